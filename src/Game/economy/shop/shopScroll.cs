/*
 * Fills the shop's list behind a short loading pause and keeps its rows in step with the goods.
 * initScroll starts Fill, which empties the list, loads the row template, adds the rows from Saver
 * and only then listens for goods whose wait has ended. Clear undoes this, and also runs when the
 * component is disabled. A shopArg refers to its list and its row, which is how a card reaches
 * Redraw and Remove.
 */
namespace Pebblerun;

/// <summary>The shop's list: one row for each group that has goods on offer.</summary>
public sealed class shopScroll : InitScrollBase
{
    private const float LoadingSeconds = 0.5f;

    private static readonly Vec2 OutOfSight = (1500, 1500);

    public float scrollGap = 26, padding1 = 110, padding2 = 60;
    public AssetKey scrollObj = new(shopObjLine.Key);

    private ScrollView scroll = null!;
    private Node anima = null!;
    private Vec2 initPos;

    /// <summary>
    /// Empty until Fill has made the list, so Clear and RedrawDaily can run before that.
    /// </summary>
    private shopArg[] shopList => list?.GetDatasCopy<shopArg>() ?? [];

    public static shopScroll Build(float height)
    {
        var shelf = new shopScroll();
        return shelf.Sized(shopObj.Width, height).Holding(
            shelf.scroll = Kit.ScrollList(shopObj.Width, height),
            shelf.anima = Kit.Spinner().Node);
    }

    public override void initScroll()
    {
        // A Fill that still waits is stopped, or both would add their rows.
        StopRoutines();
        Run(Fill());
    }

    /// <summary>Takes in goods whose wait has ended, in place of any that their group still shows.</summary>
    public void addCallBack(shopArg arg, int index)
    {
        Array.ForEach(Array.FindAll(shopList, shown => shown.info.groupId == arg.info.groupId), Remove);
        (arg.list, arg.item) = (this, null);
        // The group's old rows are gone by now, so the index is held to what is left: 9 with five
        // rows becomes 5.
        list!.Insert(Math.Clamp(index, 0, list.ItemCount), arg);
    }

    // A holder may come back from rest after another one has taken over its goods' countdowns.
    public override void OnItemRender(ScrollListItem item, object data, bool isRefresh)
    {
        if (data is shopArg goods && (isRefresh || goods.item != item))
            item.Require<shopObjLine>().init(goods);
    }

    /// <summary>Draws some goods anew, if they still have a row.</summary>
    public void Redraw(shopArg goods)
    {
        // The row may have passed to other goods since, so its data is compared before it is
        // drawn.
        if (goods.item.IsAlive && goods.item.data == goods && shopList.Contains(goods))
            OnItemRender(goods.item, goods, isRefresh: true);
    }

    /// <summary>Draws anew the goods that have just been restocked for the day.</summary>
    public void RedrawDaily() => Array.ForEach(Array.FindAll(shopList, goods => goods.info.tomorrow == 1), Redraw);

    public override void Remove(object? arg)
    {
        if (arg is shopArg goods && list?.Remove(goods) == true)
            goods.timeObj?.Cancel();
    }

    public override void Clear()
    {
        GEM.instance.RemoveEvent(GameEventEnum.UIShopScrollAdd, addCallBack);
        Array.ForEach(shopList, goods => goods.timeObj?.Cancel());
        // Cards are returned before the list is emptied, while their rows can still be found in
        // the tree.
        GetAllInTree<shopObjLine>().ForEach(holder => holder.ReturnCard());
        list?.Clear();
    }

    /// <summary>
    /// Kept because Fill moves the scroll out of sight while it loads and needs the place to bring
    /// it back to.
    /// </summary>
    protected override void OnCreate() => initPos = scroll.Node.AnchoredPosition;

    protected override void OnDisable() => Clear();

    private static void ReportVideos(List<shopArg> rows)
    {
        foreach (var _ in rows.Where(goods => goods.PaidBy == payKind.ad && goods.timeArg.cd != goodsTimeArg.SoldOutForToday))
            Analytics.RemoteLog()?.sendAdlog(adlogT.adLog_coins10, adlogClick.adstate_exposure);
    }

    private IEnumerable<Wait> Fill()
    {
        (anima.IsActive, scroll.Node.AnchoredPosition) = (true, OutOfSight);
        // Also drops the UIShopScrollAdd listener, so the one added below is not doubled when the
        // shop is filled again.
        Clear();
        var holder = Assets.LoadLater<Template>(scrollObj.Key);
        yield return Wait.For(holder);

        VerticalLayoutSettings layout = new() { gap = scrollGap, paddingTop = padding1, paddingBottom = padding2 };
        var rows = Saver.calShopData(this);
        ReportVideos(rows);
        (list ?? Adopt(new VerticalScrollList(scroll, holder.Result!, layout))).AddRange(rows);
        list!.ScrollToPosition(Vec2.Zero);
        GEM.instance.AddEvent(GameEventEnum.UIShopScrollAdd, addCallBack);
        yield return Wait.RealSeconds(LoadingSeconds);

        (anima.IsActive, scroll.Node.AnchoredPosition) = (false, initPos);
    }
}
