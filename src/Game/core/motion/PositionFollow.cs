namespace Pebblerun;

/// <summary>Takes its sons along when it moves.</summary>
public sealed class PositionFollow : Leader
{
    public List<Node> m_sons = [];

    protected override List<Node> Followers => m_sons;

    public void SetPosition() => PullIfMoved();
}
