namespace Pebblerun;

/// <summary>One delayed action that can be called off. It runs on a host component, and ends with that host's routines.</summary>
public sealed class ScheduleOnce
{
    private Routine? doingIE;

    public ScheduleOnce(Component mono, Action doing, float time) => doingIE = mono.Run(WaitSomeTimeToDo(time, doing));

    public ScheduleOnce(Component mono, Action doing) => doingIE = mono.Run(WaitFrameToDo(doing));

    public static ScheduleOnce Start(Component mono, Action doing, float time) => new(mono, doing, time);

    /// <summary>Waits for one fixed step.</summary>
    public static ScheduleOnce StartFrame(Component mono, Action doing) => new(mono, doing);

    public bool IsDoing() => doingIE is not null;

    public void Stop()
    {
        doingIE?.Stop();
        doingIE = null;
    }

    private IEnumerable<Wait> WaitSomeTimeToDo(float time, Action doing) => After(Wait.Seconds(time), doing);

    private IEnumerable<Wait> WaitFrameToDo(Action doing) => After(Wait.FixedStep, doing);

    private IEnumerable<Wait> After(Wait wait, Action doing)
    {
        yield return wait;
        doing();
        doingIE = null;
    }
}
