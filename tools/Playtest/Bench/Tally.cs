using System.Buffers.Text;
using System.Runtime;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pebblerun.Playtest;

/// <summary>
/// The running totals of the work that can make a frame slow, on the game's thread, in milliseconds, with the time that the
/// thread has held a core, which falls short of a frame's time where the thread waited or was put aside for another.
/// </summary>
internal readonly partial record struct Tally(
    long Compiled, double Compiling, int Bakes, double Baking, int Reads, int Parses, double Reading, int Collections, double Paused,
    double Running = 0, double Queued = 0, long Faults = 0)
{
    public static Tally Now => new(
        JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds,
        DrawingTally.Bakes, DrawingTally.BakeTime.TotalMilliseconds, DrawingTally.Reads, DrawingTally.Parses,
        DrawingTally.ReadTime.TotalMilliseconds, GC.CollectionCount(0), GC.GetTotalPauseDuration().TotalMilliseconds,
        ThreadTime(), QueueTime(), FaultCount());

    public static Tally operator -(Tally after, Tally before) => new(
        after.Compiled - before.Compiled, after.Compiling - before.Compiling, after.Bakes - before.Bakes,
        after.Baking - before.Baking, after.Reads - before.Reads, after.Parses - before.Parses, after.Reading - before.Reading,
        after.Collections - before.Collections, after.Paused - before.Paused, after.Running - before.Running,
        after.Queued - before.Queued, after.Faults - before.Faults);

    private const int ThreadClock = 3;

    [ThreadStatic]
    private static SafeFileHandle? schedule, status;

    /// <summary>The calling thread's time on a core, where the system tells it.</summary>
    private static unsafe double ThreadTime()
    {
        TimeSpec time;
        return OperatingSystem.IsLinux() && ClockGetTime(ThreadClock, &time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;
    }

    /// <summary>The calling thread's time ready to run but waiting for a core: the second figure of its schedule.</summary>
    private static double QueueTime() =>
        OperatingSystem.IsLinux() ? Figure(schedule ??= File.OpenHandle("/proc/thread-self/schedstat"), 1) / 1e6 : 0;

    /// <summary>
    /// The page faults that the calling thread has taken, minor and major, which it waits for off its core: the 10th and 12th
    /// figures of its status, counted after its name, which is in brackets and may hold spaces.
    /// </summary>
    private static long FaultCount()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        status ??= File.OpenHandle("/proc/thread-self/stat");
        return Figure(status, 7, afterName: true) + Figure(status, 9, afterName: true);
    }

    /// <summary>A figure of a line of figures between spaces, read afresh without allocating.</summary>
    private static long Figure(SafeFileHandle file, int index, bool afterName = false)
    {
        Span<byte> line = stackalloc byte[512];
        line = line[..RandomAccess.Read(file, line, 0)];
        if (afterName)
            line = line[(line.LastIndexOf((byte)')') + 2)..];
        for (var skipped = 0; skipped < index && line.IndexOf((byte)' ') is var space and >= 0; skipped++)
            line = line[(space + 1)..];
        return Utf8Parser.TryParse(line, out long figure, out _) ? figure : 0;
    }

    private struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static unsafe partial int ClockGetTime(int clock, TimeSpec* time);
}
