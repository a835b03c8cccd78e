namespace Pebblerun.Engine;

/// <summary>
/// A change over time. It starts by itself, goes on while its owner is hidden, and ends without a callback when the owner
/// is destroyed. <see cref="Tweens"/> makes the usual ones.
/// </summary>
public abstract class Tween
{
    /// <summary>For <see cref="Repeated"/>.</summary>
    public const int Forever = int.MaxValue;

    private static readonly List<Tween> running = [];

    private Action? completed, stepped;
    private double elapsed;
    private float delay;
    private int cycles = 1, cycle;
    private bool isUnscaled, pingPongs, isInSequence;

    private protected Tween(SceneObject owner)
    {
        Owner = owner;
        running.Add(this);
    }

    public bool IsRunning => !HasEnded && Owner.IsAlive;

    public bool IsPaused { get; set; }

    /// <summary>The seconds of one cycle.</summary>
    public abstract float Duration { get; }

    internal SceneObject Owner { get; }

    internal bool HasEnded { get; private set; }

    internal float TotalDuration => delay + Duration * cycles;

    private protected Easing Easing { get; set; } = Ease.OutQuad;

    /// <summary>Passes a number from one value to another.</summary>
    public static Tween Number(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(owner, () => from, _ => to, seconds, Maths.Lerp, set);

    /// <summary>Replaces the easing, which is <see cref="Ease.OutQuad"/> unless set.</summary>
    public Tween Eased(Easing easing) => Change(() => Easing = easing);

    public Tween Delayed(float seconds) => Change(() => delay = seconds);

    /// <summary>Runs while the game is paused too. Inside a sequence, the sequence decides.</summary>
    public Tween Unscaled() => Change(() => isUnscaled = true);

    /// <summary>With <paramref name="pingPong"/>, every second cycle of a single change runs backwards.</summary>
    public Tween Repeated(int times, bool pingPong = false) => Change(() => (cycles, pingPongs) = (Math.Max(times, 1), pingPong));

    public Tween OnStep(Action callback) => Change(() => stepped += callback);

    /// <summary>Calls back once the end value is set.</summary>
    public Tween Then(Action? callback) => Change(() => completed += callback);

    /// <summary>Stops where it is, without calling back.</summary>
    public void Kill() => HasEnded = true;

    /// <summary>Jumps to the end and calls back.</summary>
    public void Complete() => Seek(double.PositiveInfinity);

    internal static void StepAll()
    {
        running.RemoveAll(static tween => !tween.IsRunning || tween.isInSequence);
        for (int i = 0, count = running.Count; i < count; i++)
            Log.Guard(running[i], static tween => tween.Step());
    }

    internal static void KillAll(Node node)
    {
        foreach (var tween in running)
        {
            if (!tween.isInSequence && tween.Owner.Node == node)
                tween.Kill();
        }
    }

    internal void JoinSequence() => isInSequence = true;

    /// <summary>Shows the state at some seconds from the start. Time only moves forwards, until <see cref="Rewind"/>.</summary>
    internal void Seek(double time)
    {
        // Frame times are rounded, so a tween of half a second must still end on its thirtieth frame.
        const double Slack = 1e-5;
        time -= delay;
        if (!IsRunning || time < -Slack)
            return;

        var isOver = time + Slack >= (double)Duration * cycles;
        var current = isOver ? cycles - 1 : (int)(Math.Max(time, 0) / Duration);
        if (current > cycle)
        {
            ShowGuarded(IsBackwards ? 0 : Duration);
            RewindContent();
            cycle = current;
        }
        var within = isOver ? Duration : (float)Math.Max(time - (double)current * Duration, 0);
        ShowGuarded(IsBackwards ? Duration - within : within);
        if (IsRunning)
            Log.Guard(stepped);
        if (!isOver || !IsRunning)
            return;
        HasEnded = true;
        Log.Guard(completed);
    }

    internal void Rewind()
    {
        (HasEnded, cycle) = (false, 0);
        RewindContent();
    }

    private protected abstract void Show(float time);

    private protected virtual void RewindContent()
    {
    }

    private bool IsBackwards => pingPongs && cycle % 2 == 1;

    // A setter that throws must not keep the tween from ending, for somebody may be waiting for that.
    private void ShowGuarded(float time) => Log.Guard((Tween: this, Time: time), static step => step.Tween.Show(step.Time));

    private void Step()
    {
        if (!IsPaused && !isInSequence)
            Seek(elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta);
    }

    private Tween Change(Action change)
    {
        change();
        return this;
    }
}
