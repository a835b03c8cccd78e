using System.Collections.Concurrent;

namespace Pebblerun.Engine;

/// <summary>The frame. Everything in the game happens inside <see cref="Step"/>, on one thread.</summary>
public static class Loop
{
    private static readonly ConcurrentQueue<Action> posted = [];
    private static readonly FrameContext context = new();
    private static double fixedTime;

    /// <summary>Runs an action at the start of the next frame, in order. Any thread may call this.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    public static void Step(double realSeconds)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
        try
        {
            Time.Advance(realSeconds);
            TakeInput();
            RunSteps();
            Animate();
            EndFrame();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    private static void TakeInput()
    {
        // Requests are looked at first and posts counted first, so that nothing begun in this frame ends in it.
        Web.PostFinished();
        var due = posted.Count;
        while (due-- > 0 && posted.TryDequeue(out var action))
            Log.Guard(action);
        Lifecycle.RunFirstFrames();
        Keyboard.Dispatch();
        Pointer.Dispatch();
    }

    private static void RunSteps()
    {
        Lifecycle.RunFirstFrames();
        for (; fixedTime + Time.FixedStep <= Time.Exact; fixedTime += Time.FixedStep)
        {
            Lifecycle.FixedSteps.Run();
            Routine.ResumeAll(Wait.Moment.FixedStep);
        }
        Lifecycle.Frames.Run();
        Routine.ResumeAll(Wait.Moment.Frame);
    }

    private static void Animate()
    {
        Tween.StepAll();
        ClipPlayer.StepAll();
        // What was made during this frame sets itself up before it is first drawn.
        Lifecycle.RunFirstFrames();
        Lifecycle.LateFrames.Run();
    }

    private static void EndFrame()
    {
        Routine.ResumeAll(Wait.Moment.EndOfFrame);
        Lifecycle.DestroyDue();
        Lifecycle.Layouts.Run(onlyStarted: false);
        Storage.Commit();
    }

    /// <summary>Brings every <c>await</c>, and every fault of an async method, back to the frame loop.</summary>
    private sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => Loop.Post(() => callback(state));
    }
}
