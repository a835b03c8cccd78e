using System.Globalization;

namespace Pebblerun.Engine;

/// <summary>What a window or a test harness gives the engine.</summary>
public sealed record HostOptions(string DataFolder)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Answers requests to <see cref="Web.InProcessHost"/> without opening a port.</summary>
    public HttpMessageHandler? InProcessServer { get; init; }

    /// <summary>Steps that the server inside the program takes ahead, beside the game's thread, as the game's code is compiled.</summary>
    public IEnumerable<Action> InProcessServerWorkAhead { get; init; } = [];
}

/// <summary>The engine's side of the program that runs it: start, focus and stop.</summary>
public static class Host
{
    /// <summary>The window is at the front. Until the host first says so, nothing has been shown.</summary>
    public static bool HasFocus { get; private set; }

    /// <summary>The frames a second that the game asks the host for.</summary>
    public static int FrameRate { get; set; } = 60;

    public static bool IsQuitting { get; private set; }

    /// <summary>The server that runs inside the program, if there is one, whose code is compiled ahead as the game's is.</summary>
    public static HttpMessageHandler? InProcessServer { get; private set; }

    /// <inheritdoc cref="HostOptions.InProcessServerWorkAhead"/>
    public static IEnumerable<Action> InProcessServerWorkAhead { get; private set; } = [];

    /// <exception cref="DataFolderException">The data folder can't be written, or another game is using it.</exception>
    public static void Start(HostOptions options)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Clock.Provider = options.Clock;
        Rng.Seed(options.Seed);
        Web.Start(InProcessServer = options.InProcessServer);
        InProcessServerWorkAhead = options.InProcessServerWorkAhead;
        Files.DataFolder = Path.GetFullPath(options.DataFolder);
        Storage.Open(Files.DataFolder);
    }

    /// <summary>Tells the components at the start of the next frame, unless the focus is as it was.</summary>
    public static void SetFocus(bool hasFocus) => Loop.Post(() =>
    {
        if (hasFocus == HasFocus)
            return;
        HasFocus = hasFocus;
        Lifecycle.FocusChanges.Run(onlyStarted: false);
    });

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    public static void Stop()
    {
        SpareTime.Stop();
        Web.Stop();
        Storage.Close();
        RasterCache.Clear();
    }
}
