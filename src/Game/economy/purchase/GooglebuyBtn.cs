/*
 * Turns a table row of a direct offer into a button that shows the goods and sells them. Bind
 * spreads the matching rows over a window's buttons and calls initClick for each, which fills in
 * the card and sets what a press does. After a successful purchase the sale is reported,
 * buySuccReward adds the goods and tells the screens, and the time is stamped.
 */
using System.Globalization;

namespace Pebblerun;

/// <summary>Sells one direct offer.</summary>
public sealed class GooglebuyBtn : Component
{
    public Button buyBtn = null!;
    public Image ItemPic = null!;
    public Label numText = null!;
    public Label? priceText;

    /// <summary>A card with the goods above its price.</summary>
    public static GooglebuyBtn Card(float width = 260)
    {
        var (offer, goods, button) = (new GooglebuyBtn(), Kit.RewardCell(), Kit.Button("", null, Palette.Green, width - 30, 100));
        (offer.buyBtn, offer.priceText, offer.ItemPic, offer.numText) = (button, button.Label, goods.Icon, goods.Amount);
        return offer.Sized(width, 330).Holding(Kit.Well(width, 330), goods.At(0, 65), button.At(0, -100));
    }

    /// <summary>Gives each button the next offer of a type, and hides those that are left over.</summary>
    public static void Bind(IReadOnlyList<GooglebuyBtn> buttons, int typeId) => Bind(buttons, offer => offer.typeId == typeId);

    public static void Bind(IReadOnlyList<GooglebuyBtn> buttons, Func<buydirect, bool> isWanted)
    {
        var offers = Tables.All<buydirect>().Where(isWanted).ToList();
        foreach (var (i, button) in buttons.Index())
        {
            // Offers are dealt in table order: with three buttons and two offers, the third is
            // hidden, and offers beyond the last button are not shown.
            button.SetActive(i < offers.Count);
            if (i < offers.Count)
                button.initClick(offers[i]);
        }
    }

    public void initClick(buydirect buyInfo)
    {
        // The card pictures the first award, though a purchase grants them all.
        var first = buyInfo.m_award![0];
        ItemPic.Sprite = GameStatic.Instance.matSprDic.GetValueOrDefault(first.id);
        // Life is counted in seconds and shown in whole hours: 7200 gives "2h", and 5400 is cut
        // down to "1h". Other goods read like "X5".
        numText.Text = first.id == (int)matKind.life
            ? $"{(int)first.count / 3600}h"
            : "X" + first.count.ToString(CultureInfo.InvariantCulture);
        var product = new Product(buyInfo.googlId, $"{Saver.getInfo(first)?.matName} {numText.Text}", (decimal)buyInfo.price);
        CommonFunction.SetLabel(priceText, product.PriceText);
        // Assigned and not added, so binding the button again replaces the former offer's handler.
        buyBtn.Clicked = () => Purchases.Begin(product, () =>
        {
            Purchases.Report(product.Id, product.Price, product.Id, product.Id);
            buySuccReward(buyInfo);
            Purchases.Stamp();
        });
    }

    private static void buySuccReward(buydirect _buydirect)
    {
        Saver.reduce(_buydirect.m_award, "googleBuyBtn", _buydirect.googlId, isFly: true, dontFlyAndNowAddReduce: false);
        // The goods are already booked by now; this loop just sends messages. The first four props
        // and the next four go through different channels, and other goods have no message of
        // their own, only the two general ones below.
        foreach (var item in _buydirect.m_award!)
        {
            var gain = new itemRefreshMsg(item.id, (int)item.count, showP: true);
            if ((matKind)item.id is >= matKind.prop1 and <= matKind.prop4)
                DispathMethod.dispathEvent("shopBuyRefreshItem", gain);
            else if ((matKind)item.id is >= matKind.prop5 and <= matKind.prop8)
                GEM.instance.OnEvent(GameEventEnum.UIBeforLevelItemRefresh, gain);
        }
        DispathMethod.dispathEvent("otherRefreshCoin");
        GEM.instance.OnEvent(GameEventEnum.UiHpMoneyBuySucc);
    }
}
