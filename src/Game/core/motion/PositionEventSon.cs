namespace Pebblerun;

/// <summary>Lets its node be carried by the <see cref="PositionEventParent"/> that calls for it.</summary>
public sealed class PositionEventSon : Component
{
    public PositionEvent m_Event;

    /// <summary>Whether it answers further parents after the first.</summary>
    public bool isMul;

    private PositionEventParent? parent;
    private List<PositionFollow> follows = [];

    protected override void OnCreate() => DispathMethod.registerEvent($"{m_Event}", Attach);

    protected override void OnDestroy()
    {
        DispathMethod.removeEvent($"{m_Event}", Attach);
        if (!parent.IsAlive)
            return;
        parent.RemoveSon(Node);
        follows.ForEach(parent.RemoveFollow);
    }

    private void Attach(object? caller)
    {
        (parent, follows) = ((PositionEventParent)caller!, GetAllInTree<PositionFollow>());
        parent.AddSon(Node);
        follows.ForEach(parent.AddFollow);
        if (!isMul)
            DispathMethod.removeEvent($"{m_Event}", Attach);
    }
}
