namespace Pebblerun.Engine;

/// <summary>An image that is a rounded shape of any size instead of a sprite: a panel, a button's face, a bar.</summary>
public sealed class Box(BoxStyle style) : Image
{
    public BoxStyle Style { get; set; } = style;

    private protected override void DrawWhole(Painter painter, Rect rect) => painter.DrawArtwork(Style, rect, Color);
}
