/*
 * Tests which swaps and taps the board accepts, what a match turns into and what a move costs. The
 * tables name two cells to swap and compare the outcome. The last two tests drive the pointer
 * themselves, since they need a change between press and release or an exact drag length.
 */
using static Pebblerun.Tests.BoardStories;

namespace Pebblerun.Tests;

public class SwapTests
{
    /// <summary>
    /// At the swapped cell a row of four leaves a 9, a column of four an 8 that then falls a row,
    /// five a 7, a corner a 10 and a square an 11. In the roped corner the first match takes off
    /// the ropes and puts the 10 on the unroped cell; the column then matches again, which leaves
    /// the 1 beside the 10.
    /// </summary>
    [Fact]
    public void A_match_is_cleared_and_its_shape_decides_the_special() => Sandbox.Run(game => game.Check(
        new("three", "1 1 2 1", Swap((3, 0), (2, 0)), ". . . 2"),
        new("the partner's match", "1 1 2 1", Swap((2, 0), (3, 0)), ". . . 2"),
        new("four in a row", "1 1 2 1 / # # 1 #", Swap((2, 1), (2, 0)), ". . 9 . / # # 2 #"),
        new("four in a column", "1 # / 1 # / 2 1 / 1 #", Swap((1, 2), (0, 2)), ". # / . # / . 2 / 8 #"),
        new("five", "1 1 2 1 1 / # # 1 # #", Swap((2, 1), (2, 0)), ". . 7 . . / # # 2 # #"),
        new("a corner", "# 1 # # / # 1 # # / 1 2 1 1", Swap((0, 2), (1, 2)), "# . # # / # . # # / 2 10 . ."),
        new("a square", "1 1 # / 1 2 1", Swap((2, 1), (1, 1)), ". . # / . 11 2"),
        new("a cascade", "2 # / 1 # / 1 # / 3 1 / 2 # / 2 #", Swap((1, 3), (0, 3)), ". # / . # / . # / . . / . # / 3 #"),
        new("a roped corner passes its bomb on", "1_14(1) # # / 1_14(1) # # / 1_14(1) 1_14(1) 1", Nothing, ". # # / . # # / . 1 10")));

    /// <summary>
    /// The number after the picture is the moves left: 20 for a refused swap, 19 for an accepted
    /// one.
    /// </summary>
    [Fact]
    public void Only_an_accepted_swap_costs_a_move() => Sandbox.Run(game => game.CheckBy(
        () => $"{game.Picture}, {game.Board.moveStep}",
        new("no match", "1 2 1", Swap((0, 0), (1, 0)), "1 2 1, 20"),
        new("a roped partner", "1 1 2_14(1) 1", Swap((3, 0), (2, 0)), "1 1 2_14(1) 1, 20"),
        new("across a strip", "1 1 2_105(1) 1", Swap((3, 0), (2, 0)), "1 1 2_105(1) 1, 20"),
        new("a rainbow and a doughnut", "7 102 1", Swap((0, 0), (1, 0)), "7 102 1, 20"),
        new("a tap on a colour", "1 2 1", Tap((0, 0)), "1 2 1, 20"),
        new("into an empty cell without a match", "1 2 . 1", Swap((3, 0), (2, 0)), "1 2 . 1, 20"),
        new("into an empty cell", "1 1 . 1", Swap((3, 0), (2, 0)), ". . . ., 19"),
        new("from an empty cell", "1 1 . 1", Swap((2, 0), (3, 0)), ". . . ., 19"),
        new("a special into an empty cell", "9 . / 1 2", Swap((0, 0), (1, 0)), ". . / 1 ., 19"),
        new("a doughnut onto its collector", "1 1 102 1_103", Swap((2, 0), (3, 0)), ". . . ., 19")));

    [Fact]
    public void A_press_whose_piece_has_fallen_away_swaps_nothing() => Sandbox.Run(game =>
    {
        var board = game.EnterStill("3 # / 1 2 / 4 112 / 5 112");
        board.isDebug = true;
        Pointer.ReportPress(game.PointOf((0, 1)));
        game.Step();
        // Taking the 5 away drops the column by one, so the pressed 1 is now in row 2 and a 3 lies
        // where the press was.
        board.getMapGridData((0, 3))!.clearnSelfObj(ELIMATE_TYPE.ELIMATE_ITEM1);
        game.Settle();
        var before = game.Picture;

        Pointer.ReportRelease(game.PointOf((1, 1)));
        game.SettleSoundly();

        Assert.Equal(before, game.Picture);
    });

    [Fact]
    public void A_long_drag_down_from_the_last_row_does_not_swap_upwards() => Sandbox.Run(game =>
    {
        // The 1 at the bottom left would complete three 1s in row 9 if it went up, so a swap
        // upwards would show as a lost move.
        var board = game.EnterStill(Field(3, 11, ((0, 9), "2"), ((1, 9), "1"), ((2, 9), "1"), ((0, 10), "1")));
        var start = game.PointOf((0, 10));

        game.Drag(start, start - (0, 2 * 112 * board.gridBgScale), frames: 1);
        game.SettleSoundly();

        Assert.Equal(20, board.moveStep);
    });
}
