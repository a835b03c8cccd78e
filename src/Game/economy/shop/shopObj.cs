/*
 * Fills a pooled card from a shopArg, runs its countdown and carries out the purchase. A click
 * goes through clickBtn to a video, to a money purchase or straight to Buy, which settles it in
 * Saver and has the list redraw the row. The countdown of a pause is held by the card, while that
 * of an offer is held by the shopArg and outlives the card. OnUnspawn lets go of both before the
 * card is used for other goods.
 */
namespace Pebblerun;

/// <summary>The card of one goods in the shop: what it holds, what it costs, and the button that buys it.</summary>
public sealed partial class shopObj : OtherItem
{
    private Image? objImg;
    private Image buyBtnImg = null!, buyImg = null!, topImg = null!;
    private Button buyBtn = null!;
    private Label topFont = null!, buyFont = null!, goodsTitle = null!;
    private Label? topText;
    private List<shopResObj> resList = [];
    private shopArg? useArg;

    /// <summary>The countdown of the pause between two purchases.</summary>
    private timeObjArg? time;

    public override void Init(object? args)
    {
        Node.At(0, 0).SetScale(1);
        // Cleared before showBtn, which sets it again through startCD if the goods are paused;
        // isTimed below depends on that.
        time = null;
        if (args is not shopArg goods)
            return;

        useArg = goods;
        ShowWords(goods);
        ShowContents(goods.info.m_goodsContent ?? []);
        ShowPicture(goods);
        // For goods that are Gone this unspawns the card, and OnUnspawn clears useArg, which is
        // why isTimed tests useArg again.
        showBtn(goods.PaidBy, goods);

        // A pause takes the place of the time on offer, which is counted again once the row is redrawn.
        var isTimed = goods.info.showTime != 0 && time is null && useArg is not null;
        topText.OrNull()?.Node.Parent!.IsActive = isTimed;
        if (isTimed)
            CountDownOffer(goods);
    }

    public override void OnUnspawn()
    {
        // The offer's countdown goes on without this card, so only the text is let go, and only if
        // another card has not put in its own.
        if (useArg?.timeObj is { } offer && offer.text == topText)
            offer.text = null;

        // A card that the goods have left behind must not stop the countdown of their newer one.
        time?.text = null;
        if (useArg?.item.OrNull()?.Node == Node.Parent)
            time?.Cancel();
        (useArg, time) = (null, null);
    }

    public void showBtn(payKind buy, shopArg arg)
    {
        // Serves as a time and as a marker: a value ahead of now is a pause, while SoldOutForToday
        // and Gone are matched exactly.
        var cd = arg.timeArg.cd;
        var isPaused = TimeThread.Now < cd;
        var canBuy = buy != payKind.cd && !isPaused && cd != goodsTimeArg.SoldOutForToday;
        buyBtnImg.Node.Material = canBuy ? null : Game.Instance.grepMat;
        buyBtn.Interactable = canBuy;
        // Assigned, not added, so a reused card does not keep the click of its earlier goods.
        buyBtn.Clicked = () => clickBtn(arg, buy);
        if (isPaused)
        {
            startCD(buyFont, arg);
        }
        else if (cd == goodsTimeArg.Gone)
        {
            ObjectPool.Instance.Unspawn(Node);
            arg.list.OrNull()?.Remove(arg);
        }
    }

    public void clickBtn(shopArg arg, payKind kind)
    {
        // Returns before the button sound and the coin message; the goods are granted later, in
        // the callback given to Purchases.Begin.
        if (kind == payKind.money)
        {
            BuyForMoney(arg);
            return;
        }

        UserUtility.Instance.OnBtnSound();
        if (kind == payKind.ad)
            AdMobControll.Instance.ShowVideo(() => RewardVideo(arg), null, adlogT.adLog_coins10);
        else if (!Buy(arg))
            GEM.instance.OnEvent(GameEventEnum.UITips, "You don't have enough coins for that.");
    }

