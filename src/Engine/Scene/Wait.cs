namespace Pebblerun.Engine;

/// <summary>What a routine yields. No wait, however short, ends inside the call that began it.</summary>
public readonly struct Wait
{
    // Frame times are rounded, so sixty of them must still count as a whole second.
    private const double Slack = 1e-6;

    private readonly double scaledDeadline, realDeadline;
    private readonly int firstFrame;
    private readonly Func<bool>? condition;

    private Wait(Moment moment, int frames, double scaled = 0, double real = 0, Func<bool>? condition = null) =>
        (When, firstFrame, scaledDeadline, realDeadline, this.condition) = (moment, Time.Frame + frames, scaled, real, condition);

    internal enum Moment { Frame, FixedStep, EndOfFrame }

    public static Wait NextFrame => new(Moment.Frame, 1);

    public static Wait FixedStep => new(Moment.FixedStep, 0);

    public static Wait EndOfFrame => new(Moment.EndOfFrame, 0);

    internal Moment When { get; }

    internal bool IsOver =>
        Time.Frame >= firstFrame && Time.Exact + Slack >= scaledDeadline && Time.Real + Slack >= realDeadline
        && (condition?.Invoke() ?? true);

    /// <summary>Seconds of scaled time.</summary>
    public static Wait Seconds(float seconds) => new(Moment.Frame, 1, scaled: Time.Exact + seconds);

    /// <summary>Seconds that pass while the game is paused too.</summary>
    public static Wait RealSeconds(float seconds) => new(Moment.Frame, 1, real: Time.Real + seconds);

    public static Wait Until(Func<bool> condition) => new(Moment.Frame, 1, condition: condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public static Wait For<T>(Operation<T> operation) where T : class => Until(() => operation.IsDone);
}
