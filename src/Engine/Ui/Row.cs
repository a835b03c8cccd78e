/*
 * Widths and gaps are summed first so the block can be placed, then slots as high as the tallest
 * child follow rightwards.
 */
namespace Pebblerun.Engine;

/// <summary>Lays children side by side, from left to right.</summary>
public sealed class Row : Layout
{
    private protected override void Arrange(List<Node> children)
    {
        var size = new Vec2(Gap * Math.Max(children.Count - 1, 0), 0);
        foreach (var child in children)
            size = (size.X + child.Width, MathF.Max(size.Y, child.Height));

        // Fitting changes the width only; widths 50 and 30 with gap 10 need 90.
        var corner = BlockOf(size, fittedAxes: (1, 0)).Min;
        foreach (var child in children)
        {
            Place(child, new(corner, (child.Width, size.Y)), Alignment);
            corner.X += child.Width + Gap;
        }
    }
}
