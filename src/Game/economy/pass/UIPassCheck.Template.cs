/*
 * Lays out the pass window as a fixed header above a scrolling list. Banner and Progress build the
 * header's parts and also set the fields that the rest of the class draws into. The buttons get no
 * action here: OnShow binds them at each showing.
 */
namespace Pebblerun;

public sealed partial class UIPassCheck
{
    /// <summary>
    /// The box is 710 high and raised by 20, so its lower edge lies 690 below the top of the
    /// screen, just where the list begins.
    /// </summary>
    private const float HeaderHeight = 690;

    [Asset(Key)]
    private static UIPassCheck Build()
    {
        var window = new UIPassCheck();
        return window.AsPopUp().With(new AniTransition()).Holding(
            Kit.Sheet(Palette.Slate),
            window.scroll = Kit.ScrollList(Screen.Width, Screen.Height - HeaderHeight).Docked(Anchor.Bottom),
            new Box(Palette.Blue.Flat(0) with { Lip = 10 }).Sized(Screen.Width + 40, HeaderHeight + 20).Docked(Anchor.Top, 0, 20),
            window.Banner().At(Anchor.Top, 0, -360),
            window.Progress().At(Anchor.Top, 0, -610),
            window.closeBtn = Kit.SheetCloseButton());
    }

    /// <summary>
    /// The premium button lies over the "Premium is yours!" caption and covers it, so hiding the
    /// button is what reveals the caption.
    /// </summary>
    private Image Banner() => new Image("pass_banner").Holding(
        Kit.Caption("Season Pass", TextSize.Title, Palette.Purple).Sized(500, 100).At(-220, 105),
        Kit.Timer(activeTime = Kit.Caption("", TextSize.Small, Palette.Slate)).At(-210, 14),
        Kit.Caption("Premium is yours!", TextSize.Body, Palette.Purple).Sized(400, 70).At(-220, -90),
        vipBtn = Kit.Button("Premium", null, Palette.Green, 430, 120).WithIcon("icon_crown").Named("Go premium").At(-220, -94),
        tipBtn = Kit.IconButton("icon_info", null, side: 90).Named("Help").At(Anchor.TopRight, -56, -58));

    /// <summary>
    /// The badge's keyCountText shows the grade, not the keys; the keys and their cost are in the
    /// ratio.
    /// </summary>
    private Slider Progress() => prog = Kit.ProgressBar(820, 72).Holding(
        Kit.Ratio(progText1 = Kit.Caption("", ground: Palette.Slate), progText2 = Kit.Caption("", ground: Palette.Slate), Palette.Slate),
        Kit.Icon("pass_key", 130).At(Anchor.Left, -6),
        passCheckObj2.GradeBadge(Palette.Gold).At(Anchor.Right, 6)
            .Holding(keyCountText = Kit.Caption("", TextSize.Large, Palette.Gold).Stretched()));
}
