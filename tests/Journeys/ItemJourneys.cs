/*
 * Plays the items of a level the way a player does: armed, used on a cell, run out of, and had
 * again for coins, a video or money. Each test gets a game from Sandbox.Run and taps visible
 * texts, then compares the saved counts in Saver with what the buttons and the board show.
 * ButtonOf ties the two together by finding the button of a kind in the running scene.
 */
namespace Pebblerun.Tests;

public class ItemJourneys
{
    private const string Patch = "1 2 3 4 5 / 2 3 1 5 4 / 1 1 2 1 3 / 4 5 3 2 5";

    [Fact]
    public void Each_item_is_armed_used_run_out_of_and_bought() => Sandbox.Run(game =>
    {
        game.EnterLevel(20);
        foreach (var item in LevelItem.All)
        {
            // Give adds to the count, so -2 leaves one of the three that a player holds, and a
            // single use empties it.
            game.Give($"mat={(int)item.Kind}_-2");
            game.EnterBoard(Patch);
            game.Settle();
            // Taken after the board has settled, so that a later difference in the picture comes
            // from the item alone.
            var (coins, before) = (Saver.CountOf(matKind.coin), game.Picture);

            game.Tap(item.Name);
            game.Until(() => game.Sees(item.Usage));
            game.TapCell((0, 0));
            game.Settle();
            Assert.NotEqual(before, game.Picture);
            Assert.False(game.Sees(item.Usage));
            // At zero the button shows its add mark, which is what makes the next tap offer a
            // purchase.
            Assert.Equal((0m, true), (Saver.CountOf(item.Kind), ButtonOf(item.Kind).objAddShow.IsActive));

            // The same tap that armed the item before must now open the offer and leave the board
            // unarmed.
            game.Tap(item.Name);
            Assert.False(game.Board.isUserSkill);
            game.Tap("Buy");
            Assert.Equal((1m, coins - item.Price), (Saver.CountOf(item.Kind), Saver.CountOf(matKind.coin)));
            Assert.Equal(("1", false), (ButtonOf(item.Kind).itemText.Text, ButtonOf(item.Kind).objAddShow.IsActive));
        }
    });

    [Fact]
    public void An_item_is_also_had_for_a_video_or_for_money_even_if_it_was_never_owned() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        // Removes the records themselves, which is a different case from a record with a count of
        // zero.
        Saver.matList.RemoveAll(owned => (matKind)owned.id is matKind.prop1 or matKind.prop2);
        game.EnterLevel(9);

        game.Tap("Shovel");
        game.Tap("Video");
        game.WatchVideo();
        game.Tap("Rake");
        game.Tap("$0.99");
        game.Until(() => game.Sees("Store"));
        game.Tap("Buy");
        game.Until(() => game.CanTap("Pause"));

        Assert.Equal((1m, 8m), (Saver.CountOf(matKind.prop1), Saver.CountOf(matKind.prop2)));
        Assert.Equal("8", ButtonOf(matKind.prop2).itemText.Text);
    });

    [Fact]
    public void A_video_closed_before_its_end_can_be_asked_for_again() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        Saver.matList.RemoveAll(owned => (matKind)owned.id is matKind.prop1);
        game.EnterLevel(9);

        game.Tap("Shovel");
        game.Tap("Video");
        game.Until(() => game.Sees("Test advert"));
        game.Tap("Close");
        game.Until(() => !game.Sees("Test advert"));
        game.Wait(0.5);
        // Asks again from the offer that is still open, without another tap on the item. Just the
        // video watched to its end pays, hence one shovel below.
        game.Tap("Video");
        game.WatchVideo();

        Assert.Equal(1m, Saver.CountOf(matKind.prop1));
    });

    [Fact]
    public void Only_one_item_is_armed_and_described_at_a_time_and_a_locked_one_never() => Sandbox.Run(game =>
    {
        var board = game.EnterLevel(9);
        game.Settle();
        // Still locked at level 9, so the tap must not arm the board.
        game.Tap("Basket");
        Assert.False(board.isUserSkill);

        game.Tap("Shovel");
        game.Tap("Rake");
        game.Wait(0.5);
        // Assert.Single fails on two selected buttons as well as on none.
        Assert.Equal(matKind.prop2, Assert.Single(Scenes.FindAll<skillButton>(), button => button.isSelect).itemType);
        Assert.Equal(LevelItem.All[1].Usage, Assert.Single(game.Texts, text => text.StartsWith("Tap ")));
        Assert.Same(ButtonOf(matKind.prop2).parnet1, ButtonOf(matKind.prop2).Node.Parent);

        game.Tap("Close");
        // The first tap arms the shovel and the second disarms it, at no cost: both counts stay at
        // 3.
        game.Tap("Shovel");
        game.Tap("Shovel");
        game.Wait(0.5);
        Assert.Equal((false, false), (board.isUserSkill, ButtonOf(matKind.prop1).blackMaskObj.IsActive));
        Assert.Empty(Scenes.FindAll<PanelItem>());
        Assert.Equal((3m, 3m), (Saver.CountOf(matKind.prop1), Saver.CountOf(matKind.prop2)));
    });

    /// <summary>
    /// Single throws when the kind has no button or several, so this works just inside a level.
    /// </summary>
    private static skillButton ButtonOf(matKind kind) => Scenes.FindAll<skillButton>().Single(button => button.itemType == kind);
}
