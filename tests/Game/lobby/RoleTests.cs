/*
 * Covers the farmers' page, its cards and speech bubbles, and the carousel for choosing a role
 * before a level. Role 1 is owned from the start and Clover is role 2, unlocked with 15 fragments
 * of material 22. Cards show what was true when the page was last filled, so some tests change the
 * stock behind them to see what a tap does.
 */
namespace Pebblerun.Tests;

public class RoleTests
{
    [Fact]
    public void Enough_fragments_light_the_tab_and_unlock_a_role_unless_they_are_gone_again() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(20);
        var tip = Scenes.Find<RoleTip>()!;
        game.Give("mat=22_14");
        game.OpenPage("Farmers");
        Assert.True(game.Sees("14/15") && !tip.IsLit);

        // Leaves the page and comes back, so that the cards read the new amount.
        game.OpenPage("Home");
        game.Give("mat=22_1");
        game.OpenPage("Farmers");
        Assert.True(game.Sees("Get") && tip.IsLit);

        // The card still offers the role although one fragment is missing again, so the tap has to
        // check the stock itself.
        game.Give("mat=22_-1");
        game.Tap("Clover's card");
        game.Wait(0.2);
        Assert.False(game.IsOpen<UIRoleUnLock>());

        game.Give("mat=22_1");
        // Makes the cards read the stock again without leaving the page.
        GEM.instance.OnEvent(GameEventEnum.UIRoleReInit);
        game.Step();
        game.Tap("Clover's card");
        game.Tap("Welcome");
        Assert.Equal([1, 2], Saver.roleList);
        Assert.Equal((0, false), (Saver.getMat(22)!.count, tip.IsLit));

        // With the role unlocked, a tap shows her details and leaves the chosen role as it was.
        game.Tap("Clover's card");
        Assert.True(game.Sees("Clover"));
        Assert.Equal(1, Saver.selectRole);
    });

    [Fact]
    public void A_bubble_stays_on_the_screen_and_one_closed_early_leaves_other_windows_alone() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(20);
        game.OpenPage("Farmers");
        game.Tap("Clover's card");
        game.AwaitWindow<UIDialogBox>();
        // The card stands near the left side, where the bubble would run off the screen, so it is
        // pushed in until it touches the edge.
        Assert.Equal(0, Scenes.Find("Bubble")!.ScreenBounds.Min.X, 0.5f);
        game.Until(() => !game.IsOpen<UIDialogBox>(), withinSeconds: 3);

        game.Tap("Clover's card");
        game.OpenPage("Home");
        Assert.False(game.IsOpen<UIDialogBox>());
        var closings = 0;
        // Listens only after the bubble has closed. It would have closed itself within 3 seconds,
        // so a timer still running would be caught in the 4 seconds below.
        GEM.instance.AddEvent(GameEventEnum.UIBottomActive, (bool isShown, UIBase window) => { closings++; });
        game.Wait(4);
        Assert.Equal(0, closings);
    });

    [Fact]
    public void The_carousel_chooses_by_arrow_drag_and_tap_and_opens_on_the_choice() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(20);
        // Together with role 1 this makes three to choose from, in the order 1, 2, 5.
        game.Give("role=2_1|role=5_1");
        game.OpenPage("Farmers");
        game.OpenPage("Home");
        game.Tap("Start");
        game.AwaitWindow<UIselectBoosters>();
        var middle = Scenes.Find<PageView>()!.Node.ScreenBounds.Center;

        // There is nothing before role 1, so the arrow changes nothing. The same holds further
        // down for the arrow after role 5.
        Expect(1, () => game.Tap("Previous farmer"));
        Expect(2, () => game.Tap("Next farmer"));
        Expect(5, () => game.Drag(middle, middle - (130, 0)));
        Expect(5, () => game.Tap("Next farmer"));
        Expect(2, () => game.Tap("Clover's card"));
        Expect(2, () =>
        {
            game.Tap("Close");
            game.Tap("Start");
        });

        void Expect(int role, Action move)
        {
            move();
            game.Wait(0.5);
            var card = Scenes.Find<PageView>()!.GetAllInTree<roleObj>().Single(card => card._roleDesArg!.info.id == role);
            Assert.Equal(role, Saver.selectRole);
            // Checks that the card has come to rest in the middle, since the saved choice alone
            // wouldn't show where the carousel stands.
            Assert.Equal(middle.X, card.Node.ScreenBounds.Center.X, 1f);
        }
    });
}
