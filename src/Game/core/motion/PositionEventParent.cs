namespace Pebblerun;

/// <summary>The calls by which a parent finds its sons. The second is for the board's place in a guide.</summary>
public enum PositionEvent { EventDef, 引导棋盘坐标 }

/// <summary>Carries nodes from elsewhere in the tree along by as much as it moves.</summary>
public sealed class PositionEventParent : Component
{
    private readonly List<Node> m_sons = [];
    private readonly List<PositionFollow> m_followsons = [];

    public PositionEvent m_Event;

    private Vec3 m_framePos;

    public void AddSon(Node son) => CommonFunction.AddList(m_sons, son);

    public void RemoveSon(Node son) => m_sons.Remove(son);

    public void AddFollow(PositionFollow follow) => CommonFunction.AddList(m_followsons, follow);

    public void RemoveFollow(PositionFollow follow) => m_followsons.Remove(follow);

    public void FindPositionSon()
    {
        m_framePos = Node.Position;
        DispathMethod.dispathEvent($"{m_Event}", this);
    }

    public void SetPosition()
    {
        var m_offset = Node.Position - m_framePos;
        if (m_offset == Vec3.Zero)
            return;
        m_framePos = Node.Position;
        m_sons.ForEach(son => son.OrNull()?.Position += m_offset);
        m_followsons.ForEach(follow => follow.OrNull()?.SetPosition());
    }

    protected override void OnFrame() => SetPosition();
}
