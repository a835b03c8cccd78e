namespace Pebblerun.Playtest;

/// <summary>Short ways to the end of a level, and through what it offers.</summary>
public static class LevelEndings
{
    extension(HeadlessGame game)
    {
        /// <summary>Wins the current level with one match of three apples, which leaves the other moves for the bonus.</summary>
        public void WinQuickly(int moves = 2) => MatchApples(game, goal: 3, moves);

        /// <summary>Spends the last move of the current level on three apples, far from its goal.</summary>
        public void RunOutOfMoves() => MatchApples(game, goal: 999, moves: 1);

        /// <summary>Waits for the offer to go on, turning down any pack that comes before it.</summary>
        public void AwaitRevive()
        {
            game.Until(() => game.IsOpen<UISpecialPack>() || game.Sees("Keep going?"));
            if (game.IsOpen<UISpecialPack>())
                game.Tap("Close");
            game.Until(() => game.Sees("Keep going?"));
            game.Wait(0.4);
        }

        /// <summary>Sits through the video that has been asked for.</summary>
        public void WatchVideo()
        {
            game.Until(() => game.Sees("You have earned your reward."));
            game.Tap("Continue");
            game.Wait(0.3);
        }
    }

    private static void MatchApples(HeadlessGame game, int goal, int moves)
    {
        game.EnterBoard(new Sketch("1 1 2 1 5 / 3 4 3 4 2 / 4 3 4 5 3 / 5 2 5 3 2") { Goals = $"1,{goal}", Moves = moves });
        game.Settle();
        game.SwapCells((3, 0), (2, 0));
    }
}
