/*
 * Shows the offer for one booster and carries out the purchase. OnShow picks the entry for the
 * kind, and the coin and video buttons both end in Grant, which adds the boosters and raises
 * UIBeforLevelItemRefresh. The window listens to that same event while enabled, and so closes
 * itself after a purchase. Closing it by hand without one brings up a gift bag offer first.
 */
namespace Pebblerun;

/// <summary>What coins buy of one booster, and the node that describes it.</summary>
public sealed record entityBoostersBuy(matKind matKind, Node go, int goldNum, int itemNum);

/// <summary>Sells the booster that it is opened with: for coins, for a video, or as a direct offer.</summary>
public sealed partial class UIBoostersBuy : UIBase
{
    public const string Key = "Panel/UIBoostersBuy";

    private Label levelNum = null!, goldNum = null!;
    private RewardCell coinGoods = null!, videoGoods = null!;
    private List<entityBoostersBuy> listShow = [];
    private List<GooglebuyBtn> listGoogleBuy = [];
    private matKind _matkind = matKind.none;
    private entityBoostersBuy? currentEntity;
    private bool hadBuy;

    public override void OnShow<T>(T obj)
    {
        Node.MoveToFront();
        (hadBuy, levelNum.Text) = (false, "LEVEL " + UserUtility.Instance.NowLevel);
        // An argument of another type leaves the kind of the last showing in place.
        if (obj is matKind kind)
            _matkind = kind;
        currentEntity = listShow.Find(entry => entry.matKind == _matkind);
        listShow.ForEach(entry => entry.go.IsActive = entry == currentEntity);
        // Without an entry the descriptions are all hidden, and both buyItem and videoBtnClick
        // stop at their own null checks.
        if (currentEntity is null)
            return;

        var icon = GameStatic.Instance.matSprDic.GetValueOrDefault((int)_matkind);
        goldNum.Text = $"{currentEntity.goldNum}";
        coinGoods.Show(icon, "X" + currentEntity.itemNum);
        videoGoods.Show(icon, "X1");
        refreshBuyType((int)_matkind);
    }

    public void refreshBuyType(int id) => GooglebuyBtn.Bind(listGoogleBuy, id);

    public void buyItem()
    {
        UserUtility.Instance.OnBtnSound();
        // The pattern fails on null and otherwise unpacks the record in the order of its
        // parameters; the description node is skipped.
        if (currentEntity is not var (kind, _, price, amount))
            return;
        // Coins are taken before anything is granted. If there are too few, the shop opens and
        // this window stays for another try.
        if (!Change(matKind.coin, -price))
        {
            UIHelper.ShowUI(UIShop.Key);
            return;
        }

        // Numbers the boosters from 1 for the analytics names, so prop5 becomes 1.
        var number = kind - matKind.prop5 + 1;
        Analytics.RemoteLog()?.packagelog("infrontlevelprop", "reduce", "coin:" + price);
        Analytics.Events()?.packagelog("UseBoosters" + number, "reduce", "CoinNum:" + price);
        Analytics.Events()?.packagelog("UseBoosters" + number, "add", $"Boosters{number}Num:{amount}");
        Grant(kind, amount);
    }

    public void videoBtnClick()
    {
        UserUtility.Instance.OnBtnSound();
        // The kind is copied into a local, so the reward is the booster the video was started for,
        // even if currentEntity changes in the meantime.
        if (currentEntity?.matKind is { } kind)
            AdMobControll.Instance.ShowVideo(() => Grant(kind, 1), adlogT.adLog_BeforeLevelItem, (int)kind);
    }

    public void closeBtnClick()
    {
        UserUtility.Instance.OnBtnSound();
        if (!hadBuy)
            Tool.showOperationGiftBag(OperationGiftBag.BeforeLevelBag, null, _matkind);
        HideSelf();
    }

    protected override void OnEnable() => GEM.instance.AddEvent(GameEventEnum.UIBeforLevelItemRefresh, moneyBuyNewmsg);

    protected override void OnDisable() => GEM.instance.RemoveEvent(GameEventEnum.UIBeforLevelItemRefresh, moneyBuyNewmsg);

    /// <summary>
    /// A negative amount spends and a positive one adds; the result tells whether there was enough.
    /// </summary>
    private static bool Change(matKind kind, int amount) =>
        Saver.reduce([reduceArg.Material((int)kind, amount)], dontFlyAndNowAddReduce: false).isEnough;

    /// <summary>
    /// The stock changes first, so that listeners to the events below read the new amount. The last
    /// event also reaches moneyBuyNewmsg, which closes this window.
    /// </summary>
    private static void Grant(matKind kind, int amount)
    {
        Change(kind, amount);
        // Without a list, the counters read their amounts again.
        GEM.instance.OnEvent<reduceArg[]?>(GameEventEnum.ResUpdate, null);
        DispathMethod.dispathEvent("shopBuyRefreshItem");
        GEM.instance.OnEvent(GameEventEnum.UIBeforLevelItemRefresh, new itemRefreshMsg((int)kind, amount, showP: true));
    }

    /// <summary>
    /// Whoever raises the event, it counts as a purchase: the message itself is not looked at.
    /// </summary>
    private void moneyBuyNewmsg(itemRefreshMsg? gain)
    {
        hadBuy = true;
        HideSelf();
    }
}
