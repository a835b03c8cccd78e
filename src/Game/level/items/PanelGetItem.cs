/*
 * Sells one kind of item, and hands over what was bought by a command instead of changing the
 * stock itself. initByItemType must run first, since it sets the kind, price and amount that the
 * buttons use. Coins and videos both end in Grant, which sends refreshItemAdd to the skill buttons
 * and closes the panel as bought. The shopBuyRefreshItem command closes it in the same way. Every
 * path out leads through closeBtnVoid, which reads hadBuy to decide on a last offer.
 */
namespace Pebblerun;

/// <summary>The picture and texts of one item on the <see cref="PanelGetItem"/>.</summary>
public sealed record getItemEntity(matKind itemTypes, Node itemObj);

/// <summary>Sells an in-level item that has run out: for coins, for a video or for money.</summary>
public sealed partial class PanelGetItem : MyBehaviour
{
    public const string Key = "PanelBuyItem", EventGetItem = "EventGetItem", ClosePanelBuyItem = "ClosePanelBuyItem";

    private const float PressPause = 0.2f;

    public List<getItemEntity> listItem = [];

    /// <summary>The price, and the number of items that it buys.</summary>
    public Label btnText = null!, ItemText = null!;

    public List<GooglebuyBtn> _buyList = [];
    public Image smallPic = null!;

    private matKind _itemType;
    private int _goldNum, _itemNums = 1;
    private bool hadBuy;

    /// <summary>A video has just been asked for.</summary>
    private bool isclick;

    public void initByItemType(matKind itemType, int goldNum, int itemNums)
    {
        (_itemType, _goldNum, _itemNums, hadBuy) = (itemType, goldNum, itemNums, false);
        (btnText.Text, ItemText.Text) = ($"{goldNum}", $"x{itemNums}");
        listItem.ForEach(entry => entry.itemObj.IsActive = entry.itemTypes == itemType);
        smallPic.Sprite = GameStatic.Instance.matSprDic.GetValueOrDefault((int)itemType);
        // An offer fits when its first award is this item; later awards are ignored, and an offer
        // with an empty list fails the pattern.
        GooglebuyBtn.Bind(_buyList, offer => offer.m_award is [var first, ..] && first.id == (int)itemType);
    }

    public void goldBuyItem()
    {
        UserUtility.Instance.OnBtnSound();
        // On false nothing is logged or granted, and the panel stays open.
        if (!LevelCosts.PayCoinsOrOpenShop(_goldNum))
            return;
        // Counts the items from 1 for the log: prop1 gives 1. This needs the item kinds to follow
        // one another in the enum.
        var number = _itemType - matKind.prop1 + 1;
        Analytics.RemoteLog()?.packagelog("levelprop", "reduce", $"coin:{_goldNum}");
        Analytics.Events()?.packagelog($"BuyProp{number}", "reduce", $"CoinNum:{_goldNum}");
        Analytics.Events()?.packagelog($"BuyProp{number}", "add", $"Prop{number}Num:{_itemNums}");
        Grant(_itemNums);
    }

    public void lookVideo()
    {
        if (isclick)
            return;
        UserUtility.Instance.OnBtnSound();
        // Cleared by the timer after 0.2 seconds, or by EventGetItem if that comes first. The
        // timer runs on unscaled time, so a changed game speed does not stretch the pause.
        isclick = true;
        // It only keeps off a second press: a video closed before its end must leave the button working.
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(() => isclick = false, this, PressPause);
        AdMobControll.Instance.ShowVideo(RewardVideo, adlogT.adLog_item, (int)_itemType);
    }

    public void closeBtnCLick()
    {
        UserUtility.Instance.OnBtnSound();
        closeBtnVoid();
    }

    protected override void RegistEvent()
    {
        DispathMethod.registerEvent(ClosePanelBuyItem, closeBtnVoid);
        DispathMethod.registerEvent(EventGetItem, AllowVideo);
        DispathMethod.registerEvent(skillButton.shopBuyRefreshItem, CloseAsBought);
    }

    protected override void RemoveEvent()
    {
        DispathMethod.removeEvent(ClosePanelBuyItem, closeBtnVoid);
        DispathMethod.removeEvent(EventGetItem, AllowVideo);
        DispathMethod.removeEvent(skillButton.shopBuyRefreshItem, CloseAsBought);
    }

    private void AllowVideo(object? ignored) => isclick = false;

    private void RewardVideo()
    {
        Analytics.RemoteLog()?.sendAdlog(adlogT.adLog_item, adlogClick.adstate_reward, (int)_itemType);
        Grant(1);
    }

    private void Grant(int count)
    {
        // The button of this kind adds the count to the stock. It then refreshes itself by a
        // direct call and not by shopBuyRefreshItem, so the panel has to close itself on the next
        // line.
        DispathMethod.dispathEvent(skillButton.refreshItemAdd, new itemRefreshMsg((int)_itemType, count, showP: true));
        CloseAsBought();
    }

    private void CloseAsBought(object? ignored = null)
    {
        // Has to be set before closing, or the buyer would be shown the gift bag.
        hadBuy = true;
        closeBtnVoid();
    }

    private void closeBtnVoid(object? ignored = null)
    {
        if (!hadBuy)
            Tool.showOperationGiftBag(OperationGiftBag.UseItemBag, null, _itemType);
        Node.Destroy();
    }
}
