/*
 * Runs a routine up to its first yield inside Start, then lets ResumeAll advance it at the moment
 * its current Wait names, until it ends, throws or is stopped.
 */
namespace Pebblerun.Engine;

/// <summary>A method that is resumed on the frame loop after each <see cref="Wait"/> it yields. See <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> waiting = [];

    private readonly IEnumerator<Wait> steps;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static void ResumeAll(Wait.Moment moment)
    {
        waiting.RemoveAll(static routine => routine.IsDone);
        // The count is taken first, so a routine started by one of these steps isn't looked at
        // until the next pass.
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            if (!waiting[i].IsDone && waiting[i].steps.Current.When == moment)
                waiting[i].Advance(isWaiting: true);
        }
    }

    internal void Start()
    {
        Advance(isWaiting: false);
        if (!IsDone)
            waiting.Add(this);
    }

    private void Advance(bool isWaiting)
    {
        try
        {
            // Current isn't valid before the first MoveNext, so Start skips the IsOver test.
            if ((!isWaiting || steps.Current.IsOver) && !steps.MoveNext())
                IsDone = true;
        }
        catch (Exception fault)
        {
            IsDone = true;
            Log.Error(fault);
        }
    }
}
