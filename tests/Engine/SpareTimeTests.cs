/*
 * Tests SpareTime, which works off queued steps in the time left over between frames or on other
 * threads. The tests fill its queue, call Use as a frame would, and go on until IsIdle. The last
 * one counts what the runtime still compiles on this thread, to show that the code was ready
 * before its first call.
 */
using System.Diagnostics;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Pebblerun.Tests;

/// <summary>
/// The queue is static, and xUnit runs the tests of one collection one after another, so no other
/// test of it can add or take steps meanwhile.
/// </summary>
[Collection(nameof(SpareTime))]
public class SpareTimeTests
{
    [Fact]
    public void Steps_keep_within_the_time_until_the_next_frame_and_go_on_in_order_later()
    {
        var taken = new List<int>();
        SpareTime.Add(Enumerable.Range(0, 8).Select(step => (Action)(() =>
        {
            taken.Add(step);
            Thread.Sleep(2);
        })));

        // A span of just one LongestStep starts nothing. Three of them start at least one step,
        // but not more than two.
        SpareTime.Use(SpareTime.LongestStep);
        Assert.Empty(taken);
        SpareTime.Use(SpareTime.LongestStep * 3);
        Assert.InRange(taken.Count, 1, 2);

        // What the next frame waits for goes before the rest.
        var before = taken.Count;
        // The -1 marks the urgent step. It must be the very next one taken, ahead of the numbered
        // steps still waiting, and is filtered out of the final check of their order.
        SpareTime.Soon(() => taken.Add(-1));
        SpareTime.Use(SpareTime.LongestStep * 2);
        Assert.Equal(-1, taken[before]);

        while (!SpareTime.IsIdle)
            SpareTime.Use(TimeSpan.FromMilliseconds(16));
        Assert.Equal(Enumerable.Range(0, 8), taken.Where(step => step >= 0));
    }

    [Fact]
    public void Steps_beside_the_game_are_each_taken_once_off_its_thread()
    {
        const int Steps = 2_000;
        var counts = new int[Steps];
        var onGameThread = 0;
        var game = Environment.CurrentManagedThreadId;
        SpareTime.AddBeside(Enumerable.Range(0, Steps).Select(step => (Action)(() =>
        {
            // Several threads may count at once, and a lost increment could hide a step that was
            // taken twice.
            Interlocked.Increment(ref counts[step]);
            if (Environment.CurrentManagedThreadId == game)
                Interlocked.Increment(ref onGameThread);
        })));

        var waited = Stopwatch.StartNew();
        // The limit turns a queue that never empties into a failure instead of a hang.
        while (!SpareTime.IsIdle && waited.Elapsed < TimeSpan.FromMinutes(1))
            SpareTime.Use(TimeSpan.FromMilliseconds(16));

        Assert.True(SpareTime.IsIdle);
        Assert.All(counts, count => Assert.Equal(1, count));
        // With a single processor the game's own thread takes the steps, during Use.
        Assert.Equal(Environment.ProcessorCount > 1 ? 0 : Steps, onGameThread);
    }

    [Fact]
    public void Code_is_compiled_beside_the_frames_with_the_generic_code_that_it_calls_over_its_own_types() => Sandbox.Run(game =>
    {
        SpareTime.Compile(typeof(Tally).Assembly);
        // This assembly is large, and the tests beside this one keep the cores busy.
        var waited = Stopwatch.StartNew();
        while (!SpareTime.IsIdle && waited.Elapsed < TimeSpan.FromMinutes(3))
        {
            SpareTime.Use(TimeSpan.FromMilliseconds(16));
            Thread.Sleep(16);
        }
        Assert.True(SpareTime.IsIdle);

        // The count must be read before any assertion, which could compile code of its own.
        // Tally.Of must not be called earlier in the run either, or nothing would be left to
        // compile and the test would prove nothing.
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var sum = Tally.Of([1, 2, 3]);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        Assert.Equal((6, 0L), (sum, compiled));

        // The steps of a generic async method, and the box that keeps its state once it waits, are only called by the runtime.
        var value = new TaskCompletionSource();
        before = JitInfo.GetCompiledMethodCount(currentThread: true);
        // The task is still open, so the method stops and its state moves to the heap. SetResult
        // then runs the rest, and the task must be complete by the time it is checked.
        var later = Waiting<Tally>.Start(value.Task);
        value.SetResult();
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        Assert.Equal((true, 0L), (later.IsCompletedSuccessfully, compiled));
    });

    /// <summary>A generic async method that waits for a task, as a release build compiles it, with a structure for its state.</summary>
    private struct Waiting<T> : IAsyncStateMachine
    {
        private AsyncTaskMethodBuilder builder;
        private Task awaited;
        private TaskAwaiter awaiter;
        private bool isWaiting;

        public static Task Start(Task awaited)
        {
            var machine = new Waiting<T> { builder = AsyncTaskMethodBuilder.Create(), awaited = awaited };
            machine.builder.Start(ref machine);
            // The builder is a structure that Start changes, so the task must come from this same
            // variable, not from a copy made earlier.
            return machine.builder.Task;
        }

        public void MoveNext()
        {
            if (!isWaiting)
            {
                awaiter = awaited.GetAwaiter();
                if (!awaiter.IsCompleted)
                {
                    // This must be set before the next call, which copies the structure to the
                    // heap. Otherwise the second MoveNext would start waiting anew.
                    isWaiting = true;
                    builder.AwaitUnsafeOnCompleted(ref awaiter, ref this);
                    return;
                }
            }
            awaiter.GetResult();
            builder.SetResult();
        }

        public void SetStateMachine(IAsyncStateMachine stateMachine) => builder.SetStateMachine(stateMachine);
    }

    /// <summary>Generic code over a type of this assembly, which only this assembly's code names.</summary>
    private readonly record struct Tally(int Count)
    {
        public static int Of(int[] numbers)
        {
            // A list over a structure needs machine code of its own, which is what the test wants
            // compiled ahead. For [1, 2, 3] the sum is 6.
            var tallies = new List<Tally>();
            foreach (var number in numbers)
                tallies.Add(new(number));
            var sum = 0;
            for (var i = 0; i < tallies.Count; i++)
                sum += tallies[i].Count;
            return sum;
        }
    }
}

