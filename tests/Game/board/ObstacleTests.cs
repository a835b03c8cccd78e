/*
 * Checks how obstacles take hits, open, disappear and count towards goals. The usual set-up is the
 * top row from Reds with obstacles below it, and MatchReds makes the swap that clears three 1s
 * there, so damage can be traced to columns 0 to 2. Other tests hit with an item, or read the
 * board's own records of doors and vines.
 */
using static Pebblerun.Tests.BoardStories;

namespace Pebblerun.Tests;

public class ObstacleTests
{
    /// <summary>
    /// The trailing slash lets a test append its rows directly; they start at row 1, under the
    /// pieces that will match.
    /// </summary>
    private const string Reds = "1 1 2 1 / ";

    /// <summary>
    /// Nothing matches in column 3, so the last 13(1) of the first case is untouched. Two matched
    /// pieces touch the 106 and take it from 8 to 6, while 113 and 114 lose one for the whole
    /// match. A hit on the vine's root removes its far end.
    /// </summary>
    [Fact]
    public void A_match_hits_what_lies_beside_on_and_under_it() => Sandbox.Run(game => game.Check(
        new("beside", Reds + "13(2) 62(1) 112(3) 13(1)", MatchReds, ". . . 2 / 13(1) . 112(2) 13(1)"),
        new("colour boxes", Reds + "117(2,1) 117(2,2) 117(1,1) #", MatchReds, ". . . . / 117(1) 117(2) 2 #"),
        new("covers and floors", "1_14(2) 1_39(2) 2_39(1) 1", MatchReds, "1_14(1) 39(1) . 2"),
        new("follow ice", "1_115(1) 1 2 1", MatchReds, "1 . . 2"),
        new("a cloud shields its cell", Reds + "3_116(2) 13(2)_116(1) # #", MatchReds, ". . . 2 / 3_116(1) 13(2) # #"),
        new("a strip takes the hit", "1_104(2) 1 2 1 / 13(1) # # #", MatchReds, "104(1) . . 2 / 13(1) # # #"),
        new("a jelly opens", Reds + "107(109,1,1) 107(3,1,2) 107(3,1,1) #", MatchReds, ". . . 2 / . 107(1) 3 #"),
        new("a shelf for each piece", Reds + "106(8) 106 # # / 106 106 # #", MatchReds, ". . . 2 / 106(6) 106 # # / 106 106 # #"),
        new("a big stone once", Reds + "113(3) 113 # # / 113 113 # #", MatchReds, ". . . 2 / 113(2) 113 # # / 113 113 # #"),
        new("a juice once", Reds + "114(3,1,1,2) 114 # # / 114 114 # #", MatchReds, ". . . 2 / 114(2) 114 # # / 114 114 # #"),
        new("no such juice", Reds + "114(1,2) 114 # # / 114 114 # #", MatchReds, ". . . 2 / 114(1) 114 # # / 114 114 # #"),
        new("a vine loses its head", Reds + "120(0,1) # # # / 120(1,1) 120(3,1) # #", MatchReds, ". . . 2 / 120 # # # / 120 . # #")));

    [Fact]
    public void The_last_hit_removes_an_obstacle_and_meets_its_goal() => Sandbox.Run(game => Assert.All(
        new (string Goals, string Rows, string Left)[]
        {
            ("106,2", "106(2) 106 # # / 106 106 # #", ". . # # / . . # #"),
            ("113,1", "113(1) 113 # # / 113 113 # #", ". . # # / . . # #"),
            ("114,1", "114(1,1) 114 # # / 114 114 # #", ". . # # / . . # #"),
            ("109,1", "107(109,1,1) # # #", ". # # #"),
            ("120,1", "120(0,1) # # #", ". # # #"),
            ("118,2", "118(1,3,1,1) 118(1,3,1) # #", ". . # #"),
            ("116,1", "3_116(1) # # #", "3 # # #"),
        },
        level =>
        {
            // With a single move allowed, the goal has to be met by this very match.
            game.EnterBoard(new Sketch(Reds + level.Rows) { Goals = level.Goals, Moves = 1 });
            MatchReds(game);
            Assert.True(game.Wins(), level.Goals);
            Assert.EndsWith(level.Left, game.Picture);
        }));

