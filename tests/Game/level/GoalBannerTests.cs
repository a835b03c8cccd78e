/*
 * Plays one swap on a small board, then opens the goal banner over it and follows it through its
 * stay. The banner should show the goals as they stand after the swap and keep the pause button
 * off until it has gone.
 */
namespace Pebblerun.Tests;

public class GoalBannerTests
{
    [Fact]
    public void The_goal_banner_shows_what_is_left_and_holds_the_buttons_until_it_has_gone() => Sandbox.Run(game =>
    {
        var hud = game.EnterBoard(new Sketch("1 1 2 1 / 3 4 3 4 / 4 3 4 5") { Goals = "1,3-3,20" })._panelGame;
        game.SwapCells((3, 0), (2, 0));
        game.Settle();

        var banner = CommonFunction.InstanceTemplate<PanelTargetboard>(nameof(PanelTargetboard), LayerControl.NewUI)!;
        game.Wait(1);
        // The swap lined up three pieces of id 1, so that goal went from 3 to 0 and has its mark
        // on.
        Assert.Equal([(0, true), (20, false)], banner.GetAllInTree<goalItem>().Select(card => (card.goalNum, card.imageGou.Node.IsActive)));
        Assert.False(hud.pauseBtn.Interactable);

        game.Wait(1.3);
        Assert.Equal((false, true), (banner.IsAlive, hud.pauseBtn.Interactable));
    });
}
