/*
 * Surveys levels without playing them, and compares the faults found with what is expected. The
 * shipped files come through Shipped and must give no fault, while small boards written as text go
 * through Survey and must give exactly the faults listed. In such a text, spaces part the cells
 * and slashes part the rows, and a fault names a cell by column and then row, both from 0. All the
 * tests run inside a sandboxed game, since a survey looks elements up in the game's own tables.
 */
namespace Pebblerun.Tests;

/// <summary>Holds the shipped levels to what a playable level needs, and shows that each kind of broken level is refused.</summary>
public class LevelCheck
{
    [Fact]
    public void Every_level_is_playable() => Sandbox.Run(game => AssertNone(Shipped().SelectMany(level => level.Survey.Faults())));

    [Fact]
    public void Every_row_has_its_file_and_every_difficulty_its_row() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        Assert.NotEmpty(Tables.All<LevelInfo>());
        // Level rows and endless rows keep their files under different names: a LevelInfo row with
        // cid 7 needs LevelInfo/level7.json, and an InfiniteInfo row with cid 7 needs
        // InfiniteLevel/top7.json.
        var files = Tables.All<LevelInfo>().Select(row => $"LevelInfo/level{row.cid}.json")
            .Concat(Tables.All<InfiniteInfo>().Select(row => $"InfiniteLevel/top{row.cid}.json"));

