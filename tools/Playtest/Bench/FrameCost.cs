using System.Globalization;

namespace Pebblerun.Playtest;

/// <summary>What one timed frame spent its time on, in milliseconds, and what it was timed during.</summary>
internal readonly record struct FrameCost(double Total, double Step, double Draw, Tally Grew, string During, string Collected = "")
{
    /// <summary>One line of the breakdown of the slowest frames.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Total:0.00} ms: step {Step:0.00}, drawing {Draw:0.00}, on a core {Grew.Running:0.00}, waiting for one {Grew.Queued:0.00}, {Grew.Faults} page faults; "
        + $"compiled {Grew.Compiled} methods in {Grew.Compiling:0.00}; "
        + $"baked {Grew.Bakes} in {Grew.Baking:0.00}, of which {Grew.Reads} drawings read ({Grew.Parses} parsed) in {Grew.Reading:0.00}; "
        + $"{Grew.Collections} collections{Collected} paused {Grew.Paused:0.00}; during {During}");
}
