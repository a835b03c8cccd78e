/*
 * Lays out the home page as one tree of nodes and keeps in the page's fields those that change
 * later. The captions for the level and the coins start empty, because movePageInit in the other
 * half of the class writes their texts and attaches the button handlers. Build therefore yields a
 * page that is drawn but not yet live.
 */
namespace Pebblerun;

public sealed partial class UIMain
{
    /// <summary>
    /// ShowLevel adds this to a word's measured width, so a word measuring 200 gets a label 228
    /// wide.
    /// </summary>
    private const float WordMargin = 28;
    private const int NoAdvertsGoods = 6;

    [Asset("Panel/UIMain", Consts.MainScene)]
    private static UIMain Build()
    {
        // The caption is made ahead of the tree because the pig entry takes it as an argument.
        var page = new UIMain { pigText = Kit.Caption("", TextSize.Small, Palette.Blue) };
        var start = Kit.Tile(null, Palette.Green, 640, 210);
        start.Face.Holding(Kit.Row(
            0,
            page.levelType = Kit.Caption("", TextSize.Huge, Palette.Green),
            page.levelNum = Kit.Caption("", TextSize.Huge, Palette.Green)).At(0, 10).Scaled(0.85f));
        return page.AsPage("Home", "tab_home").Holding(
            page.farmer = Farmers.Build(Farmers.Names[0]).At(0, -80).Scaled(1.7f),
            page.startBtn = start.Named("Start").At(0, -420).With(Motion.Pulse(1.03f, 1.8f)),
            winningStreakObj.Build().Announcing(UnLockInfo.WinningStreak).At(0, -630),
            Entries(
                Anchor.TopLeft,
                shopTip.Build(),
                page.pigBtn = Lobby.Entry("entry_pig", page.pigText).Named("Pig").With(new UnLock { unLockInfoId = UnLockInfo.SavingsPig }),
                LevelChestTip.Build().Announcing(UnLockInfo.LevelChest),
                PassCheckTip.Build()),
            Entries(
                Anchor.TopRight,
                UIVideoCoins.BuildEntry(),
                NoAdverts(),
                SpecialPackTip.Build(entrance: 1).Sized(170, 185).Announcing(UnLockInfo.SpecialPacks)),
            page.taskTip = TaskTip.Build().Announcing(UnLockInfo.Tasks).At(Anchor.Top, 0, -300));
    }

    /// <summary>The entries along one side, which close up when one of them is hidden.</summary>
    private static Column Entries(Vec2 corner, params SceneObject[] entries) =>
        new Column { Gap = 70, Alignment = Anchor.Top }.Sized(260, 1000).Docked(corner, 0, -240).Holding(entries);

    /// <summary>
    /// The button has to exist before the component does, since googleBuyLinkShopBtn is given a
    /// reference to the button it is attached to.
    /// </summary>
    private static PushButton NoAdverts()
    {
        var button = Lobby.Entry("no_ads", Kit.Caption("No adverts", TextSize.Small, Palette.Blue));
        button.Icon.Sized(130);
        return button.Named("No adverts entry").With(new googleBuyLinkShopBtn { shopInfoId = NoAdvertsGoods, buyBtn = button });
    }
}
