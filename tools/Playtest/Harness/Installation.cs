namespace Pebblerun.Playtest;

/// <summary>The game as installed on one machine. Its data folder outlives each run, so every run after the first is a restart.</summary>
public sealed class Installation : IDisposable
{
    private readonly ScratchFolder folder = new();

    public Installation(Setup? setup = null) => Setup = (setup ?? new()) with { DataFolder = folder.Path };

    /// <summary>The circumstances of each run, over this installation's data.</summary>
    public Setup Setup { get; }

    public string DataFolder => folder.Path;

    public void Run(Action<HeadlessGame> story) => Sandbox.Run(Setup, story);

    /// <summary>Runs the game this long after the first run's start, as a player who comes back later.</summary>
    public void RunLater(TimeSpan later, Action<HeadlessGame> story) => Sandbox.Run(Setup with { Start = Setup.Start + later }, story);

    public void Dispose() => folder.Dispose();
}
