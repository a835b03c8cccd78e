using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Pebblerun.Playtest;

/// <summary>
/// Draws each frame on the CPU into a picture the size of the benchmark's window, as the desktop program draws into a window's
/// pixels, and keeps the time and the memory that the step and the drawing took together.
/// </summary>
internal sealed class FrameClock : IFrameWatcher, IDisposable
{
    public const int Width = 540, Height = 960;

    /// <summary>The pixels of a window on the CPU.</summary>
    public static readonly SKImageInfo Picture = new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    private readonly SKSurface surface = SKSurface.Create(Picture);
    private readonly List<FrameCost> costs = new(capacity: 1 << 14);
    private readonly List<(DateTime From, DateTime To)> spans = new(capacity: 1 << 14);
    private readonly CompiledNames? names = CompiledNames.IfAsked();
    private readonly long thread = CompiledNames.CurrentThread;
    private DateTime startedAt;
    private long start, allocatedBefore;
    private Tally before;

    /// <summary>Without drawing, only the step is timed.</summary>
    public bool Draws { get; init; } = true;

    /// <summary>
    /// Whether a drawn frame lasts its 60th of a second on the clock on the wall, as in a window, in which the work done beside
    /// the game's thread goes on. A run that only needs its frames drawn may go faster.
    /// </summary>
    public bool KeepsTime { get; init; } = true;

    /// <summary>Whether the frame that has just run is one to keep.</summary>
    public Func<bool> Counts { get; set; } = static () => true;

    /// <summary>What the frames from now on are timed during, for the breakdown of the slowest.</summary>
    public string During { get; set; } = "";

    public IReadOnlyList<FrameCost> Costs => costs;

    /// <summary>
    /// The time of each frame with what it spent it on, in the framework's own types, which can be carried out of a
    /// <see cref="Sandbox"/>.
    /// </summary>
    public IEnumerable<(double Total, string Cost)> Frames => names is null
        ? costs.Select(cost => (cost.Total, cost.ToString()))
        : NamedFrames(names);

    public long AllocatedBytes { get; private set; }

    public void OnFrameStart()
    {
        before = Tally.Now;
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        start = Stopwatch.GetTimestamp();
        if (names is not null)
            startedAt = DateTime.UtcNow;
    }

    public void OnFrameEnd()
    {
        var stepped = Stopwatch.GetElapsedTime(start);
        if (Draws)
            Draw();
        var elapsed = Stopwatch.GetElapsedTime(start);
        if (Counts())
        {
            AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            var (total, step) = (elapsed.TotalMilliseconds, stepped.TotalMilliseconds);
            var grew = Tally.Now - before;
            costs.Add(new(total, step, total - step, grew, During, grew.Collections > 0 ? LastCollection() : ""));
            if (names is not null)
                spans.Add((startedAt, DateTime.UtcNow));
        }
        // The window's pacer gives the rest of the frame to work done ahead, outside the frame's time, and sleeps what is left.
        if (Draws)
            SpareTime.Use(TimeSpan.FromSeconds(1.0 / Host.FrameRate) - elapsed);
        if (Draws && KeepsTime && TimeSpan.FromSeconds(1.0 / Host.FrameRate) - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest)
            Thread.Sleep(rest);
    }

    /// <summary>What the last collection of the heap was, and what it kept.</summary>
    private static string LastCollection()
    {
        var last = GC.GetGCMemoryInfo(GCKind.Any);
        return string.Create(CultureInfo.InvariantCulture,
            $" (the last of generation {last.Generation}, {(last.Concurrent ? "in the background" : "blocking")}, kept {last.PromotedBytes / 1e6:0.0} of {last.HeapSizeBytes / 1e6:0} MB)");
    }

    public void Draw()
    {
        Renderer.Draw(surface, new(Width, Height), hasTimeBetweenFrames: true);
        surface.Flush();
    }

    /// <summary>Lets the game run, drawn and paced as in a window but not timed, as a player would before the frames that count.</summary>
    public void Linger(HeadlessGame game, double seconds) => Pace(game, () => game.Wait(seconds));

    /// <summary>Draws and paces, without timing them, the frames that something takes, as a window shows them to a player.</summary>
    public void Pace(HeadlessGame game, Action frames)
    {
        var (watcher, counts) = (game.Watcher, Counts);
        (game.Watcher, Counts) = (this, static () => false);
        frames();
        (game.Watcher, Counts) = (watcher, counts);
    }

    /// <summary>Forgets the frames so far, as after warming up.</summary>
    public void Restart()
    {
        costs.Clear();
        spans.Clear();
        AllocatedBytes = 0;
    }

    public void Dispose()
    {
        surface.Dispose();
        names?.Dispose();
    }

    // The runtime's events come in a little after they happen.
    private List<(double Total, string Cost)> NamedFrames(CompiledNames names)
    {
        Thread.Sleep(TimeSpan.FromSeconds(2));
        return [.. costs.Select((cost, at) => (cost.Total, cost.Total < 6 ? cost.ToString()
            : $"{cost} [{string.Join(", ", names.Between(thread, spans[at].From, spans[at].To))}] {{{string.Join("; ", names.HeldBetween(spans[at].From, spans[at].To))}}}"))];
    }
}