    [Fact]
    public void A_snow_maker_lays_the_floor_that_is_then_to_be_cleared() => Sandbox.Run(game =>
    {
        var board = game.EnterStill(new Sketch("119(1) 119 39(1) . / 119 119 # #") { Goals = "119,1" });

        game.UseItem(matKind.prop1, (1, 1));
        game.SettleSoundly();

        Assert.Equal("39(2) 39(2) 39(2) . / 39(2) 39(2) # #", game.Picture);
        // The first goal is met, yet the level goes on: the 4 still to clear equals the number of
        // cells that had no 39 before.
        Assert.Equal([0, 4], game.GoalsLeft);
        Assert.False(board.isOver);
    });

    [Fact]
    public void An_obstacle_out_of_a_jelly_can_be_hit() => Sandbox.Run(game =>
    {
        game.EnterStill("1 1 2 1 / 107(13,1,1) # # #");
        // This hit opens the 107 and leaves the 13 for the match to reach.
        game.UseItem(matKind.prop1, (0, 1));
        game.Settle();

        MatchReds(game);
        game.SettleSoundly();

        Assert.Equal(". . . 2 / . # # #", game.Picture);
    });

    [Fact]
    public void Doors_are_served_in_the_order_of_their_numbers() => Sandbox.Run(game =>
    {
        var board = game.EnterStill(Reds + "# # # # / 3_118(1,5,2,1) # 4_118(1,2,1,1) #");

        MatchReds(game);
        game.SettleSoundly();

        Assert.EndsWith("3_118 # 4 #", game.Picture);
        // Three 1s are collected: door number 1 needs two and is gone, and the third lowers door
        // number 2 from 5 to 4.
        Assert.Equal(4, board.doorCollectDic[2]._collectCount);
    });

    [Fact]
    public void A_vine_is_chained_from_its_root_and_shaped() => Sandbox.Run(game =>
    {
        // The chain starts at the cell whose first value is 0. In the other cells here that value
        // goes with the side on which the preceding cell lies: 2 below, 4 right, 1 above.
        var board = game.EnterStill("120(4,1) 120(4,1) 120(2,1) / 120(1,1) # 120(0,1)");

        Assert.Equal([(2, 1), (2, 0), (1, 0), (0, 0), (0, 1)], board.dicCanevine[1]);
        Assert.Equal(
            [canevineType.TYPE_ROOT, canevineType.TYPE_TURN, canevineType.TYPE_LINE, canevineType.TYPE_TURN, canevineType.TYPE_HEARD],
            board.PiecesAt(board.dicCanevine[1], GRIDLAYER.GRID_TOP).Select(piece => piece.getCanevineType()));
    });

    [Fact]
    public void Faulty_groups_are_logged_and_the_level_goes_on() => Sandbox.Run(game =>
    {
        // The expected log fragments are announced before the boards that cause them are entered.
        Array.ForEach(["only one end", "larger than its cells", "has no root", "breaks off", "no element 77"], game.ExpectError);
        game.Check(
            new("a lone entrance", "1_100(1) 2", Nothing, "1 2"),
            new("a lone exit", "1 2 / 101(1) 112", Nothing, ". 2 / 1 112"),
            new("too much filling", "108(3,2,1,1) 2", Use(matKind.prop1, (0, 0)), "3 2"),
            new("a broken vine", "120(0,1) 120(1,1)", Nothing, "120 120"),
            new("no root", Reds + "120(1,1) # # #", MatchReds, ". . . 2 / . # # #"));
        Assert.True(game.EnterStill("77").getMapGridData((0, 0))!.isIdBaseGrid());
    });

    /// <summary>
    /// Turns 1 1 2 1 into 1 1 1 2, so the 2 survives the match.
    /// </summary>
    private static void MatchReds(HeadlessGame game) => game.SwapCells((3, 0), (2, 0));
}
