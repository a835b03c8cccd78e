/*
 * Mirrors one row of the shop as a button elsewhere in the game. The record in arg decides whether
 * it is on offer: checkObjShow fetches it, and Offer stores it, shows or hides the button and
 * listens for shop purchases just while there is one. Those events and the button's own sale can
 * both end the offer.
 */
namespace Pebblerun;

/// <summary>Sells one goods of the shop from somewhere else, and shows only while that is on offer.</summary>
public sealed class googleBuyLinkShopBtn : Component
{
    public int shopInfoId;
    public Button buyBtn = null!;
    public Image? objImg;

    private shopArg? arg;

    private ShopInfo Row => Tables.Row<ShopInfo>(shopInfoId);

    public void checkObjShow() => Offer(Saver.getShop(shopInfoId));

    protected override void OnCreate()
    {
        checkObjShow();
        buyBtn.Clicked = Buy;
        if (objImg.IsAlive && Row.image != "")
            _ = UIHelper.loadT<Sprite>($"UIShop/{Row.image}.png", sprite => objImg.Sprite = sprite);
    }

    protected override void OnDestroy() => GEM.instance.RemoveEvent(GameEventEnum.UIShopBuyLinkGoogleBtn, checkShopCallBack);

    private void Offer(shopArg? goods)
    {
        arg = goods;
        GEM.instance.RemoveEvent(GameEventEnum.UIShopBuyLinkGoogleBtn, checkShopCallBack);
        // Removing first keeps repeated calls down to one subscription. A purchase may finish
        // after the button is destroyed, when OnDestroy could no longer remove a new one.
        if (arg is not null && this.IsAlive)
            GEM.instance.AddEvent(GameEventEnum.UIShopBuyLinkGoogleBtn, checkShopCallBack);
        SetActive(arg is not null);
    }

    private void checkShopCallBack(shopArg bought)
    {
        // With a buyNum of 3, the third purchase of this row ends the offer. Another row ends it
        // at once if both share an adsLink other than 0.
        var isOver = bought.info == Row ? bought.timeArg.buyCount >= Row.buyNum : Row.adsLink != 0 && bought.info.adsLink == Row.adsLink;
        if (isOver)
            Offer(null);
    }

    private void Buy()
    {
        // The record held until now may be older than the shop's own.
        checkObjShow();
        if (arg is not { info.m_price: [var price, ..] } goods)
            return;
        Purchases.Begin(Purchases.ProductOf(price, Row.goodsTitle), () =>
        {
            Purchases.Report(Row.goodsTitle, price.count, Row.logType, $"{price.id}");
            Saver.shopBuy(goods);
            Purchases.Stamp();
            checkObjShow();
        });
    }
}
