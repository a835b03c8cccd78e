/*
 * Checks how saved materials, roles and lives change through grants, costs and elapsed time.
 * StartRules has to load the tables and start the clock before Grant or setHp is used. An
 * Installation carries the save from one run into the next, while a Sandbox test stays within one
 * run.
 */
namespace Pebblerun.Tests;

public class MaterialTests
{
    [Fact]
    public void A_spend_and_grant_is_all_or_nothing_and_outlasts_a_restart()
    {
        using var installed = new Installation();
        installed.Run(game =>
        {
            game.StartRules();
            Rules.Grant("mat=0_100|role=2_1");

            // Costs are summed before anything is written: with 100 coins, -101 fails and so do
            // two of -60, though either would fit alone. Role 2 is already owned, which fails the
            // third grant. The prop1 count of 0 after the restart shows that no mat=3_1 was left
            // behind.
            Assert.False(Rules.Grant("mat=3_1|mat=0_-101").isEnough);
            Assert.False(Rules.Grant("mat=3_1|mat=0_-60|mat=0_-60").isEnough);
            Assert.False(Rules.Grant("mat=3_1|role=2_1").AllPassed);
            Assert.True(Saver.reduce(null).isEnough);
            Assert.True(Rules.Grant("mat=4_2|mat=4_3|mat=0_-60|mat=1_999999").AllPassed);
        });
        installed.Run(game =>
        {
            game.StartRules();
            Assert.Equal([40, 0, 5], new[] { matKind.coin, matKind.prop1, matKind.prop2 }.Select(Saver.CountOf));
            Assert.Equal(Tables.Row<MaterialInfo>((int)matKind.gameCoin).maxNum, Saver.CountOf(matKind.gameCoin));
            Assert.Equal([2], Saver.roleList);
            Assert.Distinct(Saver.matList.Select(entry => entry.id));
        });
    }

    /// <summary>
    /// Of 5 lives 1 is left, and one returns per 1800 seconds: 6300 seconds hold 3 whole periods,
    /// so 4 lives. A day is capped at 5.
    /// </summary>
    [Theory]
    [InlineData(1700, 1)]
    [InlineData(1800 * 3.5, 4)]
    [InlineData(86400, 5)]
    public void Lives_refill_while_the_game_is_closed(double seconds, int lives)
    {
        using var installed = new Installation(new() { Zone = Setup.ZoneAt(-8) });
        installed.Run(game =>
        {
            game.StartRules();
            Saver.setHp(-4);
        });
        installed.RunLater(TimeSpan.FromSeconds(seconds), game =>
        {
            game.StartRules();
            Assert.Equal(lives, Saver.getHp());
            game.Pass(1800);
            Assert.Equal(Math.Min(lives + 1, 5), Saver.getHp());
        });
    }

    [Fact]
    public void Unlimited_lives_add_up_and_cost_nothing_until_they_end() => Sandbox.Run(game =>
    {
        game.StartRules();
        Rules.Grant("mat=7_3600");
        game.Pass(600);
        Rules.Grant("mat=7_1800");
        // 3600 - 600 + 1800 leaves 4800 seconds, so after 4700 a life is still free.
        game.Pass(4700);
        Saver.setHp(-1);
        Assert.Equal(5, Saver.getHp());

        game.Pass(100);
        Saver.setHp(-1);
        Assert.Equal(4, Saver.getHp());
        Assert.False(Saver.setHp(-5));
    });

    [Fact]
    public void A_timed_booster_outlasts_a_loss_of_focus_before_the_clock_is_set() => Sandbox.Run(game =>
    {
        game.StartRules();
        Rules.Grant("mat=16_600");
        TimeThread.Instance.crr_Time = 0;
        game.GoAway(TimeSpan.FromSeconds(100));
        Assert.InRange(Tool.getBeforeLevelItem(matKind.prop5), 498, 501);
    });
}
