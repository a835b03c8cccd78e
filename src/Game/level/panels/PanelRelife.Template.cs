/*
 * Builds one dialog with two pages, the choices and a hidden warning, which initTaskCollect swaps.
 * The purse belongs to neither page, so it stays in view on both.
 */
namespace Pebblerun;

public sealed partial class PanelRelife
{
    [Asset(Key)]
    private static PanelRelife Build()
    {
        // The offer row must exist before Choices runs, which places the list's first entry.
        var panel = new PanelRelife { googleBuyList = [OfferRows.Direct("Coins to play on with")] };
        // The caption is left empty because the first frame writes goldNum into it.
        var pay = Kit.Button("", panel.goldRelive, width: 400, height: 150).WithIcon("coin").Named("Buy");
        panel.btnText = pay.Label;
        return panel.Stretched().Holding(
            Kit.Dimmer(),
            Kit.Dialog("Keep going?", 920, 1180, panel.OnClose).Holding(
                panel.otherObj = panel.Choices(pay),
                panel.taskObj = panel.Warning(),
                Purse.Build().At(Anchor.Bottom, 20, -4)));
    }

    private Node Choices(PushButton pay) => Kit.Group(
        "Choices",
        Kit.Well(820, 360).At(0, 290).Clipping().Holding(
            Kit.Rays(620),
            Kit.Badge(hue: Palette.Green).Sized(250).With(Motion.Pulse()).Holding(
                Kit.Caption("+5", TextSize.Huge, Palette.Green).Stretched().Scaled(1.2f))),
        Kit.Text("5 more moves", TextSize.Title).At(0, 45),
        Kit.Text("Play on from where you are!").At(0, -40),
        Kit.Row(20, Kit.Button("Free", OnRelife, Palette.Blue, 400, 150).WithIcon("icon_video").Named("Video"), pay).At(0, -190),
        googleBuyList[0].At(0, -398));

    /// <summary>
    /// The call fills taskObjparent, where the collected items are listed later. Give up calls
    /// OnClose again, and by then isRelifeFirst is false, so the level is lost.
    /// </summary>
    private Node Warning() => taskItem.Warning(out taskObjparent).Holding(
        Kit.Button($"+5 moves for {goldNum}", goldRelive, width: 720, height: 140).WithIcon("coin").At(0, -245),
        Kit.Button("Give up", OnClose, Palette.Red, 420, 120).At(0, -420)).Hidden();
}
