/*
 * Checks progress that builds up over play: the season pass, collecting tasks and the winning
 * streak. Each test puts in a small table, starts the rules, feeds results to Saver or GameStatic
 * and moves the clock with Pass. The expected values depend on what the earlier calls in the same
 * test left saved, so the steps can't be reordered.
 */
namespace Pebblerun.Tests;

public class ProgressTests
{
    /// <summary>
    /// The start is 23:00 local time on the last day of June, so the zones reach the same local
    /// month end at different UTC times. 3000 seconds later it is 23:50 and the season still runs;
    /// 700 more pass midnight, which resets grade and premium but keeps the keys.
    /// </summary>
    [Theory]
    [InlineData(-8)]
    [InlineData(0)]
    [InlineData(9.5)]
    public void A_season_lasts_to_the_local_end_of_its_month_and_the_keys_stay(double zone)
    {
        var lastHour = new DateTimeOffset(2026, 6, 30, 23, 0, 0, TimeSpan.FromHours(zone)).ToUniversalTime();
        Sandbox.Run(new() { Start = lastHour, Zone = Setup.ZoneAt(zone) }, game =>
        {
            Rules.UseTable<PassCheckInfo>("id,unLockRes", "-1,", "0,mat=20_10", "1,mat=20_25", "2,mat=20_50");
            game.StartRules();
            Saver.passCheckData.hasVip = true;
            // 19 keys pay the 10 of the first grade; the 9 left are short of the next 25.
            Saver.calCheckData([reduceArg.Material((int)matKind.Medal, 19)]);
            game.Pass(3000);
            Saver.calCheckData(null);
            Assert.Equal((1, true, 9), State());

            game.Pass(700);
            game.Step(5);
            Assert.Equal((0, false, 9), State());
        });

        static (int Grade, bool IsPremium, int Keys) State() =>
            (Saver.passCheckData.lockListIndex, Saver.passCheckData.hasVip, (int)Saver.passCheckArg.count);
    }

    [Fact]
    public void Keys_won_before_the_server_has_told_its_time_are_kept_and_climb_once_it_has() => Sandbox.Run(game =>
    {
        Rules.UseTable<PassCheckInfo>("id,unLockRes", "0,mat=20_10", "1,mat=20_25", "2,mat=20_50");
        game.StartRules();
        // While the server time is unknown the 19 keys are only stored. Once it arrives they climb
        // without another call from the test: 10 are spent and 9 remain.
        TimeThread.Instance.m_netTime = TimeThread.UnknownTime;

        Saver.calCheckData([reduceArg.Material((int)matKind.Medal, 19)]);
        Assert.Equal((0, 19), (Saver.passCheckData.lockListIndex, (int)Saver.passCheckArg.count));

        game.Until(() => TimeThread.Instance.m_netTime != TimeThread.UnknownTime);
        game.Step();
        Assert.Equal((1, 9), (Saver.passCheckData.lockListIndex, (int)Saver.passCheckArg.count));
    });

    [Fact]
    public void Pieces_run_on_into_the_next_task_and_a_late_task_gives_nothing() => Sandbox.Run(game =>
    {
        Rules.UseTable<TaskInfo>(
            "id,groupId,collectId,collectNum,award,cd", "1,1,1_2#3,10_10,mat=0_5,86400", "2,1,1,20,mat=0_50,0", "3,2,4,1,mat=0_500,600");
        game.StartRules(GameStatic.FirstTaskLevel);
        // In 1_2#3 the first goal takes pieces 1 and 2, the second piece 3. So 8 + 7 is held at
        // the needed 10, and the second goal has 3.
        Collect(new() { [1] = 8, [2] = 7, [3] = 3 });
        Assert.Equal([10, 3], Saver.taskData.completeNum);

        // The 7 pieces of kind 3 finish task 1 for 5 coins. Its first goal was already full, so
        // the 4 of kind 1 count for task 2.
        Collect(new() { [1] = 4, [3] = 7 });
        Assert.Equal((2, 4, 5), (Saver.taskData.taskId, Saver.taskData.completeNum[0], Saver.CountOf(matKind.coin)));

        // The 86400 seconds of the first row are over, so 50 pieces no longer earn the 50 coins of
        // task 2, and task 3 takes its place.
        game.Pass(86401);
        Collect(new() { [1] = 50 });
        Assert.Equal((3, 5), (Saver.taskData.taskId, Saver.CountOf(matKind.coin)));

        static void Collect(Dictionary<int, int> pieces)
        {
            GameStatic.Instance.taskCompleteNum = pieces;
            GameStatic.Instance.calTask();
        }
    });

    /// <summary>
    /// The pieces follow the row reached: none, then 8, then 8 and 10. Row 3 is the last, so a
    /// further win stays there. 49000 seconds are within the 50000 allowed, 50001 are not.
    /// </summary>
    [Fact]
    public void The_streak_rises_with_wins_and_ends_with_a_loss_or_with_time() => Sandbox.Run(game =>
    {
        Rules.UseTable<UnLockInfo>("id,unLockCondition", "10,LevelOpen|>=|1");
        Rules.UseTable<WinningStreakInfo>("id,goodsContent,cd", "1,,50000", "2,8,50000", "3,8#10,50000");
        game.StartRules();

        Assert.Equal((3, 2), After(winningStreakState.win));
        game.Pass(49000);
        Assert.Equal((3, 2), After(winningStreakState.win));
        game.Pass(50001);
        Assert.Equal((1, 0), After(winningStreakState.none));
        Assert.Equal((2, 1), After(winningStreakState.win));
        Assert.Equal((1, 0), After(winningStreakState.lose));

        static (int Step, int Pieces) After(winningStreakState outcome)
        {
            Saver.calWinningStreak(outcome);
            return (Saver.winningStreakIndex, GameStatic.Instance._beforLevelItemList2.Count);
        }
    });
}
