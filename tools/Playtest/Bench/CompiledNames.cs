using System.Diagnostics.Tracing;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Pebblerun.Playtest;

/// <summary>
/// The names of the methods that the runtime compiles, each with the thread that compiled it and when, and the spans in which
/// the runtime held every thread still or compiled hot code again on its own thread, from the runtime's own events. Listening
/// costs time on the cores of the run, so it is only done where the names are asked for.
/// </summary>
internal sealed partial class CompiledNames : EventListener
{
    /// <summary>Where this holds "1", the slowest frames name the methods that they compiled.</summary>
    public const string Switch = "PLAYTEST_COMPILED_NAMES";

    private const int JittingStarted = 145, Suspending = 9, Restarted = 3, RecompilingStarted = 283, RecompilingStopped = 284;
    private const int ForACollection = 1;
    private const EventKeywords CollectionKeyword = (EventKeywords)0x1, JitKeyword = (EventKeywords)0x10;
    private const EventKeywords TieringKeyword = (EventKeywords)0x1000000000;

    private readonly List<(long Thread, DateTime At, string Name)> compiled = [];
    private readonly List<(DateTime From, DateTime To, string What)> held = [];
    private DateTime? suspendedAt, recompilingAt;
    private int suspendedFor;

    public static CompiledNames? IfAsked() => Environment.GetEnvironmentVariable(Switch) == "1" ? new() : null;

    /// <summary>The operating system's number of the calling thread, as the runtime's events carry it.</summary>
    public static long CurrentThread => OperatingSystem.IsLinux() ? Gettid() : Environment.CurrentManagedThreadId;

    /// <summary>What <paramref name="thread"/> compiled between the two times, once the events have come in.</summary>
    public IReadOnlyList<string> Between(long thread, DateTime from, DateTime to)
    {
        lock (compiled)
            return [.. compiled.Where(entry => entry.Thread == thread && entry.At >= from && entry.At <= to).Select(entry => entry.Name)];
    }

    /// <summary>The spans of the runtime's own work that overlap the two times.</summary>
    public IReadOnlyList<string> HeldBetween(DateTime from, DateTime to)
    {
        lock (held)
            return [.. held.Where(span => span.To >= from && span.From <= to).Select(span => span.What)];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, JitKeyword | CollectionKeyword | TieringKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.Payload is not { } payload || written.PayloadNames is not { } names)
            return;
        var at = written.TimeStamp.ToUniversalTime();
        switch (written.EventId)
        {
            case JittingStarted when payload.Count >= 6:
                string Field(string name) => payload[names.IndexOf(name)] as string ?? "";
                lock (compiled)
                    compiled.Add((written.OSThreadId, at, $"{Field("MethodNamespace")}::{Field("MethodName")}"));
                break;
            case Suspending:
                (suspendedAt, suspendedFor) = (at, Convert.ToInt32(payload[0], CultureInfo.InvariantCulture));
                break;
            case Restarted when suspendedAt is { } from:
                Hold(from, at, suspendedFor == ForACollection ? "every thread held for a collection" : $"every thread held for the runtime's work of kind {suspendedFor}");
                suspendedAt = null;
                break;
            case RecompilingStarted:
                recompilingAt = at;
                break;
            case RecompilingStopped when recompilingAt is { } from && payload.Count >= 3:
                Hold(from, at, $"{payload[2]} methods compiled again optimised, {payload[1]} waiting");
                recompilingAt = null;
                break;
        }
    }

    private void Hold(DateTime from, DateTime to, string what)
    {
        lock (held)
            held.Add((from, to, string.Create(CultureInfo.InvariantCulture, $"{what} for {(to - from).TotalMilliseconds:0.0} ms")));
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int Gettid();
}
