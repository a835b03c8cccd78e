/*
 * Covers five times the frame time as a share of the remaining gap: a tenth at 0.02 s, all from
 * 0.2 s.
 */
namespace Pebblerun;

/// <summary>Chases a point just above a target.</summary>
public sealed class MoveTarget : Component
{
    public Node? m_target;

    public void OnPlay(Node? target) => m_target = target;

    protected override void OnFrame()
    {
        if (m_target.IsAlive)
            Node.Position = Vec3.Lerp(Node.Position, m_target.Position + (0, 0.02f), Maths.Clamp01(Time.Delta * 5));
    }
}
