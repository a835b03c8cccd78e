using System.Text;

namespace Pebblerun.Playtest;

/// <summary>The ways into a level, and the player's hand on its board.</summary>
public static class BoardPlay
{
    /// <summary>Far beyond the shipped level files. Each sketch needs a number of its own, because a file is read only once.</summary>
    private static int nextSketch = 100_000;

    extension(HeadlessGame game)
    {
        public GameControll Board => GameControll.m_instance;

        /// <summary>Plays a level, launching the game and passing the lobby first if need be. No life is spent.</summary>
        public GameControll EnterLevel(int level = 1)
        {
            if (!game.Board.IsAlive)
                return game.EnterLevelAfresh(level);
            game.Board.StartLevel(level);
            game.Until(() => !game.Board.isWaitForRedLevel);
            return game.Board;
        }

        /// <summary>The same in a newly loaded scene, which leaves the last level and its windows behind.</summary>
        public GameControll EnterLevelAfresh(int level)
        {
            LoadLevelScene(game, level);
            game.Until(() => !game.Board.isWaitForRedLevel);
            return game.Board;
        }

        /// <summary>Plays a small board in place of the current level, without a guide. Only its first frame has run.</summary>
        public GameControll EnterBoard(Sketch sketch)
        {
            var board = game.Board.OrNull() ?? game.EnterLevel();
            var name = $"level{++nextSketch}";
            Assets.Register($"LevelInfo/{name}.json", () => new TextFile(name, Encoding.UTF8.GetBytes(sketch.ToLevelFile())));
            Assets.Register($"InfiniteLevel/top{nextSketch}.json", () => Assets.Require<TextFile>(name));
            board._panelGuide.OrNull()?.Node.DestroyNow();
            (board._lvlInfo, GameControll.isGuideShowCLick) = (null, true);
            board.redLevel(nextSketch);
            game.Until(() => !board.isWaitForRedLevel);
            return board;
        }

        public Vec2 PointOf(Int2 cell) => Screen.FromWorld(game.Board.getWordPositionByPoint(cell));

        public void TapCell(Int2 cell) => game.TapAt(game.PointOf(cell));

        public void SwapCells(Int2 from, Int2 to) => game.Drag(game.PointOf(from), game.PointOf(to), frames: 2);

        /// <summary>Arms an item, without its button, and uses it on a cell.</summary>
        public void UseItem(matKind item, Int2 cell)
        {
            game.Board.setUserSkill(true, item);
            game.TapCell(cell);
        }

        /// <summary>Waits until the board has been quiet, with nothing in the air, for longer than any piece's clip.</summary>
        public void Settle()
        {
            const int RestFrames = 20;
            var quietFrames = 0;
            game.Until(() => (quietFrames = game.Board.IsStill ? quietFrames + 1 : 0) > RestFrames, 60, "the board to come to rest");
        }
    }

    extension(GameControll board)
    {
        /// <summary>All five counters are 0, and neither a shuffle nor the streak's jar is at work.</summary>
        public bool IsStill => GameControll.IsQuiet && GameControll.isCollect && GameControll.beforItemCount == 0
            && !GameControll.isWinningItem && !board.isRefresh;
    }

    private static void LoadLevelScene(HeadlessGame game, int level)
    {
        if (Scenes.Loaded.Count == 0)
            game.ReachLobby();
        if (GameStatic.Instance.IsEndless)
            UserUtility.Instance.InfiniteLevel = level;
        else
            UserUtility.Instance.NowLevel = level;
        UIHelper.loadScene(Consts.GameScene, loadPanelEnum.gameLoadPanel);
        game.Until(() => !game.Board.IsAlive);
        game.ArriveAt(Consts.GameScene);
    }
}
