using System.Diagnostics;

namespace Pebblerun.Engine;

/// <summary>
/// How much baking and reading of art the drawing has done since the program started: what these grow by in a frame tells a
/// slow frame's cause apart from the rest of its drawing.
/// </summary>
public static class DrawingTally
{
    private static long bakeTicks, readTicks;

    /// <summary>Bitmaps baked, texts and tinted copies among them.</summary>
    public static int Bakes { get; private set; }

    /// <summary>The time that baking took, reading included.</summary>
    public static TimeSpan BakeTime => Stopwatch.GetElapsedTime(0, bakeTicks);

    /// <summary>Drawings read into drawing commands, from their cooked files or, where those are out of date, parsed.</summary>
    public static int Reads { get; private set; }

    /// <summary>Drawings of those that were parsed.</summary>
    public static int Parses { get; private set; }

    public static TimeSpan ReadTime => Stopwatch.GetElapsedTime(0, readTicks);

    internal static void CountBake(long since)
    {
        Bakes++;
        bakeTicks += Stopwatch.GetTimestamp() - since;
    }

    internal static void CountRead(long since, bool parsed)
    {
        (Reads, Parses) = (Reads + 1, Parses + (parsed ? 1 : 0));
        readTicks += Stopwatch.GetTimestamp() - since;
    }
}
