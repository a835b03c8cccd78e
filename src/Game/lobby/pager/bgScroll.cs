/*
 * Collects the lobby's page windows, puts each into a slot of a horizontal list and opens on the
 * home page. initScroll loads the slot template and runs GatherPages, which waits for the windows,
 * fills the list, hands the pages to the bottom bar and then sets the first index. From then on
 * the list's callbacks are passed on as events to the bar, and a tap on a tab returns as
 * UIBgScrollClick to setCallBack.
 */
namespace Pebblerun;

/// <summary>The lobby's pager. It lays the page windows side by side, and tells the bottom bar of every move.</summary>
public sealed class bgScroll : InitScrollBase
{
    /// <summary>
    /// Zero-based place of UIMain in the array in Build. The two must change together.
    /// </summary>
    public const int HomePage = 2;

    private const string SlotKey = "bgScrollObj";
    private const float LongestWaitForWindows = 5;
    private static readonly Vec3 OutOfSight = (10000, 10000);

    public List<AssetKey> assetList = [];

    private readonly AssetKey scrollObj = new(SlotKey), bottomBtnWait = new(UIBottom.Key);
    private readonly List<Node> bgList = [];
    private ScrollView scroll = null!;
    private double deadline;

    public static bgScroll Build()
    {
        string[] pages = ["UIContext", "UIRole", "UIMain", "UINormal", "UIUnion"];
        var pager = new bgScroll { assetList = [.. pages.Select(page => new AssetKey("Panel/" + page))] };
        return pager.Stretched().Holding(pager.scroll = Kit.Pager(Screen.Width, Screen.Height));
    }

    /// <summary>
    /// May be called again, so the running routine is stopped before the lists are cleared.
    /// Otherwise an old GatherPages could go on adding pages to the new set.
    /// </summary>
    public override void initScroll()
    {
        StopRoutines();
        Clear();
        UIHelper.loadTWait<Template>(scrollObj, slot =>
        {
            Run(GatherPages(slot));
            GEM.instance.AddEvent(GameEventEnum.UIBgScrollClick, setCallBack);
        });
    }

    /// <summary>
    /// The page moves into its slot only on a refresh. The data is the page's node, as GatherPages
    /// adds bgList itself to the list.
    /// </summary>
    public override void OnItemRender(ScrollListItem item, object data, bool isRefresh)
    {
        if (isRefresh)
            item.Require<bgScrollObj>().init((Node)data);
    }

    public override void Clear()
    {
        bgList.Clear();
        list?.Clear();
    }

    public override void Remove(object? argument)
    {
        if (argument is not null)
            list?.Remove(argument);
    }

    /// <summary>
    /// With five pages, 0 to 4 are accepted and -1 or 5 ignored. While there is no list, the
    /// comparison with null is false and nothing moves.
    /// </summary>
    public void setCallBack(int index)
    {
        if (index >= 0 && index < list?.ItemCount)
            list.setPageViewIndex = index;
    }

    protected override void OnDisable()
    {
        GEM.instance.RemoveEvent(GameEventEnum.UIBgScrollClick, setCallBack);
        Clear();
    }

    [Asset(SlotKey)]
    private static bgScrollObj BuildSlot() => new bgScrollObj().Sized(Screen.Width, Screen.Height);

    private static Node? Cached(AssetKey window) => UIHelper.s_dicPanels.GetValueOrDefault(Assets.NameOf(window.Key)).OrNull();

    private static void movePageBeforeCallBack(int index, bool hasAnima, bool isClick) =>
        GEM.instance.OnEvent(GameEventEnum.UIBottomPageBtn, index, hasAnima, isClick);

    /// <summary>
    /// The first move to end also reports that the scene is complete. The flag in Saver keeps later
    /// moves from reporting it again.
    /// </summary>
    private static void movePageCallBack(int index, bool hasAnima, bool isClick)
    {
        if (!Saver.isCrossInitGameJumpToMain)
        {
            Saver.isCrossInitGameJumpToMain = true;
            GEM.instance.OnEvent(GameEventEnum.SceneIsComplete);
        }

        GEM.instance.OnEvent(GameEventEnum.UIBottomPageBtn2, index, hasAnima, isClick);
    }

    private static void colorChange(int index) => GEM.instance.OnEvent(GameEventEnum.UIBottomColor, index);

    private IEnumerable<Wait> GatherPages(Template slot)
    {
        // One deadline serves all the windows, the bottom bar included. If the first page uses up
        // the 5 seconds, any other that is still missing is given up at once.
        deadline = Time.Real + LongestWaitForWindows;
        foreach (var key in assetList)
        {
            while (IsAwaited(key))
                yield return Wait.EndOfFrame;

            // A blank page in place of a missing one keeps the others at their indexes.
            var page = Cached(key).OrNull() ?? Node.AddChild(new Node("Blank page"));
            // Parks the page off the screen until its slot takes it in and stretches it.
            page.Position = OutOfSight;
            bgList.Add(page);
        }

        // A list that already exists is used again, so CreateList does not attach the three
        // handlers to it twice.
        var pages = list ?? CreateList(slot);
        pages.AddRange(bgList);
        // At least one frame passes after the pages are added, even if the bar is already there.
        do
            yield return Wait.EndOfFrame;
        while (IsAwaited(bottomBtnWait));

        // The bar hears of the pages before the first index is set, because the events of a move
        // name a tab by its index.
        GEM.instance.OnEvent(GameEventEnum.UIBottomAddBtn, bgList);
        yield return Wait.EndOfFrame;
        pages.setPageViewIndex = HomePage;
        pages.movePageViewIndex = true;
    }

    /// <summary>Whether a window is still to come. One that is overdue is logged, and done without.</summary>
    private bool IsAwaited(AssetKey window)
    {
        // A window that has arrived is accepted even after the deadline. Only a missing one is
        // logged.
        if (Cached(window).IsAlive)
            return false;
        if (Time.Real < deadline)
            return true;

        Log.Error($"The lobby goes on without {window}, which never arrived.");
        return false;
    }

    private IScrollList CreateList(Template slot)
    {
        var pages = Adopt(new HorizontalScrollList(scroll, slot));
        pages.movePageBeforeCallBack += movePageBeforeCallBack;
        pages.movePageCallBack += movePageCallBack;
        pages.colorChange += colorChange;
        return pages;
    }
}
