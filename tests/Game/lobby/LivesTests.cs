/*
 * Covers the lives counter, the window that offers more lives, and the unlimited lives that run
 * for a time. Saver.setHp takes a change, not a new total, so -5 empties a full stock of five. The
 * counter has to follow the saved lives through purchases, videos, the refill clock and changes of
 * the device's time, and the tests read it as a pair of texts.
 */
namespace Pebblerun.Tests;

public class LivesTests
{
    private static topResBtn Counter => Scenes.FindAll<topResBtn>().Single(counter => counter.useImgCount);

    /// <summary>
    /// On this counter the number of lives is on the image and the other text holds the time, where
    /// the coin counter has its amount.
    /// </summary>
    private static (string Lives, string Time) Shown => (Counter.resImgCount.Text, Counter.resNum.Text);

    [Fact]
    public void Without_lives_the_window_leads_to_the_shop_a_video_or_a_refill() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        Assert.False(game.CanTap("Lives"));
        Saver.setHp(-5);
        game.Tap("Start");
        // The refill costs 900 and the player has 500, so the shop opens and nothing is taken.
        game.Tap("900");
        game.AwaitWindow<UIShop>().HideSelf();
        Assert.Equal((0, 500), (Saver.getHp(), Saver.CountOf(matKind.coin)));

        game.Tap("Lives");
        game.Tap("Free");
        game.Tap("Continue");
        game.Until(() => !game.IsOpen<UIHP>());
        Assert.Equal("1", Shown.Lives);

        // Brings the 500 coins to exactly the price, so that the refill leaves 0.
        game.Give("mat=0_400");
        game.Tap("Lives");
        game.Tap("900");
        Assert.Equal((("5", "Full"), 0), (Shown, Saver.CountOf(matKind.coin)));

        // The refill was announced as five more than the one life, and cut to the maximum.
        Saver.setHp(-1);
        // A counter that had kept 1 + 5 = 6 would show 5 here.
        Assert.Equal(("4", "30:00"), Shown);
    });

    [Fact]
    public void An_open_window_follows_the_lives_that_come_back_even_past_a_stale_deadline() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        GameStatic.Instance.hpCDTime = 3;
        Saver.setHp(-2);
        // The deadline for the next life has already passed. Two lives are missing at 3 seconds
        // each, so 12 seconds leave ample time.
        Saver.hpCDEnd = TimeThread.Now - 1;
        game.Tap("Lives");
        game.Until(() => game.Sees("Your lives are full"), withinSeconds: 12);
        Assert.False(game.CanTap("900"));
        Assert.Equal(("5", "Full"), Shown);
    });

    [Fact]
    public void The_counter_reads_the_lives_again_when_unlimited_ones_end() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        Saver.setHp(-5);
        game.Give("mat=7_5");
        // Adds two lives to none while the unlimited ones last 5 seconds. The counter must hide
        // them now and read them afterwards.
        Saver.setHp(2);
        Assert.Equal("∞", Shown.Lives);
        Assert.False(game.CanTap("Lives"));

        game.Wait(7);
        Assert.Equal("2", Shown.Lives);
        // The 30-minute wait has been running underneath the unlimited time.
        Assert.StartsWith("29:", Shown.Time);
        Saver.setHp(-1);
        Assert.Equal("1", Shown.Lives);
    });

    [Fact]
    public void Unlimited_lives_that_a_restart_found_give_way_to_the_lives_when_the_clock_is_set_back_before_them()
    {
        // Keeps the saved state between the two runs, so the second one starts as a restart of the
        // same installation.
        using var installed = new Installation();
        installed.Run(game =>
        {
            game.ReachLobby();
            game.Give("mat=7_3600");
        });
        installed.RunLater(TimeSpan.FromMinutes(1), game =>
        {
            game.ReachLobby();
            Assert.Equal("∞", Shown.Lives);
            // One minute after the grant the clock goes back an hour, to 59 minutes before it. The
            // unlimited hour doesn't count there, and it does again once the clock returns.
            game.GoAway(TimeSpan.FromHours(-1));
            Assert.False(Saver.HasUnlimitedLives);
            Assert.Equal((5, "5"), (Counter.count, Shown.Lives));
            game.GoAway(TimeSpan.FromHours(1));
            Assert.Equal("∞", Shown.Lives);
        });
    }

    [Fact]
    public void In_a_level_a_refill_restarts_it_and_closing_after_a_loss_leaves_it() => Sandbox.Run(game =>
    {
        game.EnterLevel();
        var restarts = 0;
        DispathMethod.registerEvent("pausUiClose", _ => restarts++);
        game.Give("mat=0_400|mat=14_-5");
        UIHelper.ShowUI(UIHP.Key, LivesOccasion.Restart);
        game.Tap("900");
        // The refill brings the lives to 5, and restarting the level costs one of them.
        Assert.Equal((1, 4), (restarts, Saver.getHp()));

        UIHelper.ShowUI(UIHP.Key, LivesOccasion.LostLevel);
        game.Tap("Close");
        game.ArriveAt(Consts.MainScene);
    });
}
