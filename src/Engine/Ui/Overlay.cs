namespace Pebblerun.Engine;

/// <summary>A rounded opening in an <see cref="Overlay"/>, in its node's own space.</summary>
public readonly record struct Hole(Rect Rect, float Radius = 0)
{
    public static Hole Circle(Vec2 center, float radius) => new(Rect.Around(center, Vec2.One * (2 * radius)), radius);
}

/// <summary>A plain sheet of colour, with holes if need be.</summary>
public sealed class Overlay : Graphic
{
    public Overlay(Color color) => Color = color;

    /// <summary>They only show what lies behind; an <see cref="IHitFilter"/> lets the pointer through.</summary>
    public List<Hole> Holes { get; } = [];

    /// <summary>The width over which the edge of a hole fades.</summary>
    public float Softness { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Color.A <= 0)
            return;
        if (Holes.Count == 0)
            painter.FillRect(painter.Rect, Color);
        else if (Softness > 0)
            painter.FillAroundSoftly(painter.Rect, Holes, Color, Softness);
        else
            painter.FillAround(painter.Rect, Holes, Color);
    }
}
