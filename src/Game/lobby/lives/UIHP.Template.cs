/*
 * Builds the lives window: a heart with the count, the countdown, and three offers below them. The
 * labels start without text, and OnShow fills them through setSubmitBtn.
 */
namespace Pebblerun;

public sealed partial class UIHP
{
    [Asset(Key)]
    private static UIHP Build()
    {
        // The order of submitBtn must match that of reduceStrArr, as the two are paired by
        // position: video first, coins second.
        var window = new UIHP
        {
            submitBtn = [OfferRows.Price(null, Palette.Blue), OfferRows.Price(null, Palette.Green)],
            googleBuyList = [OfferRows.Direct("With a purse of coins")],
            hpNum = Kit.Caption("", TextSize.Huge, Palette.Red),
        };
        // The close action is left empty because OnShow assigns the handler, which depends on the
        // occasion.
        var dialog = Kit.Dialog("Lives", 960, 1300, () => { });
        window.closeBtn = dialog.CloseButton;
        return window.AsPopUp().Holding(dialog.At(0, -40).Holding(
            Kit.Icon("heart", 330).At(-220, 350).With(Motion.Pulse()).Holding(window.hpNum.Sized(200, 150).At(0, 14)),
            window.timeFont = Kit.Text().Sized(440, 70).At(190, 420),
            Kit.Well(380, 130).At(190, 305).Holding(window.timeValue = Kit.Text("", TextSize.Title).Stretched()),
            Kit.Column(
                OfferRows.Gap,
                OfferRows.Row(Kit.RewardCell("heart", "+1", OfferRows.CellSide), "Watch a video", window.submitBtn[0]),
                OfferRows.Row(Kit.RewardCell("heart", "Full", OfferRows.CellSide), "Refill all lives", window.submitBtn[1]),
                window.googleBuyList[0]).At(0, -210)));
    }
}
