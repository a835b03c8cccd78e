/*
 * Covers the lobby's pages, the tabs below them, and the top and bottom bars that windows hide and
 * give back. Page turns are observed through the event that announces a page. Windows remember how
 * they found the bars, so the order in which they open and close decides what is shown.
 */
namespace Pebblerun.Tests;

public class PagerTests
{
    [Fact]
    public void Tabs_and_drags_turn_the_pages_and_stop_at_the_ends() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        List<int> arrivals = [];
        GEM.instance.AddEvent(GameEventEnum.UIBottomPageBtn2, (int page, bool isAnimated, bool isDragged) => arrivals.Add(page));
        Assert.True(game.Sees("Home") && game.CanTap("Start"));

        game.OpenPage("Home");
        game.OpenPage("Farmers");
        Assert.True(game.Sees("Farmers") && !game.Sees("Home") && !game.CanTap("Start"));
        for (var drag = 0; drag < 2; drag++)
        {
            game.Drag((300, 1700), (800, 1700));
            game.Wait(0.6);
        }

        // Opening Home while on it announces nothing, Farmers is page 1, the first drag leads to
        // page 0, and the second finds no page beyond.
        Assert.Equal([1, 0], arrivals);

        // The page's tab is still off, and asks for it once more.
        GEM.instance.OnEvent(GameEventEnum.UIBgScrollClick, bgScroll.HomePage);
        game.Wait(1);
        Assert.Equal([1, 0, 2, 2], arrivals);
        Assert.True(game.Sees("Home") && game.CanTap("Start"));
    });

    [Fact]
    public void A_page_that_never_arrives_is_logged_and_done_without() => Sandbox.Run(game =>
    {
        game.ExpectError("Panel/UIContext, which never arrived");
        // Takes the panel off the list of those loaded with the scene, so the lobby waits for one
        // that doesn't come.
        Assets.Require<createInitPanelInfo>("SceneInitLoadInfo/mainScene").panel.Remove(new("Panel/UIContext"));
        game.ReachLobby();
        Assert.True(game.CanTap("Start") && game.Sees("Home"));
    });

    [Fact]
    public void Any_window_that_closes_gives_the_bars_what_the_newest_one_found() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        var (top, bottom) = (Scenes.Find<UITop>()!.Node, Scenes.Find<UIBottom>()!.Node);
        var first = new Blank().On(UILayer.Tag_Mid, top: bottomState.hide, setting: bottomState.hide, bottom: bottomState.hide);
        var second = new Blank().On(UILayer.Tag_Mid);
        UIHelper.createUI(first.Node, 0);
        UIHelper.createUI(second.Node, 0);

        // The second window opened when the bars were already hidden, so closing it must leave
        // them hidden.
        second.HideSelf();
        Assert.False(top.IsActive || bottom.IsActive);
        first.HideSelf();
        Assert.True(game.CanTap("Settings") && game.CanTap("Coins") && bottom.IsActive);

        first.Show(0);
        second.Show(0);
        // Now the older window closes first. The bars still follow what the newer one found, which
        // is hidden, until that closes too.
        first.HideSelf();
        Assert.False(bottom.IsActive);
        second.HideSelf();
        Assert.True(bottom.IsActive);
    });

    /// <summary>
    /// Adds nothing to UIBase, so the test sees the base class's own handling of the bars.
    /// </summary>
    private sealed class Blank : UIBase;
}
