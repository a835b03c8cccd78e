/*
 * Shows a pack for sale and runs what is to follow. OnShow takes a bare pack or a
 * specialPackAction, and either presents the pack or hides the window at once; the follow-up waits
 * in act for OnHide, so a skipped offer still leads on to it. Saver.needShowNum separates offers
 * that come by themselves, which are counted and mostly skipped, from those the player opens.
 * Present binds the goods, the countdown and the click to one pack.
 */
namespace Pebblerun;

/// <summary>A request to show a pack, if there is one, and what follows either way. The type is a label for the analytics.</summary>
public sealed record specialPackAction(specialPackTimeArg? arg, Action? act, string? buyType)
{
    public const string FrontPage = "FrontPage", GameScene = "GameScene";
}

/// <summary>Sells one special pack. Of the offers that come by themselves, it shows only one in five.</summary>
public sealed partial class UISpecialPack : UIBase
{
    public const string Key = "Panel/UISpecialPack";

    private const int OffersPerShowing = 5;
    private const string oldMoneyBeforeFont = "$", oldMoneyBehindFont = "";

    /// <summary>The frames that a pack can choose from, each with its title and its close button.</summary>
    private List<Dialog> showIdTrans = [];
    private List<shopResObj> layoutObj = [];
    private Label goodsTopTitle = null!, timeShow = null!;
    private Node timeObj = null!;
    private Image bigImg = null!;
    private shopResObj awardBgObj = null!, currMoney = null!, oldMoney = null!;
    private Button buyBtn = null!;
    private Action? act;
    private timeObjArg? countdown;

    public override void OnShow<T>(T obj)
    {
        Saver.eSystem.enabled = true;
        if (Saver.needShowNum)
            Saver.showNum++;

        // A bare pack has no follow-up and brings its own label. An argument of any other type
        // becomes null, and the window hides.
        var request = obj is specialPackTimeArg state ? new(state, null, state.buyType) : obj as specialPackAction;
        act = request?.act;
        // The count has already risen for this offer, so counts 1, 6 and 11 are shown and 2 to 5
        // are skipped. With needShowNum off, the count is neither raised nor asked.
        if (request?.arg is { } pack && (!Saver.needShowNum || Saver.showNum % OffersPerShowing == 1))
            Present(pack, request.buyType ?? "");
        else
            HideSelf();
    }

    public override void OnHide()
    {
        act?.Invoke();
        // The home page entry switches this off for one showing only, so it has to come back on
        // here.
        Saver.needShowNum = true;
    }

    /// <summary>
    /// A countdown left running would call HideSelf on a window that is already hidden.
    /// </summary>
    protected override void OnDisable() => countdown?.Cancel();

    private static Sprite? IconOf(reduceArg item) => GameStatic.Instance.matSprDic.GetValueOrDefault(item.id);

    private void Present(specialPackTimeArg pack, string label)
    {
        var row = Tables.Row<SpecialPackInfo>(pack.infoId);
        var product = Purchases.ProductOf(row.m_price![0], row.goodsTopTitle);
        Node.MoveToFront();
        ShowFrame(row);
        _ = UIHelper.loadT<Sprite>(row.img, picture => bigImg.Sprite = picture);
        Tool.fireBaseGift("Gift_Show", product.Id);
        countdown?.Cancel();
        countdown = pack.Countdown(timeShow, HideSelf);
        timeObj.IsActive = countdown is not null;
        countdown?.Register();
        ShowGoods(row);
        // The handler captures this pack and its product, so it is set anew for each pack
        // presented.
        buyBtn.Clicked = () => Buy(pack, row.entrance, product, label);
    }

    private void ShowFrame(SpecialPackInfo row)
    {
        foreach (var (showId, frame) in showIdTrans.Index())
            frame.SetActive(showId == row.showId);
        // The table's showId must be a valid place in the list, 0 or 1 as the window is built.
        showIdTrans[row.showId].Title.Text = row.goodsTopTitle;
        goodsTopTitle.Text = Tools.setGetStr(row.goodsTitle);
    }

    private void ShowGoods(SpecialPackInfo row)
    {
        var (goods, price, formerPrice) = (row.m_goodsContent!, row.m_price![0], row.m_originalPrice![0]);
        awardBgObj.init(IconOf(goods[0]), $"{goods[0].count}");
        // Cells lag the goods by one, since goods[0] has the large cell. With three goods, cells 0
        // and 1 show goods[1] and goods[2], and cells 2 and 3 are switched off and must skip init,
        // which would read past the end.
        foreach (var (i, cell) in layoutObj.Index())
        {
            cell.SetActive(i + 1 < goods.Length);
            if (cell.Node.IsActive)
                cell.init(IconOf(goods[i + 1]), goods[i + 1]);
        }

        currMoney.init(IconOf(price), $"{price.count}");
        oldMoney.init(IconOf(formerPrice), $"{oldMoneyBeforeFont}{(double)formerPrice.count}{oldMoneyBehindFont}");
    }

    private void Close()
    {
        UserUtility.Instance.OnBtnSound();
        HideSelf();
    }

    private void Buy(specialPackTimeArg pack, int entrance, Product product, string label)
    {
        Tool.fireBaseGift("Gift_Open", product.Id, label);
        // The window goes before the purchase begins, so the callback uses only the values it
        // captured and nothing that the window shows.
        HideSelf();
        Purchases.Begin(product, () =>
        {
            // The purchase is recorded before the event, because the home page entry answers the
            // event by asking Saver for its pack again.
            Saver.buySpecialPack(entrance, pack);
            Purchases.Stamp();
            GEM.instance.OnEvent(GameEventEnum.UISpecialPackTips, entrance);
        });
    }
}
