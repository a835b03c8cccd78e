namespace Pebblerun;

/// <summary>Lets its node be dragged about, and shrinks it under the pointer.</summary>
public sealed class MyDrag : Hoverable, IPressHandler, IDragHandler
{
    /// <summary>The node in whose space the pointer is read.</summary>
    public Node canvas = null!;

    public Vec3 imgReduceScale = (0.8f, 0.8f, 1), imgNormalScale = Vec3.One;

    private Vec2 offset;

    public void OnPress(PointerEvent pointer) => offset = Node.AnchoredPosition - canvas.ScreenToLocal(pointer.Position);

    public void OnDrag(PointerEvent pointer) => Node.AnchoredPosition = canvas.ScreenToLocal(pointer.Position) + offset;

    public void OnRelease(PointerEvent pointer) => offset = Vec2.Zero;

    protected override void OnHover(bool isOver) => Node.LocalScale = isOver ? imgReduceScale : imgNormalScale;
}
