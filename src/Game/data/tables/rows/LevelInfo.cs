namespace Pebblerun;

/// <summary>One level of the normal mode.</summary>
public class LevelInfo
{
    public int id { get; set; }

    /// <summary>The number of its level file.</summary>
    public int cid { get; set; }

    /// <summary>Its board guide, or 0.</summary>
    public int gid { get; set; }

    /// <summary>The item that reaching it unlocks, or 0.</summary>
    public int itid { get; set; }
}

/// <summary>One level of the endless mode.</summary>
public sealed class InfiniteInfo : LevelInfo;
