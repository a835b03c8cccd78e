/*
 * Points a level at a file that is missing or damaged and checks that the game returns to the
 * lobby without cost to the player. Each entry of Damages pairs an action that does the harm with
 * the errors that the log must show for it. A test announces those errors, reaches the lobby,
 * redirects the level's cid to the Broken number, does the damage and only then starts the level.
 */
namespace Pebblerun.Tests;

public class BrokenLevelJourneys
{
    private const string CantOpen = "This level can't be opened.";

    /// <summary>Far beyond the shipped level files.</summary>
    private const int Broken = 90_001;

    private static readonly Dictionary<string, (Action Damage, string[] Errors)> Damages = new()
    {
        ["no file"] = (() => { }, [NoData, $"level{Broken}"]),
        ["a file that is not a level"] = (() => Rules.UseFile(FileKey, "{ \"LevelDB\": "), [NoData]),
        ["a board of holes only"] = (() => UseLevel(new Sketch("# #")), [NoData]),
        ["a goal that names no element"] = (() => UseLevel(new Sketch("1 2") { Goals = "1,5-77,5" }), [NoData]),
        ["a goal count that is not a number"] = (() => UseLevel(new Sketch("1 2") { Goals = "1,five" }), [NoData]),
        ["moves that are not a number"] = (() => UseLevel(new Sketch("1 2"), level => level.Movement = "twenty"), [NoData]),
        ["no moves"] = (() => UseLevel(new Sketch("1 2") { Moves = 0 }), [NoData]),
        ["a map of part of the board"] = (() => UseLevel(new Sketch("1 2"), level => level.MapValue = string.Join(',',
            level.MapValue!.Split(',').SkipLast(1))), [NoData]),
        // Passes every check, and then overflows the sum of the weights.
        ["a board whose building throws"] = (() => UseLevel(new Sketch("1 2") { Colours = "1:2147483647;2:1" }),
            [NoData, $"The board of level file {Broken} could not be built: OverflowException"]),
        ["a difficulty that is not a number"] = (() => UseLevel(new Sketch("1 2"), level => level.Difficulty = "hard"), [NoData]),
        ["a colour weight that is not a number"] = (() => UseLevel(new Sketch("1 2") { Colours = "1:1;2:lots" }), [NoData]),
        ["an element table that can't be read"] = (() =>
        {
            // The level itself is sound here, so the failure comes from the element table alone.
            UseLevel(new Sketch("1 2"));
            Rules.UseFile("elimateGrid.json", "{ \"m_sheet1\": [ broken");
        }, [NoData, "elimateGrid"]),
        ["no row in the level table"] = (() => (UserUtility.Instance.MaxLevel, UserUtility.Instance.NowLevel) = (999, 999),
            ["The level table has no row for level 999."]),
        ["a round of the endless mode without its file"] = (() =>
        {
            // In endless mode the file is chosen through the InfiniteInfo rows, so each of them is
            // redirected, and the error names top instead of level.
            GameStatic.Instance.SetEndless(true);
            foreach (var row in Tables.All<InfiniteInfo>())
                row.cid = Broken;
        }, [NoData, $"top{Broken}"]),
    };

    private static string FileKey => $"LevelInfo/level{Broken}.json";

    /// <summary>
    /// Computed on each use, like FileKey, because Damages reads it during static initialization; a
    /// static field declared down here would still be null then.
    /// </summary>
    private static string NoData => $"关卡ID{Broken}没有数据";

    /// <summary>
    /// Only the names go to the theory, and the test looks up the action and errors by name.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_level_that_cant_be_built_costs_nothing_and_leads_back_to_the_lobby_with_a_word(string kind) => Sandbox.Run(game =>
    {
        var (damage, errors) = Damages[kind];
        Array.ForEach(errors, game.ExpectError);
        game.ReachLobby();
        // setHp adds its argument, so two lives are gone and 3 are left. The final check for 3
        // then catches a life that is kept and one that is returned twice.
        Saver.setHp(-2);
        // Must come before the damage: one kind sets NowLevel to 999, which has no row to
        // redirect.
        Tables.Row<LevelInfo>(UserUtility.Instance.NowLevel).cid = Broken;
        damage();

        game.Tap("Start");
        game.AwaitWindow<UIselectBoosters>();
        game.Tap("Play");
        // The board has to appear first, so that the way back is taken from the game scene and not
        // from a start that never happened.
        game.Until(() => game.Board.IsAlive);
        game.ArriveAt(Consts.MainScene);
        game.Until(() => game.Sees(CantOpen), withinSeconds: 5);
        Assert.Equal(3, Saver.getHp());
    });

    [Theory]
    [InlineData("no file")]
    [InlineData("a board whose building throws")]
    public void Only_what_the_start_took_is_given_back_and_nothing_stays_chosen(string kind) => Sandbox.Run(game =>
    {
        var (damage, errors) = Damages[kind];
        Array.ForEach(errors, game.ExpectError);
        game.ReachLobbyAt(20);
        Saver.setHp(-2);
        game.Give("mat=7_3600|mat=18_3600");
        Tables.Row<LevelInfo>(20).cid = Broken;
        damage();

        game.StartFromHome(matKind.prop5);
        game.ArriveAt(Consts.MainScene);

        matKind[] kinds = [matKind.hp, matKind.prop5, matKind.prop6, matKind.prop7];
        // Just prop5 was chosen, so it must be back at 3, while prop6 and prop7 must not rise
        // above 3 through a refund for something never taken.
        Assert.Equal([3, 3, 3, 3], kinds.Select(Saver.CountOf));
        Assert.Empty(GameStatic.Instance._beforLevelItemList);
    });

    /// <summary>
    /// Writes the sketch as a level file, reads it back as an object, lets damage spoil single
    /// fields, and stores the result under FileKey. Going through the object allows text where the
    /// level needs a number.
    /// </summary>
    private static void UseLevel(Sketch sketch, Action<LevelDB>? damage = null)
    {
        var file = Json.Read<levelBean>(sketch.ToLevelFile())!;
        damage?.Invoke(file.LevelDB!);
        Rules.UseFile(FileKey, Json.Write(file));
    }
}
