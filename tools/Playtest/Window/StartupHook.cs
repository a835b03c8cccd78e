using Pebblerun.Playtest;

/// <summary>The runtime calls this, by this name, in a program whose DOTNET_STARTUP_HOOKS names this assembly.</summary>
internal static class StartupHook
{
    private const int WindowWidth = 540;

    public static void Initialize() => Loop.Post(() => new MousePlayer(WindowWidth).Play());
}
