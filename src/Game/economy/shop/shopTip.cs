/*
 * Puts the shop's entry into the lobby and keeps a daily cycle going. startRefresh registers a
 * countdown to the stored midnight, whose event runs refreshCallBack; that resets the daily
 * records and starts the next countdown. The dot is worked out anew after each reset and on
 * UIShopRed.
 */
namespace Pebblerun;

/// <summary>The home page's way into the shop. It restocks the daily goods at midnight, and marks videos that are left.</summary>
public sealed class shopTip : Component
{
    private const string NextMidnight = "shopRefresh";

    private Node tipObj = null!;

    public static shopTip Build()
    {
        var (entry, button) = (new shopTip(), Lobby.Entry("tab_shop", Kit.Caption("Shop", TextSize.Small, Palette.Blue)));
        button.Face.Holding(entry.tipObj = Kit.Badge().Named("Dot").At(Anchor.TopRight, -20, -20).Node);
        button.Named("Shop entry").With(entry);
        return entry;
    }

    public void startRefresh()
    {
        // A midnight already stored is kept, so calling this again does not put the refresh off.
        if (!Saver.touchTime.ContainsKey(NextMidnight))
            Tools.tomorrowTime(NextMidnight);

        new timeObjArg
        {
            oneIndex = "shopTomorrowRefresh",
            timeValue = Saver.touchTime[NextMidnight],
            sendEvent = GameEventEnum.UIShopGoodsTimeRefresh,
        }.Register();
    }

    public void refreshCallBack()
    {
        // Removed first, or startRefresh would find the old midnight and register it again.
        Saver.touchTime.Remove(NextMidnight);
        foreach (var record in Saver.shopData.Values.Where(record => Tables.Find<ShopInfo>(record.infoId)?.tomorrow == 1))
            (record.buyCount, record.cd) = (0, 0);

        Saver.SetShopData(Saver.shopData);
        startRefresh();
        calRed();
    }

    public void calRed() => tipObj.IsActive = Tables.All<ShopInfo>().GroupBy(row => row.groupId).Any(HasVideoLeft);

    protected override void OnFirstFrame()
    {
        Require<Button>().OnClick(() => UIHelper.ShowUI(UIShop.Key));
        GEM.instance.AddEvent(GameEventEnum.UIShopRed, calRed);
        GEM.instance.AddEvent(GameEventEnum.UIShopGoodsTimeRefresh, refreshCallBack);
        // Follows the listeners, so that a midnight already past finds refreshCallBack in place.
        startRefresh();
        calRed();
    }

    // A group from which nothing has been bought has no record yet.
    private static bool HasVideoLeft(IGrouping<int, ShopInfo> group)
    {
        var record = Saver.shopData.GetValueOrDefault(group.Key) ?? new() { infoId = group.First().id };
        // With a buyNum of 3, two bought leave a video and three do not; the goods must also have
        // a price of the ad kind.
        return Tables.Find<ShopInfo>(record.infoId) is { m_price: { } price } goods
            && goods.buyNum > record.buyCount
            && price.Any(item => item.kind.Contains(nameof(payKind.ad), StringComparison.OrdinalIgnoreCase));
    }
}
