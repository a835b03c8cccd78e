/*
 * Plays the season pass: keys raise the grade, rewards are claimed on two sides, and a new month
 * starts afresh. The tests compare the claimed lists in Saver.passCheckData with the grades
 * reached and with the bar on the lobby's entry. ClaimAll does the claiming before and after the
 * purchase.
 */
namespace Pebblerun.Tests;

public class SeasonPassJourneys
{
    private static passCheckData Season => Saver.passCheckData;

    private static float EntryBar => Scenes.Find<PassCheckTip>()!.GetInTree<Slider>()!.Value;

    [Fact]
    public void Keys_raise_the_grade_and_each_reward_is_claimed_once_and_the_premium_ones_only_after_the_purchase() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(22);
        game.GiveKeys(1);
        game.WinAndGoHome();
        game.UntilPastOffers(game.IsOpen<UIPassCheck>);
        game.Wait(1.5);
        // lockListIndex counts from zero and is itself reached: an index of 2 gives 0, 1 and 2.
        var reached = Enumerable.Range(0, Season.lockListIndex + 1).ToList();
        Assert.True(reached.Count > 1);

        ClaimAll(game);
        Assert.Equal(reached, Season.getListLeft.Order());
        Assert.Empty(Season.getListRight);

        game.Tap("Go premium");
        game.Tap("7.99");
        game.Tap("Buy");
        game.Wait(1.5);
        ClaimAll(game);
        // The second round of claims must add nothing on the left, which shows that a reward is
        // not given twice.
        Assert.Equal(reached, Season.getListLeft.Order());
        Assert.Equal(reached, Season.getListRight.Order());
        Assert.True(Saver.HasUnlimitedLives);

        game.Tap("Close");
        game.Until(() => !Saver.isWaitAllAnima);
        // Leaving a level without a win earns no keys, so the bar must come back to exactly this
        // value.
        var filled = EntryBar;
        game.EnterLevelAfresh(23);
        game.Board.ShowLevel();
        game.ArriveAt(Consts.MainScene);
        Assert.Equal(filled, EntryBar);
    });

    [Fact]
    public void The_key_bank_pays_for_the_keys_that_it_holds_and_the_month_s_end_starts_a_new_season() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(22);
        game.GiveKeys(500);
        // Sets the premium directly, as the purchase itself is not the subject here.
        Season.hasVip = true;
        game.OpenPass();
        game.Tap("Open");
        // The sum is 500 + 50 * 50 = 3000 coins, and the emptied bank cannot be opened again.
        Assert.Equal((500 + 50 * (10 + 40), false), (Saver.CountOf(matKind.coin), game.CanTap("Open")));

        game.GoAway(TimeSpan.FromDays(21));
        game.Wait(3);
        Assert.False(game.IsOpen<UIPassCheck>() || Season.hasVip);
        Assert.Empty(Season.getListLeft);
        Assert.Equal(GameTools.GetTimeStamp(new DateTime(2026, 8, 1)), Season.endTime);
        // Matches a month of 31 days entered around midday on its first day.
        Assert.True(game.Sees("30d11h"));
    });

    private static void ClaimAll(HeadlessGame game)
    {
        // Scrolls back to the top, so that claiming starts at the first grades.
        game.TurnWheel(Screen.Center, 10);
        game.Wait(1);
        // The limit ends the loop even if a Claim button stays after its tap.
        for (var claims = 0; claims < 10 && game.CanTap("Claim"); claims++)
            game.Tap("Claim");
    }
}
