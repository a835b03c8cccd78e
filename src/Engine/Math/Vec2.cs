/*
 * Does arithmetic on pairs of floats for positions, sizes and directions, returning a new value
 * each time. Angles go in and out in degrees, and matrices are applied through Transformed.
 */
namespace Pebblerun.Engine;

/// <summary>A point or size in the plane. Templates write it as a tuple: <c>(120, -40)</c>.</summary>
public record struct Vec2(float X, float Y)
{
    public static readonly Vec2 Zero = default, One = new(1, 1);

    public readonly float Length => MathF.Sqrt(X * X + Y * Y);

    /// <summary>
    /// At a length of 0.00001 or less this gives Zero, so that nothing is divided by 0.
    /// </summary>
    public readonly Vec2 Normalized => Length is var length and > 1e-5f ? this / length : Zero;

    /// <summary>The direction in degrees, counter-clockwise from the x axis.</summary>
    public readonly float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    /// <summary>
    /// Counting in half turns keeps quarter turns exact: 90 becomes 0.5 and gives (0, 1), with no
    /// rounding error from pi.
    /// </summary>
    public static Vec2 FromAngle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;

    /// <summary>Blends without clamping, and gives exactly <paramref name="to"/> at 1.</summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => new(Maths.Lerp(from.X, to.X, t), Maths.Lerp(from.Y, to.Y, t));

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    /// <summary>
    /// Multiplies coordinate by coordinate, as for scaling each axis on its own; Dot gives the
    /// single number.
    /// </summary>
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);

    public static Vec2 operator *(float factor, Vec2 a) => a * factor;

    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y})");

    /// <summary>
    /// Treats the point as a row times the matrix. M31 and M32 are added last, so a direction or
    /// size passed in would be shifted too.
    /// </summary>
    internal readonly Vec2 Transformed(in Matrix3x2 m) => new(X * m.M11 + Y * m.M21 + m.M31, X * m.M12 + Y * m.M22 + m.M32);
}
