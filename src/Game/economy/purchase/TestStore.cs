/*
 * Lets a purchase be played through without a real store. Buy puts a modal sheet above the game
 * with the product's title and price, and its two buttons end in End, which removes the sheet and
 * passes on a success or a cancellation.
 */
namespace Pebblerun;

/// <summary>Stands in for the store with a sheet that charges nothing.</summary>
public sealed class TestStore : IStore
{
    public void Buy(Product product, Action<payState> report)
    {
        var sheet = Kit.Group("TestPurchase");
        sheet.OnLayer(Layers.Platform).With(new Modal()).Holding(
            Kit.Dimmer(),
            Kit.Dialog("Store", 920, 900, hue: Palette.Purple).Holding(
                Kit.Paragraph("Test purchase: no money is charged", 780, 110).At(0, 280),
                Kit.Well(780, 340).At(0, 30).Holding(
                    Kit.Paragraph(product.Title, 720, 140, TextSize.Large).At(0, 80),
                    Kit.Row(20, Kit.Icon("money", 130), Kit.Caption(product.PriceText, TextSize.Title).Sized(280, 100)).At(0, -75)),
                Kit.Button("Cancel", () => End(payState.cancel), Palette.Blue, 370, 150).At(-205, -280),
                Kit.Button("Buy", () => End(payState.succ), width: 370, height: 150).At(205, -280)));
        // The caller waits for an answer, so the sheet must outlive a change of scene.
        sheet.KeepAcrossScenes();

        // Hidden at once, the sheet can take no second press.
        void End(payState outcome)
        {
            sheet.IsActive = false;
            sheet.Destroy();
            // Posted and not called directly, because IStore promises its outcome on a later
            // frame.
            Loop.Post(() => report(outcome));
        }
    }
}
