/*
 * Stages boards and saves pictures of them at chosen moments. The methods marked Shot each set up
 * a board through the game, act on it and pass the timing to the album. Levels uses the game's own
 * levels, while the others build theirs with Meadow. TakeSwaps joins the two: it relies on Meadow
 * putting the given pair where it swaps.
 */
namespace Pebblerun.Playtest;

/// <summary>Pictures of the board at play.</summary>
internal static class BoardShots
{
    [Shot]
    private static void Levels(HeadlessGame game, Album album)
    {
        game.EnterLevel();
        // Level ids are taken to run from 1 to the number of rows without a gap.
        for (var level = 1; level <= Tables.All<LevelInfo>().Count; level++)
        {
            game.EnterLevel(level);
            game.Settle();
            album.Take($"level-{level:00}");
        }
    }

    [Shot]
    private static void Specials(HeadlessGame game, Album album)
    {
        (string Name, string First, string Second)[] pairs =
        [
            ("rocket", "8", "0"), ("bomb", "10", "0"), ("rainbow", "7", "0"), ("bee", "11", "0"),
            ("rocket-rocket", "8", "9"), ("rocket-bomb", "8", "10"), ("bomb-bomb", "10", "10"), ("rainbow-rainbow", "7", "7"),
        ];
        // Each wait starts after the picture before it, so these fall 0.3, 0.55, 0.9 and 1.35
        // seconds after the swap.
        TakeSwaps(game, album, pairs, 0.3, 0.25, 0.35, 0.45);
    }

    /// <summary>The combinations that first send something out, and strike only when it has arrived.</summary>
    [Shot]
    private static void Flights(HeadlessGame game, Album album)
    {
        TakeSwaps(game, album, [("bee-bee", "11", "11"), ("bee-bomb", "11", "10"), ("bee-rocket", "11", "8")],
            0.3, 0.2, 0.2, 0.2, 0.2, 0.15, 0.15, 0.2);
        TakeSwaps(game, album, [("rainbow-rocket", "7", "8"), ("rainbow-bee", "7", "11"), ("rainbow-bomb", "7", "10")],
            0.5, 0.4, 0.5, 0.2, 0.2, 0.2, 0.3, 0.5);
    }

    [Shot]
    private static void Items(HeadlessGame game, Album album)
    {
        string[] names = ["shovel", "rake", "basket", "shuffle"];
        foreach (var (index, name) in names.Index())
        {
            game.EnterBoard(Meadow());
            // Counts on prop1 to prop4 having consecutive values in the order of the names: index
            // 0 is the shovel, index 3 the shuffle.
            game.UseItem(matKind.prop1 + index, (4, 4));
            album.TakeSeries(name, 0.1, 0.35, 0.2, 0.5);
        }
    }

    [Shot]
    private static void StartAndEnd(HeadlessGame game, Album album)
    {
        game.EnterLevel();
        // The boosters must be in the list before the board is entered.
        GameStatic.Instance._beforLevelItemList.AddRange(matKind.prop5, matKind.prop6, matKind.prop7, matKind.prop8);
        game.EnterBoard(Meadow());
        album.TakeSeries("boosters", 0.15, 0.3, 0.8, 1.1);
        var board = game.EnterBoard(Meadow("8", "1") with { Goals = "1,1", Moves = 12 });
        // Cell (3, 4) holds the "8", the first piece given to Meadow; a goal of a single 1 lets
        // this one tap win.
        game.TapCell((3, 4));
        game.Until(() => board.isSettlement);
        album.TakeSeries("win", 0.7, 1.6, 0.7, 0.5);
    }

    private static void TakeSwaps(HeadlessGame game, Album album, (string Name, string First, string Second)[] pairs, params double[] waits)
    {
        foreach (var (name, first, second) in pairs)
        {
            game.EnterBoard(Meadow(first, second));
            // Row 4 of Meadow has three zeros before the pair, so the pair lies in columns 3 and
            // 4.
            game.SwapCells((3, 4), (4, 4));
            album.TakeSeries(name, waits);
        }
    }

    /// <summary>Random colours that refill, with two given pieces side by side in the middle.</summary>
    private static Sketch Meadow(string first = "0", string second = "0") => string.Join('/', Enumerable.Range(0, 9).Select(y => y switch
    {
        0 => string.Join(' ', Enumerable.Repeat("0_110", 9)),
        4 => $"0 0 0 {first} {second} 0 0 0 0",
        _ => "0 0 0 0 0 0 0 0 0",
    }));
}
