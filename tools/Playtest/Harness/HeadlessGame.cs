using System.Runtime.CompilerServices;
using Pebblerun.LocalServer;

namespace Pebblerun.Playtest;

/// <summary>The real game without a window, on a virtual clock. <see cref="Sandbox"/> hands one to a story.</summary>
public sealed partial class HeadlessGame
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly List<string> expectedErrors = [];
    private readonly List<LogEntry> unexpectedErrors = [];

    private HeadlessGame(Setup setup)
    {
        WallClock = new(setup.Start, setup.Zone);
        Log.Written += Note;
    }

    public VirtualClock WallClock { get; }

    public List<LogEntry> Logged { get; } = [];

    public IFrameWatcher? Watcher { get; set; }

    /// <summary>Starts the game as the desktop program does. Until then there is only an empty engine with the content.</summary>
    public void Launch()
    {
        Boot.Launch();
        Step();
    }

    /// <summary>Runs frames. An error that was logged and not expected ends the story.</summary>
    public void Step(int frames = 1, double secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromTicks((long)Math.Ceiling(secondsEach * TimeSpan.TicksPerSecond)));
            // An answer over a real socket takes real time, which virtual time-outs would otherwise outrun.
            if (Web.IsTransferring)
                Thread.Sleep(1);
            Watcher?.OnFrameStart();
            Loop.Step(secondsEach);
            Watcher?.OnFrameEnd();
            FailOnErrors();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    public void Until(Func<bool> condition, double withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.Real + withinSeconds; !condition(); Step())
        {
            if (Time.Real > deadline)
                throw new PlaytestException($"Waited {withinSeconds} s in vain for {what}. On screen: {string.Join(" | ", Texts)}");
        }
    }

    /// <summary>Leaves the window for a while, during which no frame runs, and comes back.</summary>
    public void GoAway(TimeSpan span)
    {
        Host.SetFocus(false);
        Step();
        WallClock.Advance(span);
        Host.SetFocus(true);
        Step();
    }

    /// <summary>Allows errors that contain a text from now on, and demands at least one before the story ends.</summary>
    public void ExpectError(string part) => expectedErrors.Add(part);

    public void SavePicture(string path, int width = 540) =>
        Files.WriteBytes(path, Renderer.TakePicture(new(width, width * Screen.Height / Screen.Width)));

    internal static void Play(Setup setup, Action<HeadlessGame> story)
    {
        using var scratch = setup.DataFolder is null ? new ScratchFolder() : null;
        var (game, folder) = (new HeadlessGame(setup), setup.DataFolder ?? scratch!.Path);
        using var server = setup.Server is null ? new GameServer(Path.Combine(folder, "server"), game.WallClock) : null;
        Host.Start(new(folder)
        {
            Clock = game.WallClock,
            Seed = setup.Seed,
            InProcessServer = setup.Server ?? server,
            InProcessServerWorkAhead = GameServer.WorkAhead(),
        });
        try
        {
            Boot.Install(setup.ContentFolder ?? Boot.ShippedContent);
            story(game);
            game.FailOnErrors();
            game.FailOnMissingErrors();
        }
        finally
        {
            Host.Stop();
        }
    }

    private void Note(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.Message.Contains))
            unexpectedErrors.Add(entry);
    }

    private void FailOnErrors()
    {
        if (unexpectedErrors is [var first, ..])
            throw new PlaytestException($"The game logged an error: {first.Message}\n{first.Stack}");
    }

    private void FailOnMissingErrors()
    {
        var errors = Logged.FindAll(entry => entry.Level == LogLevel.Error);
        if (expectedErrors.Find(part => !errors.Exists(entry => entry.Message.Contains(part))) is { } missing)
            throw new PlaytestException($"No error containing \"{missing}\" was logged.");
    }
}
