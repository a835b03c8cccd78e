namespace Pebblerun.Playtest;

/// <summary>The circumstances of one run of the game.</summary>
public sealed record Setup
{
    /// <summary>Two runs over one folder are a restart. Without one, the run gets a folder of its own.</summary>
    public string? DataFolder { get; init; }

    /// <summary>In place of the shipped content.</summary>
    public string? ContentFolder { get; init; }

    public DateTimeOffset Start { get; init; } = new(2026, 6, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The device's time zone.</summary>
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public int Seed { get; init; } = 1;

    /// <summary>In place of the local server.</summary>
    public HttpMessageHandler? Server { get; init; }

    /// <summary>
    /// Whether the copy of the game is let go of at the end. Code that can be unloaded is compiled several times more slowly, all
    /// of it optimised at its first call, so a copy whose frames or speed are timed is kept, as the desktop program keeps its own.
    /// </summary>
    public bool Unloadable { get; init; } = true;

    public static TimeZoneInfo ZoneAt(double hoursFromUtc) =>
        TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hoursFromUtc), "Test", "Test");
}
