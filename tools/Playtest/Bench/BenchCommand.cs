/*
 * Runs the benchmarks that the options ask for, one after another, and prints each figure as a
 * name, a value and a unit. The bare drawing comes first, because its median is what the frame
 * times of the level and the lobby are divided by. Those two runs also hand back their frames,
 * which Measure keeps for the count of late frames and, at the end, for the lines about the
 * slowest ones.
 */
using System.CommandLine;
using System.Globalization;

namespace Pebblerun.Playtest;

/// <summary>The verb that measures the game's frames, start, memory and speed, and prints one line for each figure.</summary>
internal static class BenchCommand
{
    private const int BareFrames = 600, Starts = 3;

    /// <summary>A frame longer than this misses its turn on a screen of 60 Hz.</summary>
    private const double LateMilliseconds = 1000.0 / 60;

    public static Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = "Only the figures whose name begins with this, such as level or memory.",
            DefaultValueFactory = _ => "",
        };
        var slowest = new Option<int>("--slowest")
        {
            Description = "Also say what the slowest frames of the level and of the lobby spent their time on, this many of each.",
        };
        var named = new Option<bool>("--names")
        {
            Description = "Name the methods that the slowest frames compiled, with the runtime's own work under way in them, which listening to the runtime slows a little.",
        };
        var command = new Command("bench", "Measure the frames, the start, the memory and the speed of a Release build.") { only, slowest, named };
        command.SetAction(given =>
        {
            // Set before anything is measured, because a FrameClock reads the variable once, when
            // it is made.
            if (given.GetValue(named))
                Environment.SetEnvironmentVariable(CompiledNames.Switch, "1");
            return Measure(given.GetValue(only)!, given.GetValue(slowest));
        });
        return command;
    }

    private static int Measure(string only, int slowest)
    {
        // Tells whether a run is needed for at least one of its figures. An empty option is the
        // start of every name and so wants them all, while "frames" wants both the level and the
        // lobby. A run that is wanted prints all its figures, not only those that match.
        bool Wants(params string[] names) => names.Any(name => name.StartsWith(only, StringComparison.OrdinalIgnoreCase));

        // Run whatever was asked for, since the ratios need its median.
        var bare = BareBench.Run(BareFrames);
        var bareMedian = Percentile.Of(bare, 0.5);
        Print("bare.p50", bareMedian, "ms");

        List<(double Total, string Cost)> level = [], lobby = [];
        if (Wants("level.p50", "level.p99", "level.max", "rest.alloc", "frames.late"))
            MeasureLevel(bareMedian, level);
        if (Wants("lobby.p99", "lobby.max", "frames.late"))
            MeasureLobby(bareMedian, lobby);
        // Counts over the runs that took place: asking for level.p99 alone gives the late frames
        // of the level only. With neither run there is nothing to count and no line.
        if (level.Count + lobby.Count > 0)
            Print("frames.late", level.Concat(lobby).Count(frame => frame.Total > LateMilliseconds), "frames");
        if (Wants("start.lobby", "memory.peak"))
        {
            var (seconds, peakBytes) = StartBench.Run(Starts);
            // The middle one of the three starts, so a single slow start does not set the figure.
            Print("start.lobby", Percentile.Of(seconds, 0.5), "s");
            Print("memory.peak", peakBytes / 1e6, "MB");
        }
        if (Wants("memory.growth"))
        {
            List<long> heaps = [];
            MemoryBench.Run(heaps);
            // The second heap size over the first, so 1 means no growth. The run has to have put
            // at least two sizes in the list, and the first must not be zero.
            Print("memory.growth", (double)heaps[1] / heaps[0], "x");
        }
        if (Wants("headless.speed"))
            Print("headless.speed", SpeedBench.Run(), "x");
        // These come after all the figures, and print nothing when no count was given, as it is
        // then 0.
        Explain("level", level, slowest);
        Explain("lobby", lobby, slowest);
        return 0;
    }

    /// <summary>
    /// Fills the caller's list, which is used again for the late frames and the slowest ones. The
    /// median is taken from the play frames alone, while the 99th percentile and the maximum cover
    /// the rainbow frames as well.
    /// </summary>
    private static void MeasureLevel(double bareMedian, List<(double Total, string Cost)> level)
    {
        List<(double Total, string Cost)> play = [], rainbows = [];
        List<double> rest = [];
        LevelBench.Run(seed: 1, play, rainbows, rest);
        level.AddRange([.. play, .. rainbows]);
        PrintFrame("level.p50", Percentile.Of(play.Select(frame => frame.Total), 0.5), bareMedian);
        PrintFrame("level.p99", Percentile.Of(level.Select(frame => frame.Total), 0.99), bareMedian);
        PrintFrame("level.max", level.Max(frame => frame.Total), bareMedian);
        Print("rest.alloc", rest[0], "B");
    }

    /// <summary>
    /// Adds its frames to the caller's list; at least one is needed, as the maximum of an empty
    /// list throws.
    /// </summary>
    private static void MeasureLobby(double bareMedian, List<(double Total, string Cost)> lobby)
    {
        LobbyBench.Run(lobby);
        PrintFrame("lobby.p99", Percentile.Of(lobby.Select(frame => frame.Total), 0.99), bareMedian);
        PrintFrame("lobby.max", lobby.Max(frame => frame.Total), bareMedian);
    }

    /// <summary>Lines that are no figures: the slowest frames, each with what it spent its time on.</summary>
    private static void Explain(string name, List<(double Total, string Cost)> frames, int slowest)
    {
        foreach (var frame in frames.OrderByDescending(frame => frame.Total).Take(slowest))
            Console.WriteLine($"# {name}: {frame.Cost}");
    }

    /// <summary>
    /// Prints the time and then how many times the bare median it is: 9 ms against a bare 4.5 ms
    /// gives a ratio of 2. The ratio makes runs on machines of different speed easier to compare.
    /// </summary>
    private static void PrintFrame(string name, double milliseconds, double bareMedian)
    {
        Print(name, milliseconds, "ms");
        Print($"{name}.ratio", milliseconds / bareMedian, "x");
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a point on every machine. At most three
    /// decimals are shown, without trailing zeros: 16.66667 becomes 16.667 and 2.0 becomes 2.
    /// </summary>
    private static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}"));
}
