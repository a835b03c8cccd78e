namespace Pebblerun.Playtest;

/// <summary>Plays one level to its end with the pointer, and throws at the first sign that the board has gone wrong.</summary>
public sealed partial class Bot(HeadlessGame game, GamePlan plan)
{
    private const double LongestUnrest = 120;

    /// <summary>How long a still board may look wrong: no counter covers a special that the role throws, or a piece's last clip.</summary>
    private const double Patience = 2.5;

    /// <summary>The role's special may take a piece just as the bot reaches for it, but not again and again.</summary>
    private const int MostRefusals = 3;

    private readonly Random chance = new(plan.GameSeed);
    private readonly List<string> actions = [];
    private readonly HashSet<Node> endings = [];
    private RestCheck check = null!;
    private int refusals;

    /// <summary>Slow machines have long frames, in which steps coincide that otherwise follow each other.</summary>
    private double frameSeconds = 1.0 / 30;

    /// <summary>As long as a frame of the game.</summary>
    public double FrameSeconds
    {
        init => frameSeconds = value;
    }

    private GameControll Board => game.Board;

    /// <summary>Goes from wherever the running game is to the plan's level, and plays it. Gives whether it was won.</summary>
    public bool PlayLevel()
    {
        var lastLevel = Tables.All<LevelInfo>().Count;
        GameStatic.Instance.SetEndless(plan.Level > lastLevel);
        ForgetEarlierGames();
        if (plan.UsesAids)
            PackAids();
        game.EnterLevelAfresh(plan.Level > lastLevel ? plan.Level - lastLevel : plan.Level);
        // A win rate is that of the level as it is designed, whatever the games before it did to the dynamic difficulty.
        if (!plan.UsesAids)
            Board.currentDiff = 0;
        return PlayBoard();
    }

    /// <summary>Plays the board that has just been set up. Gives whether it was won.</summary>
    public bool PlayBoard()
    {
        check = new(Board);
        try
        {
            do
            {
                for (ComeToRest(); !Board.isStop; ComeToRest())
                    TakeTurn();
                CheckEnding();
            }
            while (TryContinue());
            return Board.isSettlement;
        }
        catch (PlaytestException fault)
        {
            throw new PlaytestException($"{fault.Message}\nAfter: {string.Join("; ", actions.TakeLast(4))}\n{BoardText.Of(Board)}");
        }
    }

    private void ForgetEarlierGames()
    {
        game.Logged.Clear();
        Rng.Seed(plan.GameSeed);
        Saver.selectRole = Saver.roleList[0];
        GameStatic.Instance._beforLevelItemList2.Clear();
    }

    private void TakeTurn()
    {
        if (plan.UsesAids && TryAid())
            return;
        var move = new Strategy(Board).Choose(chance);
        refusals = move is not null && Play(move.Value) ? 0 : refusals + 1;
        if (refusals > MostRefusals)
            throw new PlaytestException(move is null ? "The level goes on, but has no move." : $"The board does not accept {move}.");
        if (plan.UsesAids)
            ActDuringCascade();
    }

    /// <summary>Gives whether the board took the move.</summary>
    private bool Play(Move move)
    {
        actions.Add($"{move}");
        var movesBefore = Board._leveldataM.nowmovecount;
        if (move.IsTap)
            game.TapCell(move.From);
        else
            game.SwapCells(move.From, move.To);
        var used = Board._leveldataM.nowmovecount - movesBefore;
        return used <= 1 ? used == 1 : throw new PlaytestException($"One {move} took {used} moves.");
    }

    /// <summary>Runs frames until the board is still and sound, or the level has ended.</summary>
    private void ComeToRest()
    {
        const double ShortestRest = 0.1;
        var (start, lastStir) = (Time.Real, Time.Real);
        while (true)
        {
            Step();
            if (!Board.IsStill || (Board.isOver && !Board.isStop))
                lastStir = Time.Real;
            if (Time.Real - start > LongestUnrest)
                throw new PlaytestException($"No rest within {LongestUnrest} s.");
            if (Time.Real - lastStir < ShortestRest)
                continue;
            if (check.Faults().FirstOrDefault() is not { } fault)
                return;
            if (Time.Real - lastStir > Patience)
                throw new PlaytestException(fault);
        }
    }

    private void Step()
    {
        game.Step(secondsEach: frameSeconds);
        if (game.Logged.Find(entry => entry.Message.EndsWith(GameControll.RefusedDecrement)) is { } refusal)
            throw new PlaytestException(refusal.Message);
        if (Board.isOver)
            endings.UnionWith(LayerControl.OnlyUi.Children.Concat(LayerControl.NewUI.Children).Where(IsEnding));

        static bool IsEnding(Node node) => node.Name is "winMan" or nameof(PanelNoMoves);
    }

    private void Pass(double seconds)
    {
        for (var end = Time.Real + seconds; Time.Real < end;)
            Step();
    }

    // The wait lets anything happen that should not: a second ending, or a goal that is met after the loss.
    private void CheckEnding()
    {
        Pass(0.5);
        if (endings.Count != 1)
            throw new PlaytestException($"The level has ended {endings.Count} times.");
        if (Board.isSettlement != Board._panelGame.checkAllGoalComplete())
            throw new PlaytestException(
                Board.isSettlement ? "The level is won with a goal open." : "The level is lost with its goals met.");
    }
}
