namespace Pebblerun;

/// <summary>A scroll view that hands a drag across its own direction to the one around it, and closes speech bubbles.</summary>
public sealed class CustomScrollRect : ScrollView
{
    /// <summary>None between drags, so that the wheel turns the view that it is over.</summary>
    private Direction? m_BeginDragDirection;

    public enum Direction { Horizontal, Vertical }

    private CustomScrollRect? m_Parent => Node.Parent?.GetUpwards<CustomScrollRect>();

    private Direction m_Direction => Horizontal ? Direction.Horizontal : Direction.Vertical;

    // A pager must know of the finger, or it would snap back under it.
    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Pointer.Send<IPressHandler>(m_Parent.OrNull()?.Node, handler => handler.OnPress(pointer));
    }

    public override void OnRelease(PointerEvent pointer) =>
        Pointer.Send<IPressHandler>(m_Parent.OrNull()?.Node, handler => handler.OnRelease(pointer));

    public override void OnDragBegin(PointerEvent pointer)
    {
        GEM.instance.OnEvent(GameEventEnum.UIDialogBoxClose);
        m_BeginDragDirection = MathF.Abs(pointer.Delta.X) > MathF.Abs(pointer.Delta.Y) ? Direction.Horizontal : Direction.Vertical;
        if (!HandOver<IDragHandler>(handler => handler.OnDragBegin(pointer)))
            base.OnDragBegin(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!HandOver<IDragHandler>(handler => handler.OnDrag(pointer)))
            base.OnDrag(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (!HandOver<IDragHandler>(handler => handler.OnDragEnd(pointer)))
            base.OnDragEnd(pointer);
        m_BeginDragDirection = null;
    }

    public override void OnWheel(PointerEvent pointer)
    {
        if (!HandOver<IWheelHandler>(handler => handler.OnWheel(pointer)))
            base.OnWheel(pointer);
    }

    // A page that is flipped away under the finger never hears of the drag's end.
    protected override void OnDisable()
    {
        base.OnDisable();
        m_BeginDragDirection = null;
    }

    private bool HandOver<T>(Action<T> deliver) where T : IPointerHandler
    {
        var parent = m_Parent;
        if (!parent.IsAlive || (m_BeginDragDirection ?? m_Direction) == m_Direction)
            return false;
        Pointer.Send(parent.Node, deliver);
        return true;
    }
}
