namespace Pebblerun;

/// <summary>Takes its items along when it moves, and can call them back at any time.</summary>
public sealed class PositionFollowLock : Leader
{
    public List<Node> m_Items = [];

    protected override List<Node> Followers => m_Items;

    public void Zero() => Pull();

    public void FastUpdate() => PullIfMoved();
}