    public void startCD(Label text, shopArg arg)
    {
        // Shares its oneIndex with the offer's countdown; Init registers that one only while time
        // is null.
        time = new() { oneIndex = arg.oneIndex, objCanHide = true, timeValue = arg.timeArg.cd, text = text };
        time.action = () => arg.list.OrNull()?.Redraw(arg);
        time.Register();
    }

    public static void reFreshObj(shopArg arg)
    {
        // With needVisible 1, a buyNum of 3 and 3 bought, BuysLeft is 0 and the row is not
        // redrawn.
        if (arg.info.needVisible != 1 || arg.BuysLeft > 0)
            arg.list.OrNull()?.Redraw(arg);
    }

    protected override void OnDestroy() => OnUnspawn();

    private static bool Buy(shopArg goods)
    {
        var couldPay = Saver.shopBuy(goods).result.isEnough;
        reFreshObj(goods);
        return couldPay;
    }

    private static void RewardVideo(shopArg goods)
    {
        Buy(goods);
        Analytics.RemoteLog()?.sendAdlog(adlogT.adLog_coins10, adlogClick.adstate_reward);
    }

    private static void BuyForMoney(shopArg goods)
    {
        var (row, price) = (goods.info, goods.info.m_price![0]);
        Purchases.Begin(Purchases.ProductOf(price, row.goodsTitle), () =>
        {
            // The last purchase turns the record into that of the successor, so the listeners get one of their own.
            var bought = new shopArg(row, new() { infoId = row.id, buyCount = goods.timeArg.buyCount + 1 });
            Purchases.Report(row.goodsTitle, price.count, row.logType, $"{price.id}");
            // Must follow the making of bought: Buy can change the record, and buyCount + 1 would
            // then be wrong.
            Buy(goods);
            Purchases.Stamp();
            GEM.instance.OnEvent(GameEventEnum.UIShopBuyLinkGoogleBtn, bought);
        });
    }

    private void ShowWords(shopArg goods)
    {
        var (row, price) = (goods.info, goods.info.m_price![0]);
        buyImg.Sprite = GameStatic.Instance.matSprDic.GetValueOrDefault(price.id);
        // A count of -300 reads 300. With a count of 0, two buys left of five read 2/5, and a
        // buyNum of 0 reads Free.
        buyFont.Text = price.count != 0 ? $"{Math.Abs(price.count)}" : row.buyNum != 0 ? $"{goods.BuysLeft}/{row.buyNum}" : "Free";
        (goodsTitle.Text, topFont.Text) = (row.goodsTitle, Tools.setGetStr(row.goodsTopTitle));
        topImg.SetActive(row.goodsTopTitle != "");
    }

    private void ShowContents(reduceArg[] contents)
    {
        foreach (var (i, cell) in resList.Index())
            cell.SetActive(i < contents.Length);

        // Zip stops at the shorter side, so things beyond the card's cells are not shown.
        foreach (var (cell, item) in resList.Zip(contents))
        {
            var isDuration = Saver.getInfo(item)?.kindId == nameof(matKind.life);
            var amount = isDuration ? Tools.StrTime3((long)item.count) : $"{item.count}";
            cell.init(GameStatic.Instance.matSprDic.GetValueOrDefault(item.id), amount);
        }
    }

    private void ShowPicture(shopArg goods)
    {
        if (!objImg.IsAlive || goods.info.image == "")
            return;

        // Emptied at once because the load ends later; by then the card may show other goods, and
        // the callback keeps their picture.
        objImg.Sprite = null;
        _ = UIHelper.loadT<Sprite>($"UIShop/{goods.info.image}.png", picture => objImg.Sprite = useArg == goods ? picture : objImg.Sprite);
    }

    private void CountDownOffer(shopArg goods)
    {
        var row = goods.info;
        // Made once for each shopArg and used again by later redraws, which only hand it the text
        // of the current card.
        goods.timeObj ??= new()
        {
            oneIndex = goods.oneIndex,
            timeValue = goods.timeArg.startTime + row.showTime,
            objCanHide = true,
            action = () =>
            {
                Saver.overTimeAddTimeThread(row.groupId, row.id);
                goods.list.OrNull()?.Remove(goods);
            },
        };
        goods.timeObj.text = topText;
        goods.timeObj.Register();
    }
}
