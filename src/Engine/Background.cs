using System.Runtime.InteropServices;

namespace Pebblerun.Engine;

/// <summary>
/// Gives the calling thread the least claim on a core, so that the game's thread takes the core whenever it has work. The
/// runtime passes a thread's priority to Windows alone; elsewhere the system is asked directly.
/// </summary>
internal static partial class Background
{
    // On Linux a nice value belongs to a thread, and 0 names the calling one; on macOS the calling thread joins the background band.
    private const int OfAProcess = 0, OfADarwinThread = 3, Calling = 0, Nicest = 19, DarwinBackground = 0x1000;

    public static void LowerCurrentThread()
    {
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        // Where the system refuses, the thread keeps its claim, which costs the game's frames time and nothing else.
        try
        {
            if (OperatingSystem.IsLinux())
                _ = SetLinuxPriority(OfAProcess, Calling, Nicest);
            else if (OperatingSystem.IsMacOS())
                _ = SetDarwinPriority(OfADarwinThread, Calling, DarwinBackground);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "setpriority")]
    private static partial int SetLinuxPriority(int which, int who, int priority);

    [LibraryImport("libSystem.dylib", EntryPoint = "setpriority")]
    private static partial int SetDarwinPriority(int which, int who, int priority);
}
