namespace Pebblerun.Tests;

/// <summary>A small board, what is done on it, and the board that must be left.</summary>
internal sealed record BoardCase(string Name, Sketch Before, Action<HeadlessGame> Act, string After);

/// <summary>What the board's tests share.</summary>
internal static class BoardStories
{
    public static Action<HeadlessGame> Swap(Int2 from, Int2 to) => game => game.SwapCells(from, to);

    public static Action<HeadlessGame> Tap(Int2 cell) => game => game.TapCell(cell);

    public static Action<HeadlessGame> Use(matKind item, Int2 cell) => game => game.UseItem(item, cell);

    public static void Nothing(HeadlessGame game) { }

    /// <summary>Rows of stones that take one hit, so that nothing falls and every hit shows.</summary>
    public static string Field(int width, int height, params (Int2 Cell, string Text)[] others) =>
        Rows(width, height, " ", cell => Array.Find(others, other => other.Cell == cell).Text ?? "112");

    public static string Rows(int width, int height, string gap, Func<Int2, string> text) =>
        string.Join(" / ", Enumerable.Range(0, height).Select(y => string.Join(gap, Enumerable.Range(0, width).Select(x => text((x, y))))));

    extension(HeadlessGame game)
    {
        /// <summary>The board in the manner of a sketch: bottom layer first, and in brackets the hits that are left.</summary>
        public string Picture => Draw(game.Board, " ", cell => game.Board.PiecesIn(cell, GRIDLAYER.GRID_ALBUTTOM)
            .Reverse().Where(piece => piece.gridLayer is not (GRIDLAYER.GRID_ALTOP or GRIDLAYER.GRID_LAYER6))
            .Select(piece => piece.mBlood > 0 ? $"{piece.Id}({piece.mBlood})" : $"{piece.Id}")
            .DefaultIfEmpty(".").Aggregate((below, above) => $"{below}_{above}"));

        /// <summary>Only which cells are empty.</summary>
        public string Gaps => Draw(game.Board, "", cell => game.Board.getMapGridData(cell) is null ? "." : "x");

        public int[] GoalsLeft => [.. game.Board._panelGame.goalItemList.Select(goal => goal.goalNum)];

        /// <summary>A board that is neither hinted at nor shuffled when it runs out of moves, as under a guide.</summary>
        public GameControll EnterStill(Sketch sketch)
        {
            var board = game.Board.OrNull() ?? game.EnterLevel();
            board.isDebug = true;
            game.EnterBoard(sketch);
            (board.isDebug, board.m_state) = (false, Game_State.STATE_GUIDE);
            return board;
        }

        public void Check(params BoardCase[] cases) => game.CheckBy(() => game.Picture, cases);

        public void CheckBy(Func<string> look, params BoardCase[] cases) => Assert.All(cases, story =>
        {
            game.EnterStill(story.Before);
            story.Act(game);
            game.SettleSoundly();
            Assert.True(story.After == look(), $"{story.Name}:\nwanted {story.After}\nfound  {look()}");
        });

        /// <summary>Lets the board come to rest, with every piece free, in sight on its cell, and counted once.</summary>
        public void SettleSoundly()
        {
            game.Settle();
            var pieces = game.Board.CentrePieces.Where(piece => piece.elimateGridInfo.isCanUse).ToList();
            Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("without having been raised"));
            Assert.All(Cells.All.SelectMany(cell => game.Board.PiecesIn(cell)), piece =>
                Assert.False(piece.willBeClearn || piece.isClearning));
            Assert.All(pieces.Where(piece => !piece.isDogg), piece => Assert.True(
                piece.Node.IsActive && piece.Node.LocalPosition.IsNear(game.Board.getPositionByPoint(piece.m_pos), 0.1f),
                $"The piece of {piece.m_pos} is out of place."));
            Assert.All(Enumerable.Range(1, 11), id =>
                Assert.Equal(pieces.Count(piece => piece.Id == id), game.Board.currentBoardCountDic.GetValueOrDefault(id)));
        }

        /// <summary>Plays on until the level is decided, and gives whether it is won.</summary>
        public bool Wins()
        {
            game.Until(() => game.Board.isStop || game.Board.isSettlement);
            return game.Board.isSettlement;
        }
    }

    private static string Draw(GameControll board, string gap, Func<Int2, string> text)
    {
        var (width, height) = (board.gridDiIsNotNullList.Max(cell => cell.X) + 1, board.gridDiIsNotNullList.Max(cell => cell.Y) + 1);
        return Rows(width, height, gap, cell => board.HasTile(cell) ? text(cell) : "#");
    }
}
