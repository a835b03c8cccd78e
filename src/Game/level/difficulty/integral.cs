namespace Pebblerun;

/// <summary>A run of spawned pieces and its chance. Above 0 that many repeat a colour; below 0 each avoids the one before.</summary>
public sealed record intergralEntity(int conNum, int percent);

/// <summary>One difficulty, and the runs that it draws from.</summary>
public sealed record integral(int diffc, List<intergralEntity> _entity)
{
    /// <summary>Reads a difficulty followed by pairs of a run and its chance.</summary>
    public static integral FromRow(List<int> row) =>
        new(row[0], [.. row.Skip(1).Chunk(2).Select(pair => new intergralEntity(pair[0], pair[1]))]);
}
