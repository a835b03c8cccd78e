namespace Pebblerun;

/// <summary>A row of a ranking: a player or a guild, in gold if it is the player's own.</summary>
public sealed partial class rankPersionlObj : Component
{
    public const string Key = "Union/rankPersionlObj";

    private Image medalImg = null!, guildLogo = null!;
    private Label rankText = null!, userOrUnionName = null!, limitTitle = null!;

    /// <summary>The two numbers of another's row, and the same two in the look of the own row.</summary>
    private Label normalLevel = null!, limitLevel = null!, normalLevel1 = null!, limitLevel1 = null!;

    private Node normalObj = null!;
    private Box selfImg = null!;
    private BoxStyle selfSprite = null!, normalSprite = null!;
    private PushButton infoBtn = null!;
    private webRankListData rankData = null!;

    public void initPersionlInfo(webRankListData data)
    {
        rankData = data;
        (rankText.Text, userOrUnionName.Text) = ($"{data.rankingNum}", data.name ?? "");
        rankText.SetActive(!medalImg.ShowMedal(data.rankingNum));

        var isGuild = data.rankType == rankMemberScroll.Guilds;
        normalObj.IsActive = !isGuild;
        infoBtn.SetActive(isGuild);
        guildLogo.ShowLogo(data.icon);
        limitTitle.Text = isGuild ? "Levels" : "Endless";
        normalLevel.Text = normalLevel1.Text = $"{data.level}";
        limitLevel.Text = limitLevel1.Text = $"{(isGuild ? data.totalLevel : data.infiniteLevel)}";

        var isOwn = data.id == (isGuild ? Saver.m_webUnionEntityData?.id : Saver.m_userData?.id);
        selfImg.Style = isOwn ? selfSprite : normalSprite;
        CommonFunction.SetActive(isOwn, normalLevel1.Node, limitLevel1.Node);
        CommonFunction.SetActive(!isOwn, normalLevel.Node, limitLevel.Node);
    }

    public void showUnion()
    {
        UserUtility.Instance.OnBtnSound();
        UIHelper.ShowUI(UIUnionInfoEditor.Key, showUiTeamInfo.Other(rankData));
    }
}
