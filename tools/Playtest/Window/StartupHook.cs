using Pebblerun.Playtest;

/// <summary>The runtime calls this, by this name, in a program whose DOTNET_STARTUP_HOOKS names this assembly.</summary>
internal static class StartupHook
{
    /// <summary>Names the journal of a <see cref="Shopper"/>, and the seed of its choices.</summary>
    public const string JournalVariable = "PLAYTEST_JOURNAL", SeedVariable = "PLAYTEST_SEED";

    private const int WindowWidth = 540;

    /// <summary>The benchmark's watch when it names its round trips, the shopper with a journal, and otherwise the mouse player.</summary>
    public static void Initialize() => Loop.Post(() =>
    {
        if (int.TryParse(Environment.GetEnvironmentVariable(StartWatch.Variable), out var roundTrips))
            StartWatch.Run(roundTrips);
        else if (Environment.GetEnvironmentVariable(JournalVariable) is { } journal)
            new Shopper(WindowWidth, journal, int.Parse(Environment.GetEnvironmentVariable(SeedVariable) ?? "1")).Play();
        else
            new MousePlayer(WindowWidth).Play();
    });
}
