namespace Pebblerun;

// TODO(#10): the guilds.
/// <summary>The lobby's page of guilds.</summary>
public sealed class UIUnion : UIBase
{
    [Asset("Panel/UIUnion", Consts.MainScene)]
    private static UIUnion Build() =>
        new UIUnion().AsPage("Guild", "tab_guild", Palette.Purple).Holding(Lobby.ComingSoon("Guild", "tab_guild"));
}
