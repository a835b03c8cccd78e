namespace Pebblerun;

/// <summary>One level file.</summary>
public sealed class levelBean : JsonDate
{
    public LevelDB? LevelDB;
}

/// <summary>A level as its file gives it. The board reads the texts.</summary>
public sealed class LevelDB
{
    public string? Movement, ConditionTarget, MapValue, dropconfig1, Difficulty;
    public List<List<string>>? MapConfigDic;
}
