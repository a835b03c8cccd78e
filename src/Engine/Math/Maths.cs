namespace Pebblerun.Engine;

/// <summary>The few number helpers that <see cref="MathF"/> lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends without clamping, and gives exactly <paramref name="to"/> at 1.</summary>
    public static float Lerp(float from, float to, float t) => t == 1 ? to : from + (to - from) * t;

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/> seconds.</summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float elapsed)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * elapsed);
        var gap = current - target;
        var push = (velocity + stiffness * gap) * elapsed;
        velocity = (velocity - stiffness * push) * decay;
        return target + (gap + push) * decay;
    }
}