        AssertNone(files.Where(file => !Assets.Has<TextFile>(file)).Select(file => $"{file}: a row names it, and it is missing."));
        AssertNone(Shipped().Where(level => Tables.Find<LevelDifficultInfo>(level.Survey.Difficulty) is null)
            .Select(level => $"{level.File}: LevelDifficultInfo has no row {level.Survey.Difficulty}."));
    });

    /// <summary>
    /// Levels are grouped by the text of their layout, so a group of two or more is one fault that
    /// names all its files.
    /// </summary>
    [Fact]
    public void No_two_levels_share_a_layout() => Sandbox.Run(game => AssertNone(Shipped()
        .GroupBy(level => level.Survey.Layout, level => level.File)
        .Where(files => files.Count() > 1)
        .Select(files => $"{string.Join(" and ", files)} share a layout.")));

    /// <summary>
    /// Each case breaks one rule and keeps the others, because the whole list of faults is
    /// compared: a second fault would fail the case too. The supply cases show how things are
    /// counted. Two of element 13 count as 2 whatever their number in brackets, and two spawn cells
    /// with the same limited rule give 1 and not 2.
    /// </summary>
    [Fact]
    public void A_broken_level_is_refused_with_its_file_and_cell() => Sandbox.Run(game =>
    {
        (string Rows, string Goals, string Fault)[] cases =
        [
            ("0_110 0_110 / 0 77", "1,9", "cell (1, 1) has the unknown element \"77\""),
            ("0_110 0_110 / box 0", "1,9", "cell (0, 1) has the unknown element \"box\""),
            ("0_110 0_111(77,50)", "1,9", "cell (1, 0) has the unknown element \"77\""),
            ("0_110 / 13.4", "1,9", "cell (0, 1) has \"13.4\", whose parameter is not in MapConfigDic"),
            ("0_110", "77,1", "a goal is the unknown element 77"),
            ("0_110", "", "there is no goal"),
            ("0_110", "1,nine", "the goal \"1,nine\" has a count that is not a number"),
            ("0_110 / 6", "6,2", "a goal wants 2 of element 6, and the board can supply 1"),
            ("0_110 / 13(3) / 13(1)", "1,9-13,3", "a goal wants 3 of element 13, and the board can supply 2"),
            ("0_110 0_110 / 106(8) 106 / 106 106", "106,9", "a goal wants 9 of element 106, and the board can supply 8"),
            ("0_110 / 108(109,1,1,1) / 108(109,1,1,1)", "109,2", "a goal wants 2 of element 109, and the board can supply 1"),
            ("0_111(102,9,0,0,0,0,3) / 0_103", "102,4", "a goal wants 4 of element 102, and the board can supply 3"),
            ("0_110 / 102 / 0", "102,1", "a goal wants 1 of element 102, and the board can supply 0"),
            ("0_110 / 0_118(6,5,1,1)", "1,9", "cell (0, 1) is a door that wants more of element 6 than the board can supply"),
            ("0_110 0 / 0 0", "1,9", "cell (1, 0) can never be filled"),
            ("0_110 / # / 0", "1,9", "cell (0, 2) can never be filled"),
            ("0_110 / 0_100(1)", "1,9", "cell (0, 1) is an end of portal 1, which needs one entrance and one exit"),
            ("0_110 / 0_101(1) / ~ / 0_100(1)", "1,9",
                "cell (0, 3) is the entrance of portal 1, and what leaves its exit falls back into it"),
            ("0_110 / -1_120(1,1) / -1_120(1,1)", "1,9", "cell (0, 1) is part of vine 1, which has no root"),
            ("0_110 / -1_120(0,1) / -1_120(3,1)", "1,9", "cell (0, 2) is part of vine 1, but does not grow from its root"),
        ];

        Assert.All(cases, broken => Assert.Equal([$"small.json: {broken.Fault}."], Survey(broken.Rows, broken.Goals).Faults()));
    });

    [Fact]
    public void A_level_without_moves_or_with_part_of_a_board_is_refused() => Sandbox.Run(game =>
    {
        // Both boards have a single cell with a tile, a spawn cell, so that nothing but the moves
        // or the cell count can be at fault.
        var (full, noMoves) = (new Sketch("0_110") { Goals = "1,9" }, new Sketch("0_110") { Goals = "1,9", Moves = -3 });
        // Takes the last cell off the map, which leaves 98 of 99. This needs the board to end in a
        // hole, as it does here, since the text looked for is a hole followed by the closing
        // quote.
        var shortened = full.ToLevelFile().Replace($",{LevelKey.Hole}\"", "\"");

        Assert.Equal(["small.json: Movement \"-3\" leaves no move to play."], new LevelSurvey("small.json", noMoves.ToLevelFile()).Faults());
        Assert.Equal(["small.json: MapValue has 98 cells, where the board has 99."], new LevelSurvey("small.json", shortened).Faults());
    });

    /// <summary>
    /// From the spawn cell (0, 0), pieces fall to (0, 1) and slide to (1, 1). They drop through the
    /// two ~ cells to (0, 4), and enter the portal at (1, 2) to come out at (3, 0) and fall to (3,
    /// 1). So all the tiles are reached.
    /// </summary>
    [Fact]
    public void Pieces_may_slide_fall_through_holes_and_pass_portals() => Sandbox.Run(game =>
        AssertNone(Survey("0_110 # # 0_101(1) / 0 0 # 0 / ~ 0_100(1) / ~ / 0").Faults()));

    /// <summary>
    /// What leaves exit 2 at (1, 1) falls into entrance 1 at (1, 2), comes out at (0, 1) and falls
    /// into entrance 2 at (0, 2), which leads back to (1, 1). Both entrances lie on the ring, so
    /// there are two faults.
    /// </summary>
    [Fact]
    public void Portals_that_feed_each_other_are_both_refused() => Sandbox.Run(game => Assert.Equal(
        ["small.json: cell (0, 2) is the entrance of portal 2, and what leaves its exit falls back into it.",
            "small.json: cell (1, 2) is the entrance of portal 1, and what leaves its exit falls back into it."],
        Survey("0_110 0_110 / 0_101(1) 0_101(2) / 0_100(2) 0_100(1)").Faults()));

    [Fact]
    public void Other_colours_and_hits_do_not_make_another_layout() => Sandbox.Run(game =>
    {
        // A layout keeps the ids above ID6 and sorts them within a cell, so the order in 0_110 and
        // 110_4, the colours 2 and 0 and the numbers in brackets all drop out.
        Assert.Equal(Survey("0_110 / 13(1) / 2").Layout, Survey("110_4 / 13(3) / 0").Layout);
        Assert.NotEqual(Survey("0_110 / 13(1) / 0").Layout, Survey("0_110 / 0 / 13(1)").Layout);
    });

    private static LevelSurvey Survey(string rows, string goals = "1,9") =>
        new("small.json", new Sketch(rows) { Goals = goals }.ToLevelFile());

    /// <summary>
    /// An empty folder fails here, as the tests that look for faults would otherwise pass without
    /// having seen a level.
    /// </summary>
    private static List<(string File, LevelSurvey Survey)> Shipped()
    {
        var files = Files.List(Path.Combine(Boot.ShippedContent, "levels")).Where(path => path.EndsWith(".json")).ToList();
        Assert.NotEmpty(files);
        return files.ConvertAll(path => (Path.GetFileName(path), new LevelSurvey(Path.GetFileName(path), File.ReadAllText(path))));
    }

    // A collection assertion would cut the list short, and a designer wants all of it.
    private static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults);
        Assert.True(report == "", report);
    }
}
