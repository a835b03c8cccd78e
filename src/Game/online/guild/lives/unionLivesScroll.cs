/*
 * Lists the lives sent to the player and loads them again after a claim. Open adds both listeners
 * before it fetches: the list's answer goes to loadData, and the event of a claim goes to reLoad.
 * When no gifts are waiting, the list gives way to a notice with a button.
 */
namespace Pebblerun;

/// <summary>The page of the lives that others have given to the player.</summary>
public sealed class unionLivesScroll() : GuildListPage<webUnionLivesListData>(unionLivesObj.Key)
{
    private Node tipsObj = null!;

    public static unionLivesScroll Build()
    {
        var requestBtn = Kit.Button("Ask for lives", GuildKit.Clicking(LeadToHelpers), width: 520, height: 140);
        var words = GuildKit.NoticeWords("No gifts are waiting. Guild mates can send you free lives!");
        var page = new unionLivesScroll { tipsObj = GuildKit.Notice("icon_gift", words).Holding(requestBtn.At(0, -280)).Hidden() };
        return page.Holding(GuildKit.ListWell(out page.scroll), page.tipsObj);
    }

    protected override void Open()
    {
        Listeners.Add(GameEventEnum.livesUnionRequest, loadData);
        Listeners.Add(GameEventEnum.getLivesUnionRequest, reLoad);
        Fetch();
    }

    protected override void Merge(IScrollList shown, List<webUnionLivesListData> answer)
    {
        tipsObj.IsActive = answer.Count == 0;
        scroll.SetActive(answer.Count > 0);
        base.Merge(shown, answer);
    }

    protected override void Fill(ScrollListItem row, webUnionLivesListData record) => row.Require<unionLivesObj>().init(record);

    private static void Fetch() => webTools.Instance.getUnionLives(GameEventEnum.livesUnionRequest);

    /// <summary>
    /// Guild mates are asked in the chat. A player without a guild, whose Id is 0, is led to the
    /// list of guilds instead.
    /// </summary>
    private static void LeadToHelpers() =>
        GEM.instance.OnEvent(GameEventEnum.UIUnionToggle, MyGuild.Id != 0 ? unionTogPanel.dialogUnion : unionTogPanel.allUnionList);

    private void reLoad(object obj)
    {
        // The rows go at once, the collected gift among them, and the fetch brings back what is
        // still waiting.
        Clear();
        Fetch();
    }
}
