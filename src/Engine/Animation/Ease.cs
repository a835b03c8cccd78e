namespace Pebblerun.Engine;

/// <summary>Maps the fraction of a tween's time to the fraction of its way. A <see cref="Curve"/>'s <c>Evaluate</c> serves too.</summary>
public delegate float Easing(float t);

/// <summary>The usual easings.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InSine = t => 1 - float.CosPi(t / 2), OutSine = Out(InSine), InOutSine = InOut(InSine);
    public static readonly Easing InQuad = t => t * t, OutQuad = Out(InQuad), InOutQuad = InOut(InQuad);
    public static readonly Easing InCubic = t => t * t * t, OutCubic = Out(InCubic), InOutCubic = InOut(InCubic);
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot), OutBack = Out(InBack), InOutBack = InOut(InBack);

    private static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    private static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
