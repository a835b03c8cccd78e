using System.Buffers.Text;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pebblerun.Engine;

/// <summary>
/// Gives a thread the least claim on a core, so that the game's thread, and the one that draws beside it, take the core whenever
/// they have work: the calling thread, or the runtime's own that compiles hot code again. The runtime passes a thread's priority
/// to Windows alone; elsewhere the system is asked directly.
/// </summary>
/// <remarks>
/// On Linux a thread that is only nice still keeps a core for the whole slice that the system gives it, some 4 ms, once it has
/// it: the game's thread, ready again, waited that long in the frames that draw the most. A thread of the idle class gives the
/// core up as soon as any other thread wants it.
/// </remarks>
internal static partial class Background
{
    // On Linux 0 names the calling thread; on macOS the calling thread joins the background band.
    private const int OfAProcess = 0, OfADarwinThread = 3, Calling = 0, Nicest = 19, DarwinBackground = 0x1000, IdleClass = 5;

    /// <summary>The name that the system gives the runtime's thread that compiles hot code again, cut to its 15 characters.</summary>
    private const string RecompilingThread = ".NET Tiered Com";

    /// <summary>Where the count of the process's threads stands, in the figures of its status after its name.</summary>
    private const int ThreadsFigure = 17;

    private static readonly HashSet<int> lowered = [];
    private static SafeFileHandle? status;
    private static long threads;

    public static void LowerCurrentThread()
    {
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        // Where the system refuses, the thread keeps its claim, which costs the game's frames time and nothing else.
        try
        {
            if (OperatingSystem.IsLinux())
                _ = LowerLinuxThread(Calling);
            else if (OperatingSystem.IsMacOS())
                _ = SetDarwinPriority(OfADarwinThread, Calling, DarwinBackground);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    /// <summary>
    /// Puts the runtime's thread that compiles hot code again last in line for a core, where it has not been yet. An effect's
    /// code grows hot in the frames that draw the most, and that thread then took a core from them. The runtime may end the
    /// thread once it is idle and start another, so this is asked between frames; it reads a line of the process's status
    /// without allocating, and looks for the thread only when the count of threads has changed. Only Linux lets a process
    /// name and lower its threads this way; elsewhere it does nothing.
    /// </summary>
    public static void LowerRuntimeRecompiling()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            status ??= File.OpenHandle("/proc/self/stat");
            Span<byte> line = stackalloc byte[512];
            line = line[..RandomAccess.Read(status, line, 0)];
            line = line[(line.LastIndexOf((byte)')') + 2)..];
            for (var skipped = 0; skipped < ThreadsFigure && line.IndexOf((byte)' ') is var space and >= 0; skipped++)
                line = line[(space + 1)..];
            if (!Utf8Parser.TryParse(line, out long count, out _) || count == threads)
                return;
            threads = count;
            foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
            {
                if (int.TryParse(Path.GetFileName(task), out var thread) && !lowered.Contains(thread)
                    && File.ReadAllText(Path.Join(task, "comm")).StartsWith(RecompilingThread, StringComparison.Ordinal)
                    && LowerLinuxThread(thread))
                    lowered.Add(thread);
            }
        }
        // A thread can end while it is looked at, and a system can hide its threads; either way the thread keeps its claim.
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    /// <summary>Moves a thread, 0 for the calling one, to the idle class, or where that is refused makes it as nice as can be.</summary>
    private static bool LowerLinuxThread(int thread) =>
        SetLinuxClass(thread, IdleClass, WithinClass) == 0 || SetLinuxPriority(OfAProcess, thread, Nicest) == 0;

    /// <summary>The priority within the class, which the system takes as a structure of one number, and the idle class as 0.</summary>
    private const int WithinClass = 0;

    [LibraryImport("libc.so.6", EntryPoint = "sched_setscheduler")]
    private static partial int SetLinuxClass(int thread, int policy, in int priority);

    [LibraryImport("libc.so.6", EntryPoint = "setpriority")]
    private static partial int SetLinuxPriority(int which, int who, int priority);

    [LibraryImport("libSystem.dylib", EntryPoint = "setpriority")]
    private static partial int SetDarwinPriority(int which, int who, int priority);
}
