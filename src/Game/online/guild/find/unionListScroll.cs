/*
 * Requests all guilds when the page opens and shows a notice if the answer is empty.
 */
namespace Pebblerun;

/// <summary>The page that lists all guilds.</summary>
public sealed class unionListScroll() : GuildListPage<webAllUnionListData>(unionAllUnionObj.Key)
{
    private Node emptyTip = null!;

    public static unionListScroll Build()
    {
        var page = new unionListScroll();
        return page.Holding(GuildKit.ListWell(out page.scroll).Holding(page.emptyTip = GuildKit.Notice(
            "tab_guild", GuildKit.NoticeWords("There are no guilds yet. Be the first to create one!")).Hidden()));
    }

    protected override void Open()
    {
        // The listener is added before the request goes out, so that even an immediate answer is
        // heard.
        Listeners.Add(GameEventEnum.getAllUnionListRequest, loadData);
        // Null in place of a name asks for all guilds; the search page passes its text here.
        webTools.Instance.allUnionList(null, GameEventEnum.getAllUnionListRequest);
    }

    protected override void Merge(IScrollList shown, List<webAllUnionListData> answer)
    {
        base.Merge(shown, answer);
        emptyTip.IsActive = answer.Count == 0;
    }

    protected override void Fill(ScrollListItem row, webAllUnionListData record) => row.Require<unionAllUnionObj>().init(record);
}
