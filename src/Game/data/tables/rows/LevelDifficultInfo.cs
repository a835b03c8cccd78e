namespace Pebblerun;

/// <summary>The pass keys that a won level of one difficulty gives.</summary>
public sealed class LevelDifficultInfo
{
    public reduceArg[]? m_keyCount;

    public int difficult { get; set; }

    public string keyCount { set => m_keyCount = Cell.Amounts(value); }
}
