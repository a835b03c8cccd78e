namespace Pebblerun;

/// <summary>Pops its window open each time that it is shown.</summary>
public sealed class AniTransition : WindowTransition
{
    public void Open(float currValue, float targetValue, float dur) => Begin(currValue, targetValue, dur, alpha: 1);

    protected override void OnEnable() => Open(0.7f, 1, 0.2f);
}
