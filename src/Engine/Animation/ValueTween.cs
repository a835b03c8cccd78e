namespace Pebblerun.Engine;

/// <summary>Blends one value. It reads its start when it first moves, so it can wait its turn in a sequence.</summary>
internal sealed class ValueTween<T>(
    SceneObject owner, Func<T> get, Func<T, T> target, float seconds, Func<T, T, float, T> blend, Action<T> set)
    : Tween(owner) where T : struct
{
    private T? from;
    private T to;

    public override float Duration { get; } = float.IsFinite(seconds) ? MathF.Max(seconds, 0) : 0;

    private protected override void Show(float time)
    {
        if (from is null)
        {
            from = get();
            to = target(from.Value);
        }
        set(blend(from.Value, to, time >= Duration ? 1 : Easing(time / Duration)));
    }
}
