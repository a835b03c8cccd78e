/*
 * Holds three floats as a value; arithmetic returns a new vector and leaves its operands
 * unchanged. Length, Distance and Normalized rest on Dot, so they count z as well. A Vec2 or a
 * pair converts implicitly with z at 0, so going through XY and back loses z.
 */
namespace Pebblerun.Engine;

/// <summary>A position, scale or set of angles. Drawing is flat, so a position's z is only carried along.</summary>
public record struct Vec3(float X, float Y, float Z = 0)
{
    public static readonly Vec3 Zero = default, One = new(1, 1, 1);

    public readonly Vec2 XY => new(X, Y);

    public readonly float Length => MathF.Sqrt(Dot(this, this));

    /// <summary>
    /// A length of 1e-5 or less, or NaN, gives Zero instead of a direction made of rounding noise.
    /// </summary>
    public readonly Vec3 Normalized => Length is var length and > 1e-5f ? this / length : Zero;

    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;

    public static float Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    public static Vec3 Cross(Vec3 a, Vec3 b) => new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    /// <summary>Blends without clamping, and gives exactly <paramref name="to"/> at 1.</summary>
    public static Vec3 Lerp(Vec3 from, Vec3 to, float t) =>
        new(Maths.Lerp(from.X, to.X, t), Maths.Lerp(from.Y, to.Y, t), Maths.Lerp(from.Z, to.Z, t));

    /// <summary>
    /// Gives the target itself once it is within the step, so it can't overshoot: from (0, 0) to
    /// (3, 4), 5 apart, a step of 2 gives (1.2, 1.6). A negative step moves away, and the test for
    /// 0 then avoids dividing by 0.
    /// </summary>
    public static Vec3 MoveTowards(Vec3 from, Vec3 to, float step) =>
        Distance(from, to) is var distance && (distance <= step || distance == 0) ? to : from + (to - from) / distance * step;

    /// <summary>Whether two points are the same but for rounding.</summary>
    public readonly bool IsNear(Vec3 other, float tolerance = 1e-5f) => Distance(this, other) < tolerance;

    public static implicit operator Vec3(Vec2 flat) => new(flat.X, flat.Y);

    public static implicit operator Vec3((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Vec3((float X, float Y, float Z) triple) => new(triple.X, triple.Y, triple.Z);

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vec3 operator -(Vec3 a) => new(-a.X, -a.Y, -a.Z);

    /// <summary>
    /// Multiplies part by part, as for scales; Dot gives the scalar product.
    /// </summary>
    public static Vec3 operator *(Vec3 a, Vec3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static Vec3 operator *(Vec3 a, float factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    public static Vec3 operator *(float factor, Vec3 a) => a * factor;

    public static Vec3 operator /(Vec3 a, float divisor) => new(a.X / divisor, a.Y / divisor, a.Z / divisor);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y}, {Z})");
}
