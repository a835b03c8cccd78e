/*
 * Puts together the window that sells one booster, with a description for each kind it knows and
 * three ways to pay below. The window object comes first, so that the buttons can be bound to its
 * methods and the widgets kept in its fields. Prices, icons and title are left for OnShow to fill.
 */
namespace Pebblerun;

public sealed partial class UIBoostersBuy
{
    [Asset(Key)]
    private static UIBoostersBuy Build()
    {
        // A booster can be sold here only if it has an entry in listShow, as OnShow looks its kind
        // up there.
        var window = new UIBoostersBuy
        {
            listShow =
            [
                Entry(matKind.prop5, "Start with a rocket and a bomb on the board.", price: 300),
                Entry(matKind.prop6, "Every bee that you make flies as a pair.", price: 400),
                Entry(matKind.prop7, "Start with a rainbow ball on the board.", price: 500),
                Entry(matKind.prop8, "Start with three extra moves.", price: 600),
            ],
            listGoogleBuy = [OfferRows.Direct("Special offer")],
            coinGoods = Kit.RewardCell(side: OfferRows.CellSide),
            videoGoods = Kit.RewardCell(side: OfferRows.CellSide),
        };
        var (coins, video) = (OfferRows.Price(window.buyItem, Palette.Green), OfferRows.Price(window.videoBtnClick, Palette.Blue));
        (coins.Icon.Sprite, video.Icon.Sprite, video.Label.Text) = (Sprite.Named("coin"), Sprite.Named("video_ticket"), "Free");
        // The dialog is made with an empty title, because that label becomes levelNum.
        var dialog = Kit.Dialog("", 960, 1300, window.closeBtnClick);
        (window.levelNum, window.goldNum) = (dialog.Title, coins.Label);
        return window.AsPopUp().Holding(dialog.At(0, -40).Holding(window.listShow.Select(entry => entry.go)).Holding(Kit.Column(
            OfferRows.Gap,
            OfferRows.Row(window.videoGoods, "Watch a video", video),
            OfferRows.Row(window.coinGoods, "Pay with coins", coins),
            window.listGoogleBuy[0]).At(0, -210)));
    }

    /// <summary>
    /// The descriptions share one place in the dialog, so OnShow must leave no more than one
    /// active. The kind's name is also its sprite key: prop5 shows the sprite "prop5".
    /// </summary>
    private static entityBoostersBuy Entry(matKind kind, string description, int price) => new(
        kind,
        new Node($"About {kind}").At(0, 345).Holding(
            Kit.Rays(400).At(-240, 0),
            Kit.Icon($"{kind}", 260).At(-240, 0).With(Motion.Bob(10)),
            Kit.Paragraph(description, 470, 280).At(180, 0)),
        price,
        itemNum: 3);
}
