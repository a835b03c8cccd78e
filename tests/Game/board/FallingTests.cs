/*
 * Exercises how pieces drop, slide sideways, pass portals and are spawned on a headless board. The
 * tables hold stories: a board sketch, an action and the picture expected afterwards, with rows
 * split by slashes and cells addressed as column, then row from the top. The other tests drive the
 * board by hand, because they look at it between steps or check the move count.
 */
using static Pebblerun.Tests.BoardStories;

namespace Pebblerun.Tests;

public class FallingTests
{
    /// <summary>
    /// In the obstacle case the 1 cannot pass the 2 below it, so it slides diagonally under the
    /// 112. In the portal case the 2 goes in at 100, comes out at 101 and drops on, and the 1
    /// follows with its 115. The portal that feeds itself must let the search return and move
    /// nothing.
    /// </summary>
    [Fact]
    public void Pieces_find_their_way_down() => Sandbox.Run(game => game.Check(
        new("straight", "1 / 2 / . / .", Nothing, ". / . / 1 / 2"),
        new("round an obstacle", "1 112 / 2 .", Nothing, ". 112 / 2 1"),
        new("not into a cell that its column fills", ". 3 / 1 . / 2 .", Nothing, ". . / 1 . / 2 3"),
        new("not through a strip", "1_104(1) / .", Nothing, "1_104(1) / ."),
        new("not round two strips", "1_104(1)_105(1) 112 / 2 .", Nothing, "1_104(1)_105(1) 112 / 2 ."),
        new("not from under a rope", "1_14(1) / .", Nothing, "1_14(1) / ."),
        new("not into a vine", "1 / 120(0,1)", Nothing, "1 / 120"),
        new("with follow ice", "1_115(1) / 2_115(2) / . / .", Nothing, ". / . / 1_115(1) / 2_115(2)"),
        new("across open holes", "1 2 / ~ # / . . / . #", Nothing, ". 2 / # # / . . / 1 #"),
        new("through a portal", "1_115(1) # 101(1) / 2_100(1) # .", Nothing, ". # 1_115(1) / . # 2"),
        new("into a portal that leads to itself", "101(1) 112 / 100(1) #", game => game.Board.loopFillUpCanDrop((0, 1)), ". 112 / . #"),
        new("onto a collector", "102 / 103", Nothing, ". / .")));

    [Fact]
    public void Spawn_cells_follow_their_rules() => Sandbox.Run(game =>
    {
        // Pieces stack from the bottom, so the pictures read upwards in order of spawning: a cap
        // of 1 gives one 102 and then 1s, a board maximum of 2 gives two 102s and then a 1.
        game.Check(
            new("a cap", new Sketch("110(102,100,0,0,0,0,1,0,0,0) / . / .") { Colours = "1:1" }, Nothing, "1 / 1 / 102"),
            new("a board maximum", new Sketch("110(102,100,0,0,2,0,0,0,0,0) / . / .") { Colours = "1:1" }, Nothing, "1 / 102 / 102"),
            new("a window", new Sketch("110(102,100,0,0,0,0,0,3,5,0) / .") { Colours = "1:1" }, Nothing, "1 / 1"),
            new("with a cover", "111(2,100,0,0,0,0,0,0,0,1,115) / .", Nothing, "2_115 / 2_115"),
            new("a period", new Sketch("9_110(102,0,1,2,0,0,2,0,0,0) / 2 / 3") { Colours = "1:1" }, Tap((0, 0)), "1 / 102 / 102"));
    });

    [Fact]
    public void A_run_of_the_difficulty_repeats_a_colour_or_avoids_repeating_it() => Sandbox.Run(game =>
    {
        LocalData.SetString("computerDiffCfg", "90,7,100_91,-7,100");
        var board = game.EnterLevel();
        foreach (var (difficulty, changes) in new[] { (90, 0), (91, 7) })
        {
            // The 112 holds the spawn cell until the difficulty is set; destroying it lets the
            // first colour in.
            game.EnterStill(new Sketch("112_110") { Colours = "1:1;2:1;3:1" });
            board.currentDiff = difficulty;
            board.getMapGridData((0, 0))!.Node.DestroyNow();
            var colours = new List<int>();
            for (var i = 0; i < 8; i++)
            {
                game.Step();
                colours.Add(board.getMapGridData((0, 0))!.Id);
                board.getMapGridData((0, 0))!.Node.DestroyNow();
            }
            // Eight colours make seven neighbouring pairs, so 0 means one colour throughout and 7
            // means that none came twice running.
            Assert.Equal(changes, colours.Zip(colours.Skip(1)).Count(pair => pair.First != pair.Second));
        }
    });

    [Fact]
    public void A_move_into_a_cell_that_is_still_to_be_filled_is_no_move() => Sandbox.Run(game =>
    {
        // The gap counts as fed by the portal, whose entrance has an open column above it, although nothing ever comes.
        var board = game.EnterStill("1 1 101(1) 1 # 100(1)");
        game.SwapCells((3, 0), (2, 0));
        game.Settle();

        Assert.Equal(20, board.moveStep);
        Assert.Empty(board.FindMoves());
    });
}
