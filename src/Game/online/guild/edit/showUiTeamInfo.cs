namespace Pebblerun;

/// <summary>Whether the guild info window shows another guild, to join, or the player's own.</summary>
public enum unionUIShowType { none, addUnion, myTeamInfo }

/// <summary>What the guild info window is opened with.</summary>
public sealed class showUiTeamInfo
{
    public unionUIShowType showType;
    public int unionId, currentPeople, maxPeople, teamLevel, helps, requeiredLevel;
    public string? name, describe, teamType;

    /// <summary>The logo of another guild.</summary>
    public string? icon;

    /// <summary>The form in which the player's own guild is edited.</summary>
    public unionCreate? createPanel;

    public static showUiTeamInfo Own(webUnionEntity guild, unionCreate createPanel) => new()
    {
        showType = unionUIShowType.myTeamInfo,
        createPanel = createPanel,
        unionId = guild.id,
        name = guild.name,
        describe = guild.describe,
        teamType = TypeOf(guild.examine),
        currentPeople = guild.currentCount,
        maxPeople = guild.maxCount,
        teamLevel = guild.totalLevel,
        helps = guild.help,
        requeiredLevel = guild.limit,
    };

    public static showUiTeamInfo Other(webRankListData row) => new()
    {
        showType = unionUIShowType.addUnion,
        unionId = row.id,
        name = row.name,
        describe = row.describe,
        icon = row.icon,
        teamType = TypeOf(row.examine),
        currentPeople = row.currentCount,
        maxPeople = row.maxCount,
        teamLevel = row.totalLevel,
        helps = row.help,
        requeiredLevel = row.limit,
    };

    private static string TypeOf(int examine) => examine != 0 ? "Open" : "Close";
}
