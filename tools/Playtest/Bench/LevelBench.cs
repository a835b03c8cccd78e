namespace Pebblerun.Playtest;

/// <summary>Frames of a level: the bot's game on a board full of pieces, and swaps of two rainbows, which clear the whole board.</summary>
internal static class LevelBench
{
    private const int Moves = 20, RainbowSwaps = 3, Colours = 5, RestFrames = 300;

    /// <summary>How long a player looks at the lobby before the level.</summary>
    private const double LobbySeconds = 2;

    private static readonly Int2 RainbowCell = (4, 5);

    /// <summary>Adds the frames of the bot's moves and those of the rainbows, and the bytes allocated in a frame at rest.</summary>
    public static void Run(int seed, List<(double Total, string Cost)> play, List<(double Total, string Cost)> rainbows, List<double> restAllocation) =>
        Sandbox.Run(new Setup { Seed = seed, Unloadable = false }, game => Play(game, seed, play, rainbows, restAllocation));

    private static void Play(HeadlessGame game, int seed, List<(double Total, string Cost)> play, List<(double Total, string Cost)> rainbows, List<double> restAllocation)
    {
        using var clock = new FrameClock();
        clock.Pace(game, () => game.ReachLobby());
        (ConfigDev.i.closeGuide, ConfigDev.i.isLimitSkill) = (false, true);
        clock.Linger(game, LobbySeconds);
        clock.Pace(game, () =>
        {
            game.EnterLevel();
            game.EnterBoard(FullBoard(seed, withRainbows: false));
            game.Settle();
        });
        (game.Watcher, clock.Counts, clock.During) = (clock, () => !game.Board.isStop, "the bot's moves");
        new Bot(game, GamePlan.Unaided(1, seed)) { FrameSeconds = HeadlessGame.FrameSeconds }.PlayBoard();
        play.AddRange(clock.Frames);
        clock.Restart();

        game.Watcher = null;
        game.EnterBoard(FullBoard(seed, withRainbows: false));
        game.Settle();
        (game.Watcher, clock.Counts, clock.During) = (clock, static () => true, "a board at rest");
        game.Step(RestFrames);
        restAllocation.Add((double)clock.AllocatedBytes / clock.Costs.Count);
        clock.Restart();

        // As in a game, the combinations come once the board has been played on for a while.
        game.Watcher = null;
        for (var swap = 0; swap < RainbowSwaps; swap++)
        {
            game.EnterBoard(FullBoard(seed + swap, withRainbows: true));
            game.Settle();
            (game.Watcher, clock.During) = (clock, $"the rainbows of board {swap + 1}");
            game.SwapCells(RainbowCell, RainbowCell + (1, 0));
            game.Settle();
            game.Watcher = null;
        }
        rainbows.AddRange(clock.Frames);
    }

    /// <summary>The bot's moves on a full board, then a swap of two rainbows, as the frames above play them but without a clock.</summary>
    public static void Tour(HeadlessGame game, int seed)
    {
        (ConfigDev.i.closeGuide, ConfigDev.i.isLimitSkill) = (false, true);
        game.EnterLevel();
        game.EnterBoard(FullBoard(seed, withRainbows: false));
        game.Settle();
        new Bot(game, GamePlan.Unaided(1, seed)) { FrameSeconds = HeadlessGame.FrameSeconds }.PlayBoard();
        game.EnterBoard(FullBoard(seed, withRainbows: true));
        game.Settle();
        game.SwapCells(RainbowCell, RainbowCell + (1, 0));
        game.Settle();
    }

    /// <summary>Every cell holds a piece, none in a line of three or a square. The goal is out of reach, so every move is played.</summary>
    private static Sketch FullBoard(int seed, bool withRainbows)
    {
        var chance = new Random(seed);
        var colours = new int[gameConstData.gridSizeW, gameConstData.gridSizeH];
        foreach (var cell in Cells.All)
        {
            do
                colours[cell.X, cell.Y] = chance.Next(1, Colours + 1);
            while (EndsLine(cell, (1, 0)) || EndsLine(cell, (0, 1)) || ClosesSquare(cell));
        }
        if (withRainbows)
            colours[RainbowCell.X, RainbowCell.Y] = colours[RainbowCell.X + 1, RainbowCell.Y] = (int)GRID_ID.ID_RAINBOOM;
        var rows = Enumerable.Range(0, gameConstData.gridSizeH)
            .Select(y => string.Join(' ', Enumerable.Range(0, gameConstData.gridSizeW).Select(x => colours[x, y])));
        return new(string.Join(" / ", rows)) { Moves = Moves };

        bool EndsLine(Int2 cell, Int2 step) => (cell - step * 2).IsOnGrid()
            && colours[cell.X, cell.Y] == ColourAt(cell - step) && colours[cell.X, cell.Y] == ColourAt(cell - step * 2);

        bool ClosesSquare(Int2 cell) => (cell - (1, 1)).IsOnGrid() && colours[cell.X, cell.Y] == ColourAt(cell - (1, 0))
            && colours[cell.X, cell.Y] == ColourAt(cell - (0, 1)) && colours[cell.X, cell.Y] == ColourAt(cell - (1, 1));

        int ColourAt(Int2 cell) => colours[cell.X, cell.Y];
    }
}
