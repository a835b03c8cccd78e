namespace Pebblerun.Engine;

/// <summary>A pair of whole numbers, such as a cell of a grid.</summary>
public record struct Int2(int X, int Y)
{
    public static implicit operator Int2((int X, int Y) pair) => new(pair.X, pair.Y);

    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Int2 operator *(Int2 a, int factor) => new(a.X * factor, a.Y * factor);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
