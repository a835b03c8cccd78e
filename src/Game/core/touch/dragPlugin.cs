/*
 * Resizes nodes by how far the pointer has moved since the press. OnPress records each node's size
 * and local pointer position, and OnDrag works from these, so it needs a press first, and movement
 * beyond a limit does not build up. Both min and max need an entry for each node, with min not
 * above max.
 */
namespace Pebblerun;

/// <summary>The side that a handle resizes.</summary>
public enum dragMode { horizontal, vertical }

/// <summary>A handle that resizes some nodes, each within its own limits. It stands in for the cursor.</summary>
public sealed class dragPlugin : Hoverable, IPressHandler, IDragHandler
{
    public dragMode mode;
    public Node[] dragTransform = [];
    public float[] min = [], max = [];

    private Vec2[] originalSizeDelta = [], originalLocalPointerPosition = [];

    public void OnPress(PointerEvent pointer)
    {
        var nodes = dragTransform.TakeWhile(node => node.IsAlive).ToArray();
        originalSizeDelta = Array.ConvertAll(nodes, node => node.SizeOffset);
        originalLocalPointerPosition = Array.ConvertAll(nodes, node => node.ScreenToLocal(pointer.Position));
    }

    public void OnDrag(PointerEvent pointer)
    {
        foreach (var (i, node) in dragTransform.TakeWhile(node => node.IsAlive).Index())
        {
            // With a pivot of 1 the node grows towards lower coordinates, so the movement is
            // negated: a width of 200 and a move of -30 give 230 before the limits.
            var outwards = new Vec2(node.Pivot.X == 1 ? -1 : 1, node.Pivot.Y == 1 ? -1 : 1);
            var wanted = originalSizeDelta[i] + (node.ScreenToLocal(pointer.Position) - originalLocalPointerPosition[i]) * outwards;
            node.SizeOffset = mode == dragMode.horizontal
                ? originalSizeDelta[i] with { X = Math.Clamp(wanted.X, min[i], max[i]) }
                : originalSizeDelta[i] with { Y = Math.Clamp(wanted.Y, min[i], max[i]) };
        }
    }

    /// <summary>
    /// Hoverable also calls this with false when it is disabled under the pointer, which brings the
    /// cursor back.
    /// </summary>
    protected override void OnHover(bool isOver) => Pointer.ShowsCursor = !isOver;
}
