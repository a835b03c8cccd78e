namespace Pebblerun.Engine;

/// <summary>The side from which a partly filled graphic grows.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clock }

/// <summary>Shows a sprite, and nothing while it has none. A node made from it starts at the sprite's size.</summary>
public class Image : Graphic
{
    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Image(string spriteKey) => Sprite = Sprite.Named(spriteKey);

    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite is fitted into the rectangle rather than stretched over it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Above 0, the width of the border that stays as it is while the middle stretches.</summary>
    public float SliceBorder { get; set; }

    /// <summary>The part that shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Slides the sprite to the left by this many widths; what leaves on one side comes in on the other.</summary>
    public float Scroll { get; set; }

    protected internal override Vec2? NaturalSize => Sprite?.Size;

    public void UseSpriteSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override void Draw(Painter painter)
    {
        if (Fill <= 0)
            return;
        var rect = AreaIn(painter.Rect);
        var isCut = Fill < 1 || Scroll != 0;
        if (isCut && FillFrom == FillFrom.Clock)
            painter.PushPieClip(rect, Fill);
        else if (isCut)
            painter.PushClip(FilledPart(rect));

        var slide = (Scroll - MathF.Floor(Scroll)) * rect.Width;
        DrawWhole(painter, rect with { Min = rect.Min - (slide, 0) });
        if (slide > 0)
            DrawWhole(painter, rect with { Min = rect.Min + (rect.Width - slide, 0) });
        if (isCut)
            painter.PopClip();
    }

    private protected virtual void DrawWhole(Painter painter, Rect rect)
    {
        if (Sprite is null)
            return;
        if (SliceBorder > 0)
            painter.DrawSliced(Sprite, rect, SliceBorder, Color);
        else
            painter.DrawSprite(Sprite, rect, Color);
    }

    private Rect AreaIn(Rect room) => Sprite is { Size: var size } && KeepsAspect && SliceBorder <= 0
        ? Rect.Around(room.Center, size * MathF.Min(room.Width / size.X, room.Height / size.Y))
        : room;

    private Rect FilledPart(Rect rect)
    {
        var size = rect.Size * (FillFrom is FillFrom.Left or FillFrom.Right ? new Vec2(Fill, 1) : new Vec2(1, Fill));
        return new(FillFrom is FillFrom.Left or FillFrom.Bottom ? rect.Min : rect.Max - size, size);
    }
}
