/*
 * Builds the shop window as a pop-up and, while composing it, stores the list, the purse and the
 * close button in the fields that OnShow and OnHide rely on, so none is null once Build returns.
 */
namespace Pebblerun;

public sealed partial class UIShop
{
    [Asset(Key)]
    private static UIShop Build()
    {
        var window = new UIShop();
        return window.AsPopUp().With(new AniTransition()).Holding(
            Kit.Sheet(Palette.Blue),
            window.scroll = shopScroll.Build(height: Screen.Height - 250).Docked(Anchor.Bottom),
            new Image("awning") { KeepsAspect = false, BlocksPointer = true }.Sized(Screen.Width, 310).Docked(Anchor.Top),
            Kit.Ribbon(Kit.Caption("Shop", TextSize.Title, Palette.Gold), 440, 130).At(Anchor.Top, 0, -255),
            window.purse = videoCoin.Build().At(Anchor.TopLeft, 245, -100),
            window.closeBtn = Kit.SheetCloseButton());
    }
}
