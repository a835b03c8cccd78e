using System.Collections;
using System.Runtime.CompilerServices;

namespace Pebblerun.Engine;

/// <summary>
/// A value that passes through keys and never overshoots between two of them. Written as <c>[(0, 1), (0.5f, 2)]</c> it
/// starts and ends softly; outside its keys it holds the nearest one.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Smooth))]
public sealed class Curve : IEnumerable<(float Time, float Value)>
{
    private readonly (float Time, float Value)[] keys;

    private Curve(ReadOnlySpan<(float, float)> keys, bool isLinear) => (this.keys, IsLinear) = (keys.ToArray(), isLinear);

    public bool IsLinear { get; }

    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, isLinear: false);

    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, isLinear: true);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (IsLinear)
            return Maths.Lerp(from.Value, to.Value, t);
        var bend = span * t * (1 - t) * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return Maths.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    public IEnumerator<(float Time, float Value)> GetEnumerator() => keys.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // The harmonic mean of the neighbouring slopes keeps each stretch monotonic.
    private float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;
        var (before, after) = (Secant(index - 1), Secant(index));
        return before * after > 0 && float.IsFinite(before * after) ? 2 * before * after / (before + after) : 0;
    }

    private float Secant(int index) => (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
}
