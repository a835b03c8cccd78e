using System.CommandLine;
using System.Globalization;

namespace Pebblerun.Playtest;

/// <summary>The verb that measures the game's frames, start, memory and speed, and prints one line for each figure.</summary>
internal static class BenchCommand
{
    private const int BareFrames = 600, Starts = 3;

    public static Command Create()
    {
        var command = new Command("bench", "Measure the frames, the start, the memory and the speed of a Release build.");
        command.SetAction(_ => Measure());
        return command;
    }

    private static int Measure()
    {
        var bare = BareBench.Run(BareFrames);
        var bareMedian = Percentile.Of(bare, 0.5);
        Print("bare.p50", bareMedian, "ms");

        List<double> play = [], rainbows = [], rest = [];
        LevelBench.Run(seed: 1, play, rainbows, rest);
        var levelMedian = Percentile.Of(play, 0.5);
        var levelTail = Percentile.Of([.. play, .. rainbows], 0.99);
        Print("level.p50", levelMedian, "ms");
        Print("level.p50.ratio", levelMedian / bareMedian, "x");
        Print("level.p99", levelTail, "ms");
        Print("level.p99.ratio", levelTail / bareMedian, "x");
        Print("rest.alloc", rest[0], "B");

        List<double> lobby = [];
        LobbyBench.Run(lobby);
        var lobbyTail = Percentile.Of(lobby, 0.99);
        Print("lobby.p99", lobbyTail, "ms");
        Print("lobby.p99.ratio", lobbyTail / bareMedian, "x");

        var (seconds, peakBytes) = StartBench.Run(Starts);
        Print("start.lobby", Percentile.Of(seconds, 0.5), "s");
        Print("memory.peak", peakBytes / 1e6, "MB");

        List<long> heaps = [];
        MemoryBench.Run(heaps);
        Print("memory.growth", (double)heaps[1] / heaps[0], "x");

        Print("headless.speed", SpeedBench.Run(), "x");
        return 0;
    }

    private static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}"));
}
