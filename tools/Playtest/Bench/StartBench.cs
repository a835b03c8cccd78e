using System.Diagnostics;
using System.Globalization;

namespace Pebblerun.Playtest;

/// <summary>
/// Starts the real program, drawing on the CPU into an off-screen window of the benchmark's size and playing into a silent audio
/// device, with <see cref="StartWatch"/> riding in it. The first start is a fresh install; the others go on from its data.
/// </summary>
internal static class StartBench
{
    private const int RoundTrips = 5;

    /// <summary>The seconds to the lobby of each start, and the peak of resident memory in bytes.</summary>
    public static (List<double> Seconds, long PeakBytes) Run(int starts)
    {
        var program = RunningProgram.GamePath();
        using var data = new ScratchFolder();
        var (seconds, peak) = (new List<double>(), 0L);
        for (var start = 0; start < starts; start++)
        {
            var figures = Start(program, data.Path);
            seconds.Add(figures["start.lobby"]);
            peak = Math.Max(peak, (long)figures["memory.peak"]);
        }
        return (seconds, peak);
    }

    private static Dictionary<string, double> Start(string program, string dataFolder)
    {
        var info = new ProcessStartInfo(program)
        {
            ArgumentList = { "--data-dir", dataFolder, "--renderer", "cpu", "--size", $"{FrameClock.Width}x{FrameClock.Height}" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "offscreen",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["DOTNET_STARTUP_HOOKS"] = typeof(StartWatch).Assembly.Location,
                [StartWatch.Variable] = $"{RoundTrips}",
            },
        };
        using var process = Process.Start(info)!;
        var errors = process.StandardError.ReadToEndAsync();
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
            process.Kill();
        var figures = lines.Select(line => line.Split(' ')).Where(words => words is [_, _])
            .ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture));
        return figures.ContainsKey("start.lobby") && figures.ContainsKey("memory.peak")
            ? figures
            : throw new InvalidOperationException($"The program gave no figures:\n{string.Join('\n', lines)}\n{errors.Result}");
    }
}
