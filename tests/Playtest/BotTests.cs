/*
 * Proves that the playtest's own checks can fail. One test damages a resting board in many ways
 * and expects `RestCheck` to report each, the next disturbs a running game and expects `Bot` to
 * throw, and the last compares the moves `Strategy` chooses under different goals. Everything runs
 * inside `Sandbox.Run`, and each case enters a fresh board so that no damage carries over.
 */
namespace Pebblerun.Tests;

/// <summary>A sweep without faults means something only if the bot notices them.</summary>
public class BotTests
{
    private static readonly Sketch Garden = new("""
        1_110  2_110 1_110 3_110       4_110
        3      1     4     2           3
        4      3     2     -1_120(2,1) 13(2)
        113(2) 113   3     -1_120(0,1) 13(1)
        113    113   4
        """) { Goals = "13,2-113,1", Moves = 6 };

    /// <summary>
    /// Cells are given as column and row, counted from the top left. The lookup goes to the current
    /// board, so it may run only after `EnterBoard`, which is why the cases hold it in lambdas.
    /// </summary>
    private static gridControll At(Int2 cell, GRIDLAYER layer = GRIDLAYER.GRID_CENTER) =>
        GameControll.m_instance.getMapGridData(cell, layer)!;

    [Fact]
    public void The_rest_check_notices_each_kind_of_damage() => Sandbox.Run(game =>
    {
        (string Report, Action<GameControll> Damage)[] cases =
        [
            ("not in the map", _ => At((0, 0)).m_pos = (1, 1)),
            ("entries for", board => board.setMapGridData(At((0, 0)), (3, 2))),
            ("whole object", _ => At((1, 4)).Node.DestroyNow()),
            ("Vine 1", _ => At((3, 2), GRIDLAYER.GRID_TOP).Node.DestroyNow()),
            ("still marked", _ => At((0, 0)).setWillBeClearn(true)),
            ("not to be seen", _ => At((0, 0)).SetActive(false)),
            ("not to be seen", _ => At((0, 0)).Node.LocalPosition += (10, 0)),
            ("can fall", _ => At((0, 1)).Node.DestroyNow()),
            ("stays empty", _ => At((0, 0)).Node.DestroyNow()),
            ("part of a match", _ => At((1, 0)).reSetGridInfo(1)),
            ("moves are left", board => board.moveStep--),
            ("where the board says", board => board._panelGame.updateCollectNum(13)),
            ("The board counts", board => board.updateBoardCount(2, 1)),
        ];
        // The damage follows from the sketch. Colour 1 at (1, 0) completes 1 1 1 in the top row.
        // Without (0, 1) the piece above it can fall, while (0, 0) has nothing above to refill it.
        foreach (var (report, damage) in cases)
        {
            var check = new RestCheck(game.EnterBoard(Garden));
            // The untouched board must give no faults, or a report found later would prove
            // nothing.
            Assert.Empty(check.Faults());
            damage(game.Board);
            Assert.Contains(check.Faults(), fault => fault.Contains(report));
        }
    });

    [Fact]
    public void A_game_fails_on_a_board_that_is_restless_miscounts_or_ignores_its_player() => Sandbox.Run(game =>
    {
        (string Report, Action Damage)[] cases =
        [
            ("No rest", () => GameControll.GameBoomCount = 1),
            (GameControll.RefusedDecrement, () => GameControll.GameMovingCount = -1),
            ("does not accept", () => GameControll.isGuideShowCLick = false),
        ];
        foreach (var (report, damage) in cases)
        {
            game.EnterBoard(Garden);
            // Forgets what was logged up to here, so that the bot judges this case alone.
            game.Logged.Clear();
            damage();
            Assert.Contains(report, Assert.Throws<PlaytestException>(() => new Bot(game, new(Level: 1, Seed: 1)).PlayBoard()).Message);
        }
    });

    [Fact]
    public void Of_two_like_matches_the_bot_makes_the_one_that_serves_the_goal() => Sandbox.Run(game =>
    {
        // Both rows offer the same swap of columns 3 and 2, and only the goal differs. A bot that
        // always took the first or the last match would fail one of the two rounds.
        foreach (var (colour, row) in new[] { (1, 0), (2, 2) })
        {
            var board = game.EnterBoard(new("1 1 3 1 / # # # # / 2 2 4 2") { Goals = $"{colour},3" });
            Assert.Equal(new Move((3, row), (2, row)), new Strategy(board).Choose(new(1)));
        }
    });
}
