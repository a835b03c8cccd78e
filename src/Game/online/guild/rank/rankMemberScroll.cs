/*
 * Pages through four server rankings and keeps their rows, with a separate store and total for
 * each. initGame loads the row template, makes the list once and calls Show, which uses the rows
 * held or asks the server. Answers arrive through TakePlayers or TakeGuilds in Take, which stores
 * the new rows and appends them if their ranking is the chosen one. Scrolling runs
 * FollowScrolling, which asks for the next page at the end. Until initGame has made the list, the
 * calls on it do nothing.
 */
namespace Pebblerun;

/// <summary>
/// The list of the four rankings: of players or guilds, in the world or the region. It fetches a further page when the last row
/// comes into view, and keeps every row for as long as the lobby stands.
/// </summary>
public sealed class rankMemberScroll : Component
{
    public const int Players = 0, Guilds = 1;

    private const int persionalPageSize = 8, unionPageSize = 8, RowsKeptInView = 5, None = -1;
    private const float scrollGap = GuildKit.RowGap, padding1 = 18, padding2 = 18, SecondsBetweenPages = 1;

    private readonly AssetKey scrollPersionalObj = new(rankPersionlObj.Key);

    /// <summary>By region flag, the rows received of a ranking, by place.</summary>
    private readonly OrderedDictionary<int, webRankListData>[] personalDic = [[], []], unionDic = [[], []];

    private ScrollView scroll = null!;
    private Node unreachable = null!;
    private UINormal _uinormal = null!;
    private Template? rowTemplate;
    private int currentunionType = None, currentRegionType = None;

    /// <summary>How many rows the server holds of each ranking, as it last said.</summary>
    private int persional0TotalSize, persional1TotalSize, union0TotalSize, union1TotalSize;

    /// <summary>A further page has just been asked for.</summary>
    private bool flgGetServer;

    /// <summary>None until the page is first entered.</summary>
    public IScrollList? list { get; private set; }

    /// <summary>
    /// Usable only after Show or getRandList has chosen a ranking, since the starting region of -1
    /// lies outside the arrays.
    /// </summary>
    private OrderedDictionary<int, webRankListData> Current => RowsOf(currentunionType, currentRegionType);

    public static rankMemberScroll Build(UINormal page, float above)
    {
        var ranking = new rankMemberScroll { _uinormal = page };
        var words = GuildKit.NoticeWords("The rankings can't be reached just now. Please try again later.");
        return ranking.Stretched().Holding(GuildKit.ListWell(out ranking.scroll, above)
            .Holding(ranking.unreachable = GuildKit.Notice("icon_no_network", words).Hidden()));
    }

    /// <summary>Shows the first ranking that has rows, or else fetches the players of the world.</summary>
    public async void initGame()
    {
        list?.Clear();
        // A pause left from an earlier visit would otherwise hold back the first further page of
        // this one.
        flgGetServer = false;
        if (rowTemplate is null)
            await UIHelper.loadT<Template>(scrollPersionalObj, loaded => rowTemplate = loaded);
        // The component may have been destroyed during the await, or the load may have brought no
        // template.
        if (!this.IsAlive || rowTemplate is null)
            return;

        list ??= NewList(rowTemplate);
        (int Union, int Region)[] choices = [(Players, 0), (Players, 1), (Guilds, 0), (Guilds, 1)];
        // Takes the first choice with stored rows. If only the guilds of the world have any, that
        // is (1, 0); if none has, it falls back to (0, 0), the players of the world.
        var (union, region) = choices.FirstOrDefault(choice => RowsOf(choice.Union, choice.Region).Count > 0, choices[0]);
        _uinormal.ShowChoice(union, region);
        Show(union, region);
    }

    public void whenBtnClick(int union, int region)
    {
        // Pressing the ranking already chosen is ignored, which keeps its rows and scroll
        // position.
        if ((union, region) != (currentunionType, currentRegionType))
            Show(union, region);
    }

    /// <summary>Jumps to the first row, or to the last.</summary>
    public void toscrollItem(bool flg)
    {
        if (list is { ItemCount: > 0 })
            ScrollTo(flg ? 0 : list.ItemCount - 1);
    }

    /// <summary>
    /// Pages count from 1. The ranking asked for also becomes the chosen one, so that Take will
    /// append its answer. Players and guilds answer under separate events because Take reads only
    /// the region from the answer itself.
    /// </summary>
    public void getRandList(int union, int region, int pageIndex, int pageSize)
    {
        (currentunionType, currentRegionType) = (union, region);
        var answerKey = union == Guilds ? GameEventEnum.RandUnionRequese : GameEventEnum.RandPersonlRequese;
        webTools.Instance.getRankList(union, region, pageIndex, pageSize, answerKey);
    }

    protected override void OnCreate()
    {
        // Subscribed on creation and not on each showing, so an answer that comes after the player
        // has moved to another ranking is still stored.
        GEM.instance.AddEvent(GameEventEnum.RandPersonlRequese, TakePlayers);
        GEM.instance.AddEvent(GameEventEnum.RandUnionRequese, TakeGuilds);
    }

    /// <summary>
    /// Only the visible list is emptied; the stored rows remain, and initGame shows them again
    /// without a request.
    /// </summary>
    protected override void OnDisable() => list?.Clear();

    private static int PageSizeOf(int union) => union == Guilds ? unionPageSize : persionalPageSize;

