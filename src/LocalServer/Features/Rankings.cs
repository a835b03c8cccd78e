namespace Pebblerun.LocalServer;

/// <summary>Which ranking is asked for, and which page of it.</summary>
internal sealed record RankingQuery(bool OfGuilds, bool InRegion, int PageNumber, int PageSize)
{
    public static RankingQuery Parse(string isUnion, string isRegion, string page, string size) => new(
        Check.Number(isUnion, "The kind of ranking") != 0,
        Check.Number(isRegion, "The region flag") != 0,
        Check.Number(page, "The page", 1, Page.MaxNumber),
        Check.Number(size, "The page size", 1, Page.MaxSize));
}

/// <summary>A player or a guild in a ranking. The fields that only a guild has are empty for a player.</summary>
internal sealed record RankingRow(
    int RankingNum, int Id, string Name, string Region, int Level, int InfiniteLevel, int TotalLevel, int Help,
    int CurrentCount, int MaxCount, string Describe, string Icon, int Examine, int Limit);

/// <summary>A page of a ranking, with the place of the reader or of the reader's guild (0 when it has none).</summary>
internal sealed record Ranking(bool HasUnion, Page<RankingRow> Page, int MyRankingNum, int IsUnion, int IsRegion);

/// <summary>Ranks the players and the guilds, everywhere or in the reader's region.</summary>
internal sealed class Rankings(Database database)
{
    public Ranking Read(Player reader, RankingQuery query)
    {
        var rows = query.OfGuilds ? RankGuilds(query.InRegion, reader.Region) : RankPlayers(query.InRegion, reader.Region);
        var ownId = query.OfGuilds ? reader.UnionId : reader.Id;
        return new Ranking(
            HasUnion: reader.UnionId != 0,
            Page.Of(rows, query.PageNumber, query.PageSize),
            MyRankingNum: rows.Find(row => row.Id == ownId)?.RankingNum ?? 0,
            IsUnion: query.OfGuilds ? 1 : 0,
            IsRegion: query.InRegion ? 1 : 0);
    }

    // The game drops a row whose place it already holds, so a tie goes to the older id.
    private List<RankingRow> RankPlayers(bool inRegion, string region) => database.Rows<RankingRow>($"""
        SELECT *, row_number() OVER (ORDER BY level DESC, infiniteLevel DESC, id) AS rankingNum,
          nick AS name, 0 AS currentCount, 0 AS maxCount, '' AS describe, '' AS icon, 0 AS examine, 0 AS "limit"
        FROM playerRecords WHERE NOT {inRegion} OR region = {region} ORDER BY rankingNum
        """);

    private List<RankingRow> RankGuilds(bool inRegion, string region) => database.Rows<RankingRow>($"""
        SELECT *, row_number() OVER (ORDER BY totalLevel DESC, id) AS rankingNum, {Guild.Capacity} AS maxCount
        FROM guildRecords WHERE NOT {inRegion} OR region = {region} ORDER BY rankingNum
        """);
}
