/*
 * Finds guilds by name and shows them in the same rows as the page of all guilds. Opening the page
 * only resets the tip and the input and adds the listener; the request waits for a click on the
 * button. One tip serves two texts: the hint on how to search, and the message that nothing was
 * found.
 */
namespace Pebblerun;

/// <summary>The page that finds guilds by their name.</summary>
public sealed class unionSearchScroll() : GuildListPage<webAllUnionListData>(unionAllUnionObj.Key)
{
    private const string initSearchStr = "Type a guild's name, or any part of it.", noListStr = "No guild has such a name.";

    private Label searchTips = null!;
    private Node tip = null!;
    private TextField searchInput = null!;

    public static unionSearchScroll Build()
    {
        var page = new unionSearchScroll { searchTips = GuildKit.NoticeWords() };
        var searchBtn = Kit.Button("Find", GuildKit.Clicking(page.Search), width: 270, height: 112).WithIcon("icon_search");
        return page.Holding(
            page.searchInput = Kit.TextField("Guild name", 666, maxLength: unionCreate.LongestName).Named("Search text")
                .Docked(Anchor.TopLeft, 0, -4),
            searchBtn.Docked(Anchor.TopRight),
            GuildKit.ListWell(out page.scroll, above: 130).Holding(page.tip = GuildKit.Notice("icon_search", page.searchTips)));
    }

    protected override void Open()
    {
        (tip.IsActive, searchTips.Text, searchInput.Text) = (true, initSearchStr, "");
        Listeners.Add(GameEventEnum.searchUnionListRequest, loadData);
    }

    protected override void Merge(IScrollList shown, List<webAllUnionListData> answer)
    {
        base.Merge(shown, answer);
        // The tip gives way to the rows as soon as there are any, and its text changes only when
        // there are none.
        tip.IsActive = answer.Count == 0;
        if (tip.IsActive)
            searchTips.Text = noListStr;
    }

    protected override void Fill(ScrollListItem row, webAllUnionListData record) => row.Require<unionAllUnionObj>().init(record);

    private void Search()
    {
        // The old results go at once, and the tip fills the empty well until the answer comes.
        tip.IsActive = true;
        Clear();
        // With an empty input the click only clears the list and sends nothing.
        if (searchInput.Text != "")
            webTools.Instance.allUnionList(searchInput.Text, GameEventEnum.searchUnionListRequest);
    }
}
