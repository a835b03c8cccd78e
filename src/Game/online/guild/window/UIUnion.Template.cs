/*
 * Builds the guild window: the tabs with their pages, the ribbon above them, and the notices for a
 * locked or unreachable guild page. The tabs are kept in allTog, from which the other half of the
 * class decides what to offer and which page to open. Tabs and pages start hidden, and
 * movePageInit brings out what applies.
 */
using static Pebblerun.unionTogShowState;

namespace Pebblerun;

public sealed partial class UIUnion
{
    [Asset(Key, Consts.MainScene)]
    private static UIUnion Build()
    {
        var group = new ToggleGroup();
        // The form is made ahead of the tabs because it has two uses: it is the page of the "New"
        // tab, and teamInfo passes it on for editing the player's guild.
        var window = new UIUnion { unlockInfoId = UnLockInfo.Guilds, createPanel = unionCreate.Build() };
        // The order matters beyond the layout, since BuildTabs opens the first tab on offer:
        // "Join" without a guild, "Chat" with one.
        window.allTog =
        [
            Tab("Join", noJoinUnionShow, unionTogPanel.allUnionList, unionListScroll.Build(), "Guilds"),
            Tab("Search", noJoinUnionShow, unionTogPanel.searchUnion, unionSearchScroll.Build(), "Find a Guild"),
            Tab("New", noJoinUnionShow, unionTogPanel.createUnion, window.createPanel, "Create a Guild"),
            Tab("Chat", joinUnionShow, unionTogPanel.dialogUnion, unionDialog.Build(), "Chat"),
            Tab("Members", joinUnionShow, unionTogPanel.getUnionList, unionMemberScroll.Build(), "Members"),
            Tab("Lives", all, unionTogPanel.getLifes, unionLivesScroll.Build(), "Free Lives"),
            Tab("Requests", joinUnionShow, unionTogPanel.toExamine, unionExamineScroll.Build(), "Join Requests")
                with { togShow2 = unionTogShowState2.creator },
        ];
        window.lockTrans = Kit.Group(
            "Content",
            GuildKit.Board(),
            window.unionTop = UIUnionTop.Build(window.teamInfo).At(0, GuildKit.RibbonY),
            group.With(new Row { Gap = 10 }).At(0, GuildKit.TabsY).Holding(window.allTog.Select(tab => tab.tog.Hidden())));
        window.lockTrans.Holding(window.allTog.Select(tab => tab.linkTransform.OnBoard().Hidden()));
        // For editing, the form lies over whichever page is open.
        window.createPanel.Node.MoveToFront();

        // The names mislead: lockTrans is the content shown when canLock is true, and unLockTrans
        // is the page for guilds still locked.
        return window.AsPage("Guild", "tab_guild", Palette.Purple, UnLockInfo.Guilds).Holding(
            window.lockTrans,
            window.unLockTrans = LockedPage.Build("Guilds", "tab_guild", UnLockInfo.Guilds).Node,
            window.noNet = GuildKit.Board().Hidden().Holding(GuildKit.Notice("icon_no_network", window.noNetWords = GuildKit.NoticeWords()))
                .Node);

        // Sets no leader condition; the "Requests" tab adds its own through the with expression.
        UIUnionTogLinkObj Tab(string text, unionTogShowState offered, unionTogPanel kind, UIUnionFuncBase page, string caption) =>
            new(offered, unionTogShowState2.none, kind, Kit.Tab(text, group, null, 250, 108), page, caption);
    }
}
