using System.Runtime;

namespace Pebblerun.Playtest;

/// <summary>The running totals of the work that can make a frame slow, on the game's thread, in milliseconds.</summary>
internal readonly record struct Tally(
    long Compiled, double Compiling, int Bakes, double Baking, int Reads, int Parses, double Reading, int Collections, double Paused)
{
    public static Tally Now => new(
        JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds,
        DrawingTally.Bakes, DrawingTally.BakeTime.TotalMilliseconds, DrawingTally.Reads, DrawingTally.Parses,
        DrawingTally.ReadTime.TotalMilliseconds, GC.CollectionCount(0), GC.GetTotalPauseDuration().TotalMilliseconds);

    public static Tally operator -(Tally after, Tally before) => new(
        after.Compiled - before.Compiled, after.Compiling - before.Compiling, after.Bakes - before.Bakes,
        after.Baking - before.Baking, after.Reads - before.Reads, after.Parses - before.Parses, after.Reading - before.Reading,
        after.Collections - before.Collections, after.Paused - before.Paused);
}
