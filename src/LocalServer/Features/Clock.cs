using System.Globalization;

namespace Pebblerun.LocalServer;

/// <summary>The server's time, in the two forms in which it is sent.</summary>
internal sealed class Clock(TimeProvider time)
{
    /// <summary>Whole seconds since 1970, UTC.</summary>
    public long Seconds => time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The local date and time, which the game shows as it receives it.</summary>
    public string Stamp => time.GetLocalNow().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
