/*
 * Builds the piggy bank's window and fills the fields that the other half of the class works with.
 * The texts, the picture and the bar's value stay blank here, because they depend on the player's
 * stock and are set by OnShow.
 */
namespace Pebblerun;

public sealed partial class UIGoldPig
{
    [Asset("Panel/UIGoldPig")]
    private static UIGoldPig Build()
    {
        // The label is created ahead of the layout, since the counter takes a finished one; the
        // other parts are assigned while the tree is built.
        var window = new UIGoldPig { payStr = "mat=52_2.99", textPro = Kit.Text("", TextSize.Large) };
        var dialog = Kit.Dialog("Piggy Bank", 940, 1320, () => { });
        window.closeBtn = dialog.CloseButton;
        return window.AsPopUp().Holding(dialog.At(0, -40).Holding(
            Kit.Well(800, 520).At(0, 290).Clipping().Holding(
                Kit.Rays(1000),
                window.pig = new Image().Sized(490, 440).At(0, 20).With(Motion.Pulse(1.03f, 2))),
            Kit.Counter(new Image("pig_coin"), window.textPro, 320).At(14, 30),
            window.prog = Kit.ProgressBar(760, 70, hue: Palette.Gold).At(0, -100).Holding(
                window.thresholdMark = new Overlay(Color.White).Sized(6, 56)
                    .Holding(window.Text300 = Kit.Text().Sized(180, 60).At(0, -68)).Node,
                window.Text600 = Kit.Text().Sized(160, 60).At(Anchor.Right, -40, -68)),
            window.hint = Kit.Paragraph("", 760, 130).At(0, -285),
            window.buyBtn = Kit.Button("", null).WithIcon("money").At(0, -480)));
    }
}
