/*
 * Follows a won level through its windows to the lobby and checks what is saved at each stage.
 * WinQuickly ends the level, and the tests then wait for UITaskDouble or UIGameWin before touching
 * anything. Amounts are saved ahead of their animation, so a test looks at the save first and at
 * the bars later. The task's pieces are booked by calTask after the return.
 */
namespace Pebblerun.Tests;

public class WinJourneys
{
    [Fact]
    public void A_new_player_wins_level_1_and_stands_at_level_2_also_after_a_restart()
    {
        // Keeps the save between the two runs, so the second starts from level 2.
        using var installed = new Installation();
        installed.Run(game =>
        {
            game.ReachLobby();
            game.StartFromHome();
            game.Until(() => !game.Board.isWaitForRedLevel);
            // Starting took one of five lives. The win gives it back, as the 5 below shows.
            Assert.Equal(4, Saver.getHp());

            game.WinQuickly(moves: 12);
            game.Tap("Skip");
            game.AwaitWindow<UIGameWin>();
            Assert.False(game.Sees("Skip"));
            // The level does not advance while the win window is open.
            Assert.Equal(1, UserUtility.Instance.NowLevel);

            game.Tap("Continue");
            game.ArriveAt(Consts.MainScene);
            game.Until(() => game.CanTap("Start") && game.Sees("2"));
            Assert.Equal((5, 0m), (Saver.getHp(), Saver.CountOf(matKind.gameCoin)));
        });
        installed.Run(game =>
        {
            game.ReachLobby();
            game.Until(() => game.CanTap("Start") && game.Sees("2"));
        });
    }

    /// <summary>
    /// The pig holds 3000: from 0 a win adds 100, from 2983 just the missing 17, and from 3000
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "3000")]
    [InlineData(2983, 3000, "Full")]
    [InlineData(3000, 3000, "Full")]
    public void The_pig_is_paid_at_once_and_fills_coin_by_coin(int before, int after, string capacity) => Sandbox.Run(game =>
    {
        game.EnterLevel(6);
        game.Give($"mat=1_{before}");
        var coins = 0;
        GEM.instance.AddEvent(GameEventEnum.UIGameGoldPig, () => { coins++; });

        game.WinQuickly();
        var window = game.AwaitWindow<UIGameWin>();
        // The save has the new total when the window opens, while the bar still stands at the old
        // share.
        Assert.Equal((after, before / 3000f), (Saver.CountOf(matKind.gameCoin), window.goldenProg.Value));
        Assert.Equal(before == 3000, window.winText2.IsActive);

        game.Wait(8);
        // Five coins fly whatever the amount, even into a full pig, and the bar then matches the
        // save.
        Assert.Equal((5, after / 3000f, capacity), (coins, window.goldenProg.Value, window.text600.Text));
    });

    [Fact]
    public void A_video_multiplies_the_task_pieces_by_the_number_under_the_arrow() => Sandbox.Run(game =>
    {
        game.EnterLevel(GameStatic.FirstTaskLevel);
        game.WinQuickly();
        var window = game.AwaitWindow<UITaskDouble>();
        GameStatic.Instance.taskCompleteNum![1] = 27;
        // Hidden and shown again so that the window takes up the 27 pieces set above.
        window.HideSelf();
        UIHelper.ShowUI("Panel/UITaskDouble");

        game.Tap("Video");
        game.Until(() => game.Sees("Test advert"));
        // A video closed early multiplies nothing and leaves the button usable for the second try.
        game.Tap("Close");
        game.Until(() => window.currDouble == 3);
        // Waits for the arrow near the end of the bar, where the multiplier is 1.5. 27 * 1.5 =
        // 40.5 is cut to 40.
        game.Until(() => window.prog.Value > 0.95f);
        game.Tap("Video");
        game.WatchVideo();
        game.Wait(2);
        Assert.Equal(("1.5", "40"), (window.doubleText.Text, window.task[0].couNum.Text));
        // The pieces can be multiplied once.
        Assert.False(game.CanTap("Video"));

        game.Tap("Continue");
        game.AwaitWindow<UIGameWin>();
        game.Tap("Continue");
        game.ArriveAt(Consts.MainScene);
        GameStatic.Instance.calTask();
        Assert.Equal([40], Saver.taskData.completeNum);
    });

    [Fact]
    public void The_last_level_opens_the_endless_mode_whose_wins_move_only_its_own_rounds() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        var last = Tool.getItemUnlockLevelId(100);
        // The order matters: winning the last level opens the endless mode, in which level 1 is
        // then played as Round 1.
        foreach (var (level, title) in new[] { (last, $"Level {last}"), (1, "Round 1") })
        {
            game.EnterLevel(level);
            game.WinQuickly();
            game.AwaitWindow<UITaskDouble>();
            game.Tap("Close");
            Assert.Equal(title, game.AwaitWindow<UIGameWin>().levelText.Text);
            game.Tap("Continue");
            game.ArriveAt(Consts.MainScene);
            Assert.True(GameStatic.Instance.IsEndless);
        }
        // Two wins moved the level by one. The second counted just for the rounds, from 1 to 2.
        Assert.Equal((last + 1, 2), (UserUtility.Instance.NowLevel, UserUtility.Instance.InfiniteLevel));
    });
}
