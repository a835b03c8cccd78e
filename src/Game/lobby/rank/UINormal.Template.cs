/*
 * Builds the rank page: two rows of tabs, the ranking list and a button to its top, all within one
 * content group. That group and the locked page are kept as lockTrans and unLockTrans. The window
 * is created first, because the tabs and the button are bound to its methods.
 */
namespace Pebblerun;

public sealed partial class UINormal
{
    [Asset(Key, Consts.MainScene)]
    private static UINormal Build()
    {
        var window = new UINormal { unlockInfoId = UnLockInfo.Rankings };
        var toTop = Kit.IconButton("icon_next", window.toListTop, Palette.Green, 112).Named("To the top");
        toTop.Icon.Turned(90);
        window.lockTrans = Kit.Group(
            "Content",
            GuildKit.Board(),
            Kit.Ribbon(Kit.Caption("Rankings", TextSize.Title, Palette.Gold), GuildKit.RibbonWidth, GuildKit.RibbonHeight)
                .At(0, GuildKit.RibbonY),
            Tabs(["Players", "Guilds"], 500, 108, window.typeClick, out window.typeTabs).At(0, GuildKit.TabsY),
            new Node("Page").OnBoard().Holding(
                window._rankMenberScroll = rankMemberScroll.Build(window, above: 112),
                Tabs(["World", "Region"], 320, 92, window.worldClick, out window.worldTabs).At(Anchor.Top, 0, -48),
                window.topBtn = toTop.At(Anchor.TopRight, -64, -48).Hidden().Node));
        return window.AsPage("Ranks", "tab_rank", Palette.Gold, UnLockInfo.Rankings).Holding(
            window.lockTrans,
            window.unLockTrans = LockedPage.Build("Rankings", "tab_rank", UnLockInfo.Rankings).Node);
    }

    /// <summary>
    /// Makes a row of tabs of which one is on at a time, and reports the chosen position, starting
    /// from 0.
    /// </summary>
    private static ToggleGroup Tabs(string[] texts, float width, float height, Action<int> chosen, out Toggle[] tabs)
    {
        var group = new ToggleGroup();
        tabs = [.. texts.Select((text, index) => Kit.Tab(text, group, isOn => Tell(isOn, index), width, height))];
        // Switched on silently, because chosen would reach the ranking list, which is not yet
        // built when the first row is made.
        tabs[0].SetSilently(true);
        return group.With(new Row { Gap = 14 }).Holding(tabs);

        // A change from tab 0 to tab 1 reports off for 0 and on for 1. Only the second may choose
        // a ranking.
        void Tell(bool isOn, int index)
        {
            if (isOn)
                chosen(index);
        }
    }
}
