/*
 * Sets the theme list under a ribbon, as a page of the main scene. Build leaves the list empty;
 * movePageInit has contextScroll clear and refill it, so that locks and the chosen card follow the
 * saved state.
 */
namespace Pebblerun;

/// <summary>The lobby's page of background themes.</summary>
public sealed class UIContext : UIBase
{
    private contextScroll scroll = null!;

    public override void movePageInit() => scroll.initScroll();

    [Asset("Panel/UIContext", Consts.MainScene)]
    private static UIContext Build()
    {
        var page = new UIContext();
        return page.AsPage("Themes", "tab_themes", Palette.Green).Holding(
            Kit.Frame(Lobby.PageWidth, Lobby.PageHeight).At(0, Lobby.PageLift - 20).Holding(
                page.scroll = contextScroll.Build(Lobby.PageHeight - 130).At(0, -22),
                Kit.Ribbon(Kit.Caption("Themes", TextSize.Title, Palette.Gold), 600).At(Anchor.Top, 0, -8)));
    }
}
