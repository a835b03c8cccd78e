namespace Pebblerun.Engine;

/// <summary>Tweens, waits and callbacks, one after the other or side by side.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart, end;

    public override float Duration => end;

    /// <summary>Plays a tween after all that came before.</summary>
    public Sequence Add(Tween tween) => Insert(lastStart = end, tween);

    /// <summary>Plays a tween together with the last one added.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.JoinSequence();
        parts.Insert(parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        end = MathF.Max(end, start + tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        lastStart = end;
        end += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence Call(Action? callback) => Add(new Sequence(Owner).Then(callback));

    private protected override void Show(float time)
    {
        for (var i = 0; i < parts.Count && IsRunning; i++)
            parts[i].Tween.Seek(time >= end ? double.PositiveInfinity : time - parts[i].Start);
    }

    private protected override void RewindContent() => parts.ForEach(static part => part.Tween.Rewind());
}
