/*
 * Wins levels from the lobby and checks what they change there, both in the saved data and in the
 * entries on screen. Rewards appear one after another on return, so the tests wait with
 * UntilPastOffers or on Saver.isWaitAllAnima before they read a result. SpecialsAtStart starts the
 * next level and leaves the game in it, which lets a test go straight on to win or lose.
 */
namespace Pebblerun.Tests;

/// <summary>What wins lead to: the task, the streak and the level chests.</summary>
public class ProgressJourneys
{
    /// <summary>
    /// Reads the number on the bar and not the saved one, which can be ahead of it. Needs the
    /// lobby, where TaskTip stands.
    /// </summary>
    private static string TaskCount => Scenes.Find<TaskTip>()!.GetInTree<TaskProgress>()!.progValue.Text;

    [Fact]
    public void Pieces_of_a_level_are_multiplied_and_fly_to_the_task_s_bar() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(28);
        game.StartFromHome();
        game.Settle();
        game.WinQuickly();
        var multiplier = game.AwaitWindow<UITaskDouble>();
        // Read before the video, while it still holds the plain number of pieces.
        var collected = GameStatic.Instance.resultComplete()!.Single();
        game.Tap(multiplier.videoBtn);
        game.WatchVideo();
        // The cast drops the fraction: 3 pieces at 1.5 make 4.
        var multiplied = (int)(collected * multiplier.currDouble);
        Assert.True(collected >= 3 && multiplied > collected);

        game.GoHomeFromWin();
        // On arrival the bar still shows the old count. It rises when the pieces have flown in.
        Assert.Equal("0", TaskCount);
        game.UntilPastOffers(() => TaskCount == $"{multiplied}");
        Assert.Equal([multiplied], Saver.taskData.completeNum);
    });

    [Fact]
    public void At_the_target_the_chest_pays_once_and_the_next_task_begins() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(28);
        // Close enough to the target for the pieces of one win to reach it.
        Saver.taskData.completeNum[0] = 58;
        var coins = Saver.CountOf(matKind.coin);
        game.WinAndGoHome();
        Assert.Equal("58", TaskCount);

        game.UntilPastOffers(game.IsOpen<UILevelAward>);
        game.Until(() => !game.IsOpen<UILevelAward>());
        // The season pass may open next in the queue, so either an idle lobby or that window ends
        // the wait.
        game.UntilPastOffers(() => !Saver.isWaitAllAnima || game.IsOpen<UIPassCheck>());
        game.Wait(3);
        // Pieces beyond the target are not carried over: the new task starts at 0. The chest adds
        // its 100 coins just once.
        Assert.Equal((2, "0", coins + 100), (Saver.taskData.taskId, TaskCount, Saver.CountOf(matKind.coin)));
        Assert.True(game.Sees($"{coins + 100}"));
    });

    [Fact]
    public void A_task_that_ran_out_gives_way_to_the_next_chain_whose_time_runs_in_the_window_and_on_the_entry()
    {
        using var installed = new Installation();
        installed.Run(game => game.ReachLobbyAt(28));
        installed.RunLater(TimeSpan.FromDays(4), game =>
        {
            game.ReachLobby();
            Assert.Equal((2, "80"), (Saver.taskData.groupId, Scenes.Find<TaskProgress>()!.progMax.Text));

            // The new chain runs for three days, so about 40 seconds remain. Waiting 20 and 3
            // seconds leaves some time to read, and 20 more use it up.
            game.GoAway(TimeSpan.FromDays(3) - TimeSpan.FromSeconds(40));
            game.Wait(20);
            game.Tap("Task");
            game.Wait(3);
            var left = Tools.StrTime4(Saver.taskData.startTime + Saver.taskData.cd - TimeThread.Now);
            // Two equal texts are expected, one in the window and one on the lobby's entry.
            Assert.Equal(2, game.Texts.Count(text => text == left));
            game.Wait(20);
            Assert.Equal(2, game.Texts.Count(text => text == "Time is up"));
        });
    }

    [Fact]
    public void The_streak_s_specials_land_at_the_next_level_and_are_gone_after_a_loss_or_a_day() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(18);
        game.WinAndGoHome();
        Assert.Equal(2, SpecialsAtStart(game));

        game.RunOutOfMoves();
        game.AwaitRevive();
        game.Tap("Close");
        // Leaving before the loss has reset the streak would test the wrong state.
        game.Until(() => Saver.winningStreakIndex == 1);
        game.Board.ShowLevel();
        game.ArriveAt(Consts.MainScene);
        Assert.Equal(0, SpecialsAtStart(game));

        // SpecialsAtStart has left the game inside the level, ready to be won.
        game.WinQuickly();
        game.GoHomeFromWin();
        Assert.Single(GameStatic.Instance._beforLevelItemList2);
        // A day away drops the waiting specials even though no level was lost.
        game.GoAway(TimeSpan.FromDays(1));
        game.Wait(2);
        Assert.Empty(GameStatic.Instance._beforLevelItemList2);
    });

    /// <summary>
    /// Null stands for an entry without a visible text. With chest 10 opened, level 12 counts 12/15
    /// and level 15 makes the chest due. At 101 an unopened chest 100 still comes first, as
    /// 101/100. Once it is opened, the count starts over at 1/5.
    /// </summary>
    [Theory]
    [InlineData(9, 1, null, false)]
    [InlineData(12, 10, "12/15", false)]
    [InlineData(15, 10, "15/15", true)]
    [InlineData(100, 100, null, false)]
    [InlineData(101, 95, "101/100", true)]
    [InlineData(101, 100, "1/5", false)]
    public void The_entry_counts_to_the_next_chest_and_never_offers_an_opened_one(int level, int opened, string? text, bool isDue) =>
        Sandbox.Run(game =>
        {
            Saver.levelChest = opened;
            game.ReachLobbyAt(level);
            // A missing entry gives an empty list, which reads as no text and no mark. Labels that
            // are not running are left out.
            var labels = Scenes.Find<LevelChestTip>().OrNull()?.GetAllInTree<Label>().FindAll(label => label.IsRunning) ?? [];
            Assert.Equal((text, isDue), (labels.FirstOrDefault()?.Text, labels.Exists(label => label.Text == "!")));
        });

    /// <summary>
    /// Waits for the lobby's queue to finish, starts the level and counts the settled pieces whose
    /// ids lie from ID_RAINBOOM to ID_FIRE, both included.
    /// </summary>
    private static int SpecialsAtStart(HeadlessGame game)
    {
        game.UntilPastOffers(() => !Saver.isWaitAllAnima);
        game.StartFromHome();
        game.Settle();
        return Scenes.FindAll<gridControll>().Count(piece => (GRID_ID)piece.Id is >= GRID_ID.ID_RAINBOOM and <= GRID_ID.ID_FIRE);
    }
}
