/*
 * Heights and gaps are summed first so the block can be placed, then slots as wide as the widest
 * child are handed out downwards from its top edge.
 */
namespace Pebblerun.Engine;

/// <summary>Lays children one under the other.</summary>
public sealed class Column : Layout
{
    private protected override void Arrange(List<Node> children)
    {
        var size = new Vec2(0, Gap * Math.Max(children.Count - 1, 0));
        foreach (var child in children)
            size = (MathF.Max(size.X, child.Width), size.Y + child.Height);

        var block = BlockOf(size, fittedAxes: (0, 1));
        var top = block.Max.Y;
        foreach (var child in children)
        {
            Place(child, new((block.Min.X, top - child.Height), (size.X, child.Height)), Alignment);
            // Y grows upwards, so the next top is lower.
            top -= child.Height + Gap;
        }
    }
}
