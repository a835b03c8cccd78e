using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Pebblerun.Playtest;

/// <summary>
/// The names of the methods that the runtime compiles, each with the thread that compiled it and when, from the runtime's own
/// events. Listening costs time on the cores of the run, so it is only done where the names are asked for.
/// </summary>
internal sealed partial class CompiledNames : EventListener
{
    /// <summary>Where this holds "1", the slowest frames name the methods that they compiled.</summary>
    public const string Switch = "PLAYTEST_COMPILED_NAMES";

    private const int JittingStarted = 145;
    private const EventKeywords JitKeyword = (EventKeywords)0x10;

    private readonly List<(long Thread, DateTime At, string Name)> compiled = [];

    public static CompiledNames? IfAsked() => Environment.GetEnvironmentVariable(Switch) == "1" ? new() : null;

    /// <summary>The operating system's number of the calling thread, as the runtime's events carry it.</summary>
    public static long CurrentThread => OperatingSystem.IsLinux() ? Gettid() : Environment.CurrentManagedThreadId;

    /// <summary>What <paramref name="thread"/> compiled between the two times, once the events have come in.</summary>
    public IReadOnlyList<string> Between(long thread, DateTime from, DateTime to)
    {
        lock (compiled)
            return [.. compiled.Where(entry => entry.Thread == thread && entry.At >= from && entry.At <= to).Select(entry => entry.Name)];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventId != JittingStarted || written.Payload is not { Count: >= 6 } payload || written.PayloadNames is not { } names)
            return;
        string Field(string name) => payload[names.IndexOf(name)] as string ?? "";
        var name = $"{Field("MethodNamespace")}::{Field("MethodName")}";
        lock (compiled)
            compiled.Add((written.OSThreadId, written.TimeStamp.ToUniversalTime(), name));
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int Gettid();
}
