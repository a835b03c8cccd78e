/*
 * Stores a corner and a size, and derives the far corner and the centre from them at each use.
 */
namespace Pebblerun.Engine;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Size)
{
    public Vec2 Max => Min + Size;

    public Vec2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Around(Vec2 center, Vec2 size) => new(center - size / 2, size);

    /// <summary>
    /// The left and lower edges count, the right and upper don't, so rectangles side by side don't
    /// share a point.
    /// </summary>
    public bool Contains(Vec2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Rect Grown(float margin) => Around(Center, Size + Vec2.One * (2 * margin));

    public Rect Intersection(Rect other)
    {
        var min = new Vec2(MathF.Max(Min.X, other.Min.X), MathF.Max(Min.Y, other.Min.Y));
        var max = new Vec2(MathF.Min(Max.X, other.Max.X), MathF.Min(Max.Y, other.Max.Y));
        // Rectangles that lie apart get a size of 0 here, and Contains is then false everywhere.
        return new(min, (MathF.Max(0, max.X - min.X), MathF.Max(0, max.Y - min.Y)));
    }

    /// <summary>
    /// The upright box around the transformed rectangle: 4 by 2 turned by 90 degrees gives 2 by 4.
    /// </summary>
    internal Rect Bounds(in Matrix3x2 m) => Around(
        Center.Transformed(m),
        (MathF.Abs(Width * m.M11) + MathF.Abs(Height * m.M21), MathF.Abs(Width * m.M12) + MathF.Abs(Height * m.M22)));
}