    private OrderedDictionary<int, webRankListData> RowsOf(int union, int region) => (union == Guilds ? unionDic : personalDic)[region];

    /// <summary>
    /// Returns a reference to the field, so that Take can assign a total through the same call with
    /// which FollowScrolling reads it.
    /// </summary>
    private ref int TotalSizeOf(int union, int region)
    {
        if (union == Guilds)
            return ref region == 0 ? ref union0TotalSize : ref union1TotalSize;
        return ref region == 0 ? ref persional0TotalSize : ref persional1TotalSize;
    }

    /// <summary>
    /// Shows stored rows at once. With none it asks for page 1, but if the player's record is
    /// missing it fetches that first and leaves the request to AskAgain.
    /// </summary>
    private void Show(int union, int region)
    {
        (currentunionType, currentRegionType) = (union, region);
        list?.Clear();
        _uinormal.showTopbtn(false);
        if (Current.Count > 0)
            Append(Current.Values, topRow: 0);
        else if (Saver.m_userData is null)
            webTools.Instance.getUserData(act: () => AskAgain(union, region));
        else
            getRandList(union, region, 1, PageSizeOf(union));
        // Without the player's record, or without a network, no request can bring rows.
        unreachable.IsActive = Current.Count == 0 && (Saver.m_userData is null || !CommonFunction.GetNetWorkIsOpen());
    }

    /// <summary>Asks for a ranking once the server has come back with the player's record, if it is still wanted.</summary>
    private void AskAgain(int union, int region)
    {
        // While the record was on its way the page may have been hidden, another ranking chosen,
        // or rows received; in each case the request is dropped.
        if (this.IsAlive && Node.IsActiveInTree && (union, region) == (currentunionType, currentRegionType) && Current.Count == 0)
            getRandList(union, region, 1, PageSizeOf(union));
    }

    private void TakePlayers(object answer) => Take(Players, ((webResult<webRank>)answer).data);

    private void TakeGuilds(object answer) => Take(Guilds, ((webResult<webRank>)answer).data);

    private void Take(int union, webRank? answer)
    {
        // An answer without a page is dropped, as is any region but 0 or 1, because the region
        // indexes the stores and picks the total.
        if (answer is not { isRegion: 0 or 1, page: { } page })
            return;
        var rows = RowsOf(union, answer.isRegion);
        // Counted before the new rows go in, so that Skip(held) below yields just those added.
        // With 8 held and places 9 to 16 arriving, those 8 are appended and the list scrolls to
        // row 8 - 5 = 3, which keeps earlier rows in view.
        var held = rows.Count;
        unreachable.IsActive = false;
        TotalSizeOf(union, answer.isRegion) = page.total;
        foreach (var row in page.records?.OfType<webRankListData>() ?? [])
        {
            // The row's initPersionlInfo reads this to choose between the forms for a player and a
            // guild.
            row.rankType = union;
            // The first record for a place wins. A place received twice is neither replaced nor
            // appended again.
            rows.TryAdd(row.rankingNum, row);
        }
        // Rows for a ranking not on view wait in the store until Show appends them all.
        if ((union, answer.isRegion) == (currentunionType, currentRegionType))
            Append(rows.Values.Skip(held), topRow: held - RowsKeptInView);
    }

    private void Append(IEnumerable<webRankListData> rows, int topRow)
    {
        list?.AddRange(rows);
        ScrollTo(topRow);
    }

    private void ScrollTo(int row)
    {
        // A first page gives 0 - 5 = -5, so zero and negative rows both mean the top.
        if (row > 0)
            list?.ScrollToItem(row);
        else
            list?.ScrollToPosition(Vec2.Zero);
    }

    private VerticalScrollList NewList(Template row)
    {
        var created = new VerticalScrollList(scroll, row, new() { gap = scrollGap, paddingTop = padding1, paddingBottom = padding2 });
        created.onRefresh += () => FollowScrolling(created);
        created.onRenderItem += (item, data, isRefresh) =>
        {
            if (isRefresh)
                item.Require<rankPersionlObj>().initPersionlInfo((webRankListData)data);
        };
        return created;
    }

    /// <summary>
    /// Updates the two jump buttons and asks for a further page when the last row is in view.
    /// </summary>
    private void FollowScrolling(IScrollList shown)
    {
        if (shown.ItemCount == 0)
            return;
        // During the pause after a request this is false even with the last row in view, which
        // blocks a second request.
        var isAtEnd = shown.CheckItemShowing(shown.ItemCount - 1) && !flgGetServer;
        _uinormal.showTopbtn(!shown.CheckItemShowing(0));
        _uinormal.showButtomBtn(!isAtEnd);
        // Once as many rows are held as the server's last total, there is nothing more to ask for.
        if (!isAtEnd || Current.Count >= TotalSizeOf(currentunionType, currentRegionType))
            return;
        var pageSize = PageSizeOf(currentunionType);
        // The division drops the remainder: 16 rows held give 16 / 8 + 1 = page 3, while 12 give
        // page 2 again, where TryAdd skips the places already held.
        getRandList(currentunionType, currentRegionType, Current.Count / pageSize + 1, pageSize);
        flgGetServer = true;
        // The pause ends by time, whether or not the answer has come.
        DelayFunction.Static_RunFunctionForSeconds(() => flgGetServer = false, this, SecondsBetweenPages);
    }
}
