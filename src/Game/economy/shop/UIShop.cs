namespace Pebblerun;

/// <summary>The shop window. Any grant that flies closes it, so that the goods are seen to arrive.</summary>
public sealed partial class UIShop : UIBase
{
    public const string Key = "Panel/UIShop";

    private shopScroll scroll = null!;
    private Button closeBtn = null!;
    private videoCoin purse = null!;

    public override void OnShow<T>(T obj)
    {
        Node.MoveToFront();
        AllowBanner(false);

        // A level has no top bar to hold the prices against.
        purse.SetActive(!Scenes.Find<UITop>().IsAlive);
        scroll.initScroll();
        closeBtn.OnClick(callBack);
        GEM.instance.AddEvent(GameEventEnum.UIShopBuyCallBack, callBack);
        // The home page's entry restocks the daily goods first, as it listened before the window opened.
        GEM.instance.AddEvent(GameEventEnum.UIShopGoodsTimeRefresh, scroll.RedrawDaily);
    }

    public override void OnHide()
    {
        GEM.instance.RemoveEvent(GameEventEnum.UIShopBuyCallBack, callBack);
        GEM.instance.RemoveEvent(GameEventEnum.UIShopGoodsTimeRefresh, scroll.RedrawDaily);
        scroll.Clear();
    }

    public void callBack()
    {
        AllowBanner(true);
        HideSelf();
    }

    private static void AllowBanner(bool isAllowed) => DispathMethod.dispathEvent("bannerAdsMessage", isAllowed);
}
