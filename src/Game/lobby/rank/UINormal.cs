namespace Pebblerun;

// TODO(#8): the rankings.
/// <summary>The lobby's page of rankings.</summary>
public sealed class UINormal : UIBase
{
    [Asset("Panel/UINormal", Consts.MainScene)]
    private static UINormal Build() => new UINormal().AsPage("Ranks", "tab_rank", Palette.Gold).Holding(Lobby.ComingSoon("Ranks", "tab_rank"));
}
