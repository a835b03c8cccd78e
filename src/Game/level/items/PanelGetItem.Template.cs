/*
 * Builds the purchase panel with a showcase for every item of LevelItem.All, stacked in one place,
 * so that initByItemType only has to switch one on and the others off. Price, amount and small
 * picture start empty and are filled there too. The video button's +1 is fixed, and must agree
 * with the count that RewardVideo grants.
 */
namespace Pebblerun;

public sealed partial class PanelGetItem
{
    [Asset(Key)]
    private static PanelGetItem Build()
    {
        var panel = new PanelGetItem
        {
            listItem = [.. LevelItem.All.Select(item => new getItemEntity(item.Kind, Showcase(item)))],
            _buyList = [OfferRows.Direct("A whole bundle")],
        };
        var buy = Kit.Button("", panel.goldBuyItem, width: 400, height: 150).WithIcon("coin").Named("Buy");
        var video = Kit.Button("+1", panel.lookVideo, Palette.Blue, 400, 150).WithIcon("icon_video").Named("Video");
        // Kept because initByItemType writes the price into the button's own label.
        panel.btnText = buy.Label;
        video.Label.Stretched(124, 0, 130, 14);
        video.Face.Holding(panel.smallPic = Kit.Icon(null, 96).At(Anchor.Right, -80, 7));
        return panel.Stretched().Holding(
            Kit.Dimmer(),
            Kit.Dialog("Get more", 920, 1180, panel.closeBtnCLick).Holding([
                Kit.Well(820, 360).At(0, 290).Clipping().Holding(Kit.Rays(620)),
                .. panel.listItem.Select(entry => entry.itemObj),
                panel.ItemText = Kit.Caption("", TextSize.Title).Sized(200, 100).At(170, 180),
                Kit.Row(20, video, buy).At(0, -190),
                panel._buyList[0].At(0, -398),
                Purse.Build().At(Anchor.Bottom, 20, -4)]));
    }

    /// <summary>
    /// The matKind stored beside this group, not its name, ties it to the item.
    /// </summary>
    private static Node Showcase(LevelItem item) => Kit.Group(
        item.Name + "Showcase",
        Kit.Icon(item.SpriteKey, 270).At(0, 285).With(Motion.Bob()),
        Kit.Text(item.Name, TextSize.Title).At(0, 45),
        Kit.Text(item.Effect).Sized(800, 60).At(0, -40));
}
