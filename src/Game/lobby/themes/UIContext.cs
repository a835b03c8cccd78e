namespace Pebblerun;

// TODO(#8): the list of themes.
/// <summary>The lobby's page of background themes.</summary>
public sealed class UIContext : UIBase
{
    [Asset("Panel/UIContext", Consts.MainScene)]
    private static UIContext Build() =>
        new UIContext().AsPage("Themes", "tab_themes", Palette.Green).Holding(Lobby.ComingSoon("Themes", "tab_themes"));
}
