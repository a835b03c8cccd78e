namespace Pebblerun;

/// <summary>A guild as lists show it. With an examine of 0, the leader decides who joins.</summary>
public class webAllUnionListData
{
    public int id, examine, limit, currentCount, maxCount;
    public string? name, lowerName, icon, describe, region;
}

/// <summary>A guild in full.</summary>
public sealed class webUnionEntity : webAllUnionListData
{
    public int help, level, infiniteLevel, totalLevel;
}

/// <summary>A member of a guild, with a place counted from 1. A manager of 1 is the leader.</summary>
public sealed class webUnionMemberListData
{
    public int num, id, level, infiniteLevel, unionId, manager, help, totalLevel;
    public string? nick, code, region, joinTime;
}
