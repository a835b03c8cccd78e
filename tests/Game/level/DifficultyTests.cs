/*
 * Checks how userIntegral turns a player's score, streaks and absence into a difficulty, and the
 * difficulty into a random draw. Start registers the tuning below, sets the level and initialises
 * the score, so saved or remote values must be written before it, or be followed by
 * updateSerConfig. In these tests the base is the score divided by DifficultyLevel, for example 55
 * / 10 = 5, to which the comeback and streak terms are added.
 */
namespace Pebblerun.Tests;

public class DifficultyTests
{
    private const string Tuning = """
        {"dynamicIntegral": {
          "initLevel": 10, "InitialIntegral": 55, "initOpen": 1,
          "Integral": {"IntegralLimits": [-25, 60], "DifficultyLevel": 10},
          "backflowOpen": 1, "backflow": [[0, 48, 1, 7], [24, 72, 2, 1]],
          "winningAdnLoseStreakOpen": 1, "winningAdnLoseStreak": {"winStreak": [[1, 1], [3, 2]], "loseStreak": [[0, -1], [2, -3]]},
          "computerDiffCfg": {"methodA": [[3, 2, 30, -2, 70], [5, 1, 100], [-4, 0, 100]]}}}
        """;

    [Fact]
    public void The_score_moves_from_the_first_rated_level_on_and_stays_within_its_limits() => Sandbox.Run(game =>
    {
        // Level 9 is below initLevel 10, so both assignments are ignored.
        var score = Start(level: 9);
        (score.UserCurrentIntegral, score.UserContinuityWin) = (3, 1);
        Assert.Equal((55, 0, 0), (score.UserCurrentIntegral, score.UserContinuityWin, score.getDifficulty()));

        UserUtility.Instance.NowLevel = 10;
        // Assigning adds to the score: 55 + 30 is cut to 60, and 60 - 200 to -25. -25 / 10 then
        // gives -2.
        score.UserCurrentIntegral = 30;
        Assert.Equal(60, LocalData.GetInt("userIntegral"));
        score.UserCurrentIntegral = -200;
        Assert.Equal((-25, -2), (score.UserCurrentIntegral, score.getDifficulty()));
    });

    [Fact]
    public void A_comeback_lasts_some_levels_and_a_streak_adds_its_term() => Sandbox.Run(game =>
    {
        // 30 hours fit both backflow rows, and the second one's +1 for 2 levels is used. One loss
        // adds -1.
        LocalData.SetInt("lastLoginTime", Tool.getSystemTime() - 30 * 3600);
        var score = Start(level: 20);
        score.UserContinuityLose = 1;
        Assert.Equal(5 + 1 - 1, score.getDifficulty());

        // Levels 20 and 21 used up the comeback. Four wins reach the streak row from 3 on, worth
        // +2.
        UserUtility.Instance.NowLevel = 22;
        (score.UserContinuityLose, score.UserContinuityWin) = (0, 4);
        Assert.Equal(5 + 2, score.getDifficulty());
    });

    [Fact]
    public void A_difficulty_snaps_to_a_row_whose_runs_are_drawn_by_weight() => Sandbox.Run(game =>
    {
        var score = Start(level: 20);
        // 0 stays 0 and needs no row. A tie goes to 3 (from 4), values outside go to the end rows,
        // and -1 goes to 3 rather than -4.
        Assert.Equal([0, 3, 3, 5, 5, 3, -4], new[] { 0, 2, 4, 5, 7, -1, -6 }.Select(score.checkNearDiffcult));
        // Row 3 draws 2 with weight 30 and -2 with 70, so about 300 of 1000. Row 4 doesn't exist
        // and gives 0.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => score.getRandom(3) == 2), 260, 360);
        Assert.Equal(0, score.getRandom(4));
    });

    [Fact]
    public void Remote_values_that_would_break_the_rules_are_ignored() => Sandbox.Run(game =>
    {
        // The divisor 0 and the single limit are dropped, so 55 + 100 is cut to 60 and gives 6. Of
        // the rows parted by underscores only 2,9,100 is complete; it replaces the whole built-in
        // list.
        LocalData.SetInt("DifficultyLevel", 0);
        LocalData.SetString("IntegralLimits", "5");
        LocalData.SetString("computerDiffCfg", "6,1_2,9,100_");
        var score = Start(level: 20);
        score.UserCurrentIntegral = 100;
        Assert.Equal((6, 2, 9), (score.getDifficulty(), score.checkNearDiffcult(6), score.getRandom(2)));

        LocalData.SetInt("DifficultyLevel", 20);
        score.updateSerConfig();
        Assert.Equal(3, score.getDifficulty());
    });

    [Fact]
    public void The_difficulty_starts_from_the_saved_level_and_the_previous_login() => Sandbox.Run(game =>
    {
        // Must be set before the lobby is reached, since the start reads the previous login. This
        // test runs on the shipped tuning, not on the one above.
        Storage.Preferences.Set(Const.LASTLOGINTIME, Tool.getSystemTime() - 200 * 3600);
        game.ReachLobbyAt(20);
        Assert.Equal(-2, userIntegral.Instance!.getDifficulty());
    });

    private static userIntegral Start(int level)
    {
        Assets.Register("ConfigIntegral.json", () => new TextFile("ConfigIntegral", System.Text.Encoding.UTF8.GetBytes(Tuning)));
        var score = Node.Create("Services").With(new InitGame()).Add<userIntegral>();
        (UserUtility.Instance.MaxLevel, UserUtility.Instance.NowLevel) = (100, level);
        score.initUserIntegral();
        return score;
    }
}
