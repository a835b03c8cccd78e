/*
 * Covers what special pieces, the player's items and the role's skill clear, and in which order.
 * Stories run through Check compare the board's picture; those run through CheckBy compare a text
 * that the test builds, such as gaps, target ranks or an item's fate. In the gap pictures a dot is
 * a cleared cell and an x a kept one.
 */
using static Pebblerun.Tests.BoardStories;

namespace Pebblerun.Tests;

public class SpecialTests
{
    /// <summary>
    /// A bomb clears the 5 by 5 square around it without the corners, and two bombs the 7 by 7
    /// square, cut off here by the lower edge. A swapped pair acts from the second cell, so two
    /// rockets cross at (3, 2), and a bomb with a rocket clears three rows and three columns around
    /// (3, 3). The 13(2) outlasts two rainbows.
    /// </summary>
    [Fact]
    public void Blasts_have_their_shapes() => Sandbox.Run(game => game.CheckBy(
        () => game.Gaps,
        new("a row", Field(5, 3, ((1, 1), "8")), Tap((1, 1)), "x.xxx / ..... / x.xxx"),
        new("a column", Field(3, 5, ((1, 3), "9")), Tap((1, 3)), "x.x / x.x / x.x / ... / x.x"),
        new("a bomb", Field(7, 5, ((3, 2), "10")), Tap((3, 2)), "xx...xx / x.....x / x.....x / x.....x / xx...xx"),
        new("a bomb in a corner", Field(4, 4, ((0, 0), "10")), Tap((0, 0)), "...x / ...x / ..xx / xxxx"),
        new("two rockets", Field(7, 5, ((2, 2), "8"), ((3, 2), "8")), Swap((2, 2), (3, 2)),
            "xxx.xxx / xx..xxx / ....... / xx..xxx / xxx.xxx"),
        new(
            "a bomb and a rocket",
            Field(7, 7, ((2, 3), "10"), ((3, 3), "9")),
            Swap((2, 3), (3, 3)),
            "xx...xx / xx...xx / ....... / ....... / ....... / xx...xx / xx...xx"),
        new(
            "two bombs",
            Field(9, 5, ((3, 4), "10"), ((4, 4), "10")),
            Swap((3, 4), (4, 4)),
            "xxxxxxxxx / xx.....xx / x.......x / x.......x / x.......x"),
        new("two rainbows", Field(5, 3, ((0, 0), "7"), ((1, 0), "7"), ((4, 2), "13(2)")), Swap((0, 0), (1, 0)), "..... / ..... / ....x")));

    /// <summary>
    /// In the chain the 8 clears its row and so sets off the 9, whose column takes the 1 and the 3.
    /// The rainbow removes the bare 1s, strips the rope from the roped one and leaves the one under
    /// a 116 alone. With no colour to work on, the 7 is used up and the 10 stays.
    /// </summary>
    [Fact]
    public void Specials_take_what_they_should_and_set_each_other_off() => Sandbox.Run(game => game.Check(
        new("a chain", "# # 1 / 8 2 9 / # # 3", Tap((0, 1)), "# # . / . . . / # # ."),
        new("a door and a doughnut are passed", "8 1_118(2,9,1,1) 102 3", Tap((0, 0)), ". 1_118 102 ."),
        new("the partner's match comes first", "1 1 9 1 / # # 112 2", Swap((2, 0), (3, 0)), ". . . . / # # . ."),
        new("a rainbow and a colour", "7 1 2 1 3 1_116(2) 4 1_14(1)", Swap((0, 0), (1, 0)), ". . 2 . 3 1_116(2) 4 1"),
        new("a rainbow that is hit", "8 7 # # / # # # 2", Tap((0, 0)), ". . # # / # # # ."),
        new("a rainbow spreads a bomb", "7 10 # # # # 1 # 112", Swap((0, 0), (1, 0)), ". . # # # # . # ."),
        new("a rainbow without a colour frees its partner", "7 10 112(3)", Swap((0, 0), (1, 0)), "10 . 112(2)"),
        new("a doughnut that falls in before the basket lands", "102 2 102", game => game.Board.useItem3((0, 0)), "102 2 102")));

