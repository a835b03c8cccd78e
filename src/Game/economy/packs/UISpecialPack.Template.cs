/*
 * Builds the pack window once and fills the fields that Present later draws into, which is why its
 * texts and pictures start empty. The frames stand beside the "Pack" node, so the goods, prices
 * and buy button are built once and serve whichever frame is shown.
 */
namespace Pebblerun;

public sealed partial class UISpecialPack
{
    [Asset(Key, Consts.MainScene)]
    private static UISpecialPack Build()
    {
        // These cells take the second to the fifth item of a pack; the first goes to the large
        // awardBgObj.
        var window = new UISpecialPack { layoutObj = [.. Enumerable.Range(0, 4).Select(_ => shopResObj.Build(150))] };
        // A frame's place in this list is the showId of the table: 0 is purple, 1 is red.
        window.showIdTrans = [.. new[] { Palette.Purple, Palette.Red }.Select(hue => Kit.Dialog("", 960, 1360, window.Close, hue))];
        // The button's own icon and label serve as the price cell, so currMoney.init redraws the
        // button itself.
        var buy = Kit.Button("", null).WithIcon(null).Named("Buy pack");
        (window.buyBtn, window.currMoney) = (buy, buy.Node.Add(new shopResObj { img = buy.Icon, count = buy.Label }));
        window.timeShow = Kit.Caption("", TextSize.Small, Palette.Red);
        return window.AsPopUp().Holding(window.showIdTrans).Holding(new Node("Pack").With(new AniTransition()).Holding(
            window.goodsTopTitle = Kit.Paragraph("", 800, 110, TextSize.Large).At(0, 535),
            Kit.Well(820, 460).At(0, 240).Clipping().Holding(
                Kit.Rays(1000).At(-150, 0),
                window.bigImg = new Image().Sized(470, 410).At(-150, 0).With(Motion.Bob(10)),
                window.awardBgObj = shopResObj.Build(240).At(240, 10)),
            window.timeObj = Kit.Pill(window.timeShow, 300, hue: Palette.Red).At(0, 10).Holding(
                Kit.Icon("icon_clock", 84).At(Anchor.Left, -10, 2)).Node,
            Kit.Well(820, 220).At(0, -155).Holding(Kit.Row(46, window.layoutObj).At(0, 6)),
            window.oldMoney = CrossedOut().At(0, -330),
            buy.At(0, -490)));
    }

    private static shopResObj CrossedOut()
    {
        var price = new shopResObj();
        return price.Holding(
            price.count = Kit.Text("", TextSize.Large),
            new Box(Palette.Red.Flat(Kit.Round) with { OutlineWidth = 0 }).Sized(200, 8).Turned(8));
    }
}
