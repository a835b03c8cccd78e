using Pebblerun.Playtest;

/// <summary>The runtime calls this, by this name, in a program whose DOTNET_STARTUP_HOOKS names this assembly.</summary>
internal static class StartupHook
{
    private const int WindowWidth = 540;

    /// <summary>The benchmark's watch, when it names its round trips, and otherwise the player with the mouse.</summary>
    public static void Initialize() => Loop.Post(() =>
    {
        if (int.TryParse(Environment.GetEnvironmentVariable(StartWatch.Variable), out var roundTrips))
            StartWatch.Run(roundTrips);
        else
            new MousePlayer(WindowWidth).Play();
    });
}
