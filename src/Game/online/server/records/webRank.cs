namespace Pebblerun;

/// <summary>A page of a ranking, and the place of the player or the player's guild in it.</summary>
public sealed class webRank
{
    public int myRankingNum, isUnion, isRegion;
    public bool hasUnion;
    public webRankpage? page;
}

/// <summary>The rows of one page of a ranking.</summary>
public sealed class webRankpage
{
    public int current, pages, size, total;
    public List<webRankListData>? records;
}

/// <summary>A row of a ranking: a player (rank type 0) or a guild (1).</summary>
public sealed class webRankListData
{
    public int id, rankingNum, rankType, level, infiniteLevel, totalLevel, currentCount, maxCount, examine, help, limit;
    public string? name, describe, icon, region;
}
