/*
 * Compares the node's world position with the last one recorded, and on a difference puts the
 * living followers exactly there, without any offset.
 */
namespace Pebblerun;

/// <summary>Pulls other nodes onto its own whenever that has moved.</summary>
public abstract class Leader : Component
{
    private Vec3 m_framePos;

    protected abstract List<Node> Followers { get; }

    protected override void OnCreate() => m_framePos = Node.Position;

    protected override void OnFrame() => PullIfMoved();

    protected void PullIfMoved()
    {
        if (Node.Position != m_framePos)
            Pull();
    }

    /// <summary>
    /// Skips the comparison, so strayed followers return even if the leader stood still.
    /// </summary>
    protected void Pull()
    {
        m_framePos = Node.Position;
        foreach (var follower in Followers)
            follower.OrNull()?.Position = m_framePos;
    }
}
