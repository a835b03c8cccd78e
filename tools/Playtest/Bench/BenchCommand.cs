using System.CommandLine;
using System.Globalization;

namespace Pebblerun.Playtest;

/// <summary>The verb that measures the game's frames, start, memory and speed, and prints one line for each figure.</summary>
internal static class BenchCommand
{
    private const int BareFrames = 600, Starts = 3;

    public static Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = "Only the figures whose name begins with this, such as level or memory.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("bench", "Measure the frames, the start, the memory and the speed of a Release build.") { only };
        command.SetAction(given => Measure(given.GetValue(only)!));
        return command;
    }

    private static int Measure(string only)
    {
        bool Wants(params string[] names) => names.Any(name => name.StartsWith(only, StringComparison.OrdinalIgnoreCase));

        var bare = BareBench.Run(BareFrames);
        var bareMedian = Percentile.Of(bare, 0.5);
        Print("bare.p50", bareMedian, "ms");

        if (Wants("level.p50", "level.p99", "rest.alloc"))
            MeasureLevel(bareMedian);
        if (Wants("lobby.p99"))
            MeasureLobby(bareMedian);
        if (Wants("start.lobby", "memory.peak"))
        {
            var (seconds, peakBytes) = StartBench.Run(Starts);
            Print("start.lobby", Percentile.Of(seconds, 0.5), "s");
            Print("memory.peak", peakBytes / 1e6, "MB");
        }
        if (Wants("memory.growth"))
        {
            List<long> heaps = [];
            MemoryBench.Run(heaps);
            Print("memory.growth", (double)heaps[1] / heaps[0], "x");
        }
        if (Wants("headless.speed"))
            Print("headless.speed", SpeedBench.Run(), "x");
        return 0;
    }

    private static void MeasureLevel(double bareMedian)
    {
        List<double> play = [], rainbows = [], rest = [];
        LevelBench.Run(seed: 1, play, rainbows, rest);
        var (median, tail) = (Percentile.Of(play, 0.5), Percentile.Of([.. play, .. rainbows], 0.99));
        Print("level.p50", median, "ms");
        Print("level.p50.ratio", median / bareMedian, "x");
        Print("level.p99", tail, "ms");
        Print("level.p99.ratio", tail / bareMedian, "x");
        Print("rest.alloc", rest[0], "B");
    }

    private static void MeasureLobby(double bareMedian)
    {
        List<double> lobby = [];
        LobbyBench.Run(lobby);
        var tail = Percentile.Of(lobby, 0.99);
        Print("lobby.p99", tail, "ms");
        Print("lobby.p99.ratio", tail / bareMedian, "x");
    }

    private static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}"));
}
