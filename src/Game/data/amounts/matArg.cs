namespace Pebblerun;

/// <summary>One owned material.</summary>
public sealed class matArg
{
    public int id;

    /// <summary>The amount; for unlimited lives the end of the window, and for a timed booster its seconds left.</summary>
    public decimal count;

    /// <summary>For a timed booster, the second from which its seconds are counted down.</summary>
    public decimal startTime;
}
