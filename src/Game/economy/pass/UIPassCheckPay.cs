/*
 * Shows a pop-up with one buy button and gives that button whatever its opener wants done on a
 * sale. Build sets the fixed price and title and keeps the dialog's close button; OnShow must
 * follow, since it wires both buttons. A successful purchase runs the opener's Action and then
 * Finish, while a cancelled one leaves the window open.
 */
namespace Pebblerun;

/// <summary>Sells the premium track for the current season. It is shown with what a purchase is to do.</summary>
public sealed class UIPassCheckPay : UIBase
{
    public const string Key = "Panel/UIPassCheckPay";

    private Button closeBtn = null!;
    private googleBuyActBtn payBtn = null!;

    public override void OnShow<T>(T obj)
    {
        Node.MoveToFront();
        closeBtn.OnClick(HideSelf);
        // The grant is joined ahead of Finish in one delegate, so an exception in it leaves the
        // window open.
        if (obj is Action grant)
            payBtn.init(grant, Finish, () => PassRewards.Track("Gold_Pass_Click"));
    }

    [Asset(Key)]
    private static UIPassCheckPay Build()
    {
        var dialog = Kit.Dialog("Premium", 940, 1140, () => { }, Palette.Purple);
        var window = new UIPassCheckPay
        {
            closeBtn = dialog.CloseButton,
            payBtn = new() { payStr = "mat=51_7.99", logType = "SeasonPass", payTitle = "Premium Pass" },
        };
        return window.AsPopUp().Holding(dialog.Holding(
            Kit.Well(800, 440).At(0, 240).Clipping().Holding(
                Kit.Rays(1000),
                Kit.Icon("chest_gold_open", 400).With(Motion.Pulse(1.03f, 2)),
                Kit.Icon("icon_crown", 150).At(-280, 90).Turned(14),
                Kit.Icon("pass_key", 150).At(280, 90)),
            Kit.Paragraph("A second, richer reward at every grade of this season, also at those that you have already reached!", 780, 250)
                .At(0, -130),
            window.payBtn.WithButton().At(0, -390)));
    }

    private void Finish()
    {
        PassRewards.Track("Master_Pass_Callback");
        HideSelf();
    }
}