    /// <summary>
    /// For the doughnut the cell to hit is the 3 beneath it, so that the 102 sinks a row. A partner
    /// is carried along: the bomb bursts at the far 13 and also takes the two cells before it. Two
    /// flyers cost the 113 one hit, from 5 to 4.
    /// </summary>
    [Fact]
    public void Flyers_go_for_the_goals() => Sandbox.Run(game => game.Check(
        new("one", new Sketch("11 2 3 4 13(2) 5") { Goals = "13,1" }, Tap((0, 0)), ". . 3 4 13(1) 5"),
        new("under a doughnut", new Sketch("11 # 102 4 / # # 3 5 / # # 2 4") { Goals = "102,1" }, Tap((0, 0)),
            ". # . 4 / # # 102 5 / # # 2 4"),
        new("a floor", new Sketch("11 # 3 4_39(2) 5") { Goals = "39,1" }, Tap((0, 0)), ". # 3 39(1) 5"),
        new("with a rocket", new Sketch("11 8 # / # # # / 2 3 13(2)") { Goals = "13,1" }, Swap((0, 0), (1, 0)),
            ". . # / # # # / . . 13(1)"),
        new("with a bomb", new Sketch("11 10 # 2 3 4 13(2)") { Goals = "13,1" }, Swap((0, 0), (1, 0)), ". . # 2 . . 13(1)"),
        new("two make three", new Sketch("11 11 # 13 13 13 # 112") { Goals = "13,9" }, Swap((0, 0), (1, 0)), ". . # . . . # 112"),
        new("one for a large object", new Sketch("11 11 # 113(5) 113 / # # # 113 113") { Goals = "113,1" }, Swap((0, 0), (1, 0)),
            ". . # 113(4) 113 / # # # 113 113"),
        new("an empty cell's cover is freed", new Sketch("11 11 # 14(2)") { Goals = "14,1" }, Swap((0, 0), (1, 0)), ". . # 14(2)")));

    /// <summary>
    /// The outermost layer decides the rank: a 39 wanted by the goal gives 6 when bare but 1 under
    /// a rope, while a wanted rope gives 6 itself.
    /// </summary>
    [Fact]
    public void Cells_are_ranked_by_the_first_of_their_cover_floor_and_edge() => Sandbox.Run(game => game.CheckBy(
        () => string.Join(" / ", game.Board.getTianXiaoTarget([], false)
            .Select(group => $"{group.Key}: {string.Join(' ', group.Value.Select(cell => $"{cell.X},{cell.Y}"))}")),
        new("a floor", new Sketch("1 2_39(2)") { Goals = "39,1" }, Nothing, "6: 1,0 / 1: 0,0"),
        new("a floor under a rope", new Sketch("1 2_39(2)_14(1)") { Goals = "39,1" }, Nothing, "1: 0,0 1,0"),
        new("the rope over a floor", new Sketch("1 2_39(2)_14(1)") { Goals = "14,1" }, Nothing, "6: 1,0 / 1: 0,0")));

    /// <summary>
    /// The move count stays at 20. The goal count falls by the number of 1s removed: the rake takes
    /// one, from 999 to 998, and the basket two, to 997, as the roped 1 just loses a layer.
    /// </summary>
    [Fact]
    public void Items_clear_without_a_move() => Sandbox.Run(game => game.CheckBy(
        () => $"{game.Picture}, {game.Board.moveStep}, {game.GoalsLeft[0]}, {FateOfItem(game.Board)}",
        new("the shovel", "1 13(3) 2", Use(matKind.prop1, (1, 0)), "1 13(2) 2, 20, 999, spent"),
        new("the shovel on nothing", "1 . 2", Use(matKind.prop1, (1, 0)), "1 . 2, 20, 999, kept"),
        new("the rake", "# 2 # # / 1 3 # 4 / 5 4 # 2", Use(matKind.prop2, (1, 1)), "# . # # / . . # . / 5 . # 2, 20, 998, spent"),
        new("the basket counts each piece once", "1 2 1 3 1_14(2)", Use(matKind.prop3, (0, 0)), ". 2 . 3 1_14(1), 20, 997, spent"),
        new("the basket on a box", "1 13 1", Use(matKind.prop3, (1, 0)), "1 13 1, 20, 999, armed")));

    [Fact]
    public void The_shuffle_item_waits_for_a_quiet_board() => Sandbox.Run(game =>
    {
        var board = game.EnterStill("1 1 2 1 3");
        game.SwapCells((3, 0), (2, 0));

        // Nothing has settled since the swap, so the board is still busy: the item is not spent,
        // and the 2 and 3 keep their order.
        game.UseItem(matKind.prop4, (4, 0));
        game.SettleSoundly();

        Assert.Equal((false, false, ". . . 2 3"), (board.isOver, board.hadUseItem, game.Picture));
    });

    /// <summary>
    /// Writing colours as 0 and sorting make the result independent of which cells are picked.
    /// Asking for 2 of 3 leaves one colour; asking for 3 replaces none.
    /// </summary>
    [Fact]
    public void The_roles_skill_replaces_colours_but_never_the_last() => Sandbox.Run(game => game.CheckBy(
        () => string.Join(' ', game.Board.PiecesAt(game.Board.gridDiIsNotNullList)
            .Select(piece => piece.isIdBaseGrid() ? 0 : piece.Id).Order()),
        new("two of three", "1 2 3", _ => Release(game, 2), "0 10 10"),
        new("three of three", "1 2 3", _ => Release(game, 3), "0 0 0")));

    /// <summary>
    /// The armed state is tested first, so it is reported even if an item has also been used.
    /// </summary>
    private static string FateOfItem(GameControll board) => board.isUserSkill ? "armed" : board.hadUseItem ? "spent" : "kept";

    private static void Release(HeadlessGame game, int count)
    {
        game.Board.frameCreateSkill(FRAMESKILLTYPE.FRAME_BOOM, count, Vec3.Zero);
        // The skill takes effect over game time, so the board is read after this wait.
        game.Wait(1);
    }
}
