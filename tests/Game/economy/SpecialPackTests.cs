/*
 * Checks the special packs as the lobby shows and sells them: automatic offers, the purchase, and
 * the change from one pack to the next. The tests reach the lobby at a level, 15 being the first
 * at which packs appear, and compare the screen with the pack saved for entrance 1. Absences of
 * 1.5 days let that pack run out.
 */
namespace Pebblerun.Tests;

public class SpecialPackTests
{
    [Fact]
    public void One_automatic_offer_in_five_is_shown_and_what_follows_runs_once_either_way() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(14);
        var followUps = 0;
        // At level 14 the follow-up runs at once and the offer isn't counted, so the count of five
        // starts at level 15.
        Tool.showOperationGiftBag(OperationGiftBag.LoseShowBag, () => followUps++, matKind.none);
        Assert.Equal((1, 0), (followUps, Saver.showNum));

        UserUtility.Instance.NowLevel = 15;
        List<int> shown = [];
        for (var offer = 1; offer <= 6; offer++)
        {
            Tool.showOperationGiftBag(OperationGiftBag.LoseShowBag, () => followUps++, matKind.none);
            game.Step(2);
            if (!game.IsOpen<UISpecialPack>())
                continue;

            shown.Add(offer);
            game.Tap("Close");
        }

        // Offers 1 and 6 open the window. The 7 follow-ups are the one at level 14 and these six.
        Assert.Equal([1, 6], shown);
        Assert.Equal(7, followUps);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pack_that_was_sold_is_granted_even_if_it_ran_out_at_the_till(bool runsOut) => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(15);
        game.Tap("Pack");
        game.Tap("Buy pack");
        if (runsOut)
        {
            // The pack changes while the till is open. The 3000 coins of the first pack must still
            // come, and buyCount 0 shows that the sale isn't charged to pack 2.
            game.GoAway(TimeSpan.FromDays(1.5));
            game.Until(() => Saver.getSpecialPack(1)!.infoId == 2, withinSeconds: 2);
        }

        game.Tap("Buy");
        game.Wait(3);
        Assert.Equal(3000, Saver.CountOf(matKind.coin));
        Assert.Equal((2, 0, 0), (Saver.getSpecialPack(1)!.infoId, Saver.getSpecialPack(1)!.buyCount, Saver.showNum));
        Assert.True(game.Sees("3000") && game.Sees("Fresh from the field"));
    });

    [Fact]
    public void An_entry_that_was_left_behind_no_longer_turns_the_packs_over() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(15);
        // The lobby is left before the pack runs out, so its entry must no longer react to the 1.5
        // days.
        game.StartFromHome();
        game.GoAway(TimeSpan.FromDays(1.5));
        game.Wait(2);
        Assert.Equal(1, Saver.getSpecialPack(1)!.infoId);
    });
}
