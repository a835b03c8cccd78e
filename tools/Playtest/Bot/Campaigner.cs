/*
 * Plays a fresh save level by level through the visible controls, then the first endless round,
 * and stops once the second has begun. Each attempt goes through GoToBoard, which handles whatever
 * is on screen until the board is ready, and then a Bot plays the board. The attempts draw their
 * seeds in turn from one Random, so the order of its calls is part of what a replay repeats.
 */
namespace Pebblerun.Playtest;

/// <summary>A new player who never pays, and goes by the real screens through every level and the first endless round.</summary>
internal sealed class Campaigner(HeadlessGame game, int seed)
{
    private const int MostAttempts = 40;
    private const double LongestWay = 180, Glance = 0.3;

    /// <summary>The controls that lead towards the next board, the most direct first.</summary>
    private static readonly string[] WaysOn =
        ["Play", "Continue", "Claim", "Open", "Lovely!", "Let's go", "OK", "Give up", "Not now", "Close", "Start", "Home tab"];

    private readonly Random chance = new(seed);

    /// <summary>
    /// While a guide is alive the board does not count as ready, so TakeStep follows it before the
    /// Bot makes a move.
    /// </summary>
    private bool IsBoardGuided => game.Board.IsAlive && game.Board._panelGuide.IsAlive;

    private bool IsBoardReady => game.Board is { IsAlive: true, isWaitForRedLevel: false, isOver: false, isStop: false, AcceptsTouch: true }
        && !IsBoardGuided && game.CanTap("Pause");

    public void Play()
    {
        game.ReachLobby(withGuides: true);
        var attempts = Enumerable.Range(1, Tables.All<LevelInfo>().Count).Sum(level => Win(level, isEndless: false));
        attempts += Win(1, isEndless: true);
        GoToBoard(2, isEndless: true);
        Console.WriteLine($"Reached endless round 2 after {attempts} games, with {Saver.CountOf(matKind.coin):0} coins.");
    }

    /// <summary>Gives the attempts that it took.</summary>
    private int Win(int level, bool isEndless)
    {
        for (var attempt = 1; attempt <= MostAttempts; attempt++)
        {
            GoToBoard(level, isEndless);
            // The drawn seed is made odd by Unaided, and an odd seed is never a multiple of 4, so
            // UsesAids stays false.
            if (!new Bot(game, GamePlan.Unaided(level, chance.Next())).PlayBoard())
                continue;
            Console.WriteLine($"{NameOf(level, isEndless)}: won at attempt {attempt}");
            return attempt;
        }
        throw new PlaytestException($"{NameOf(level, isEndless)} was lost {MostAttempts} times.");
    }

    private static string NameOf(int level, bool isEndless) => $"{(isEndless ? "Round" : "Level")} {level}";

    private void GoToBoard(int level, bool isEndless)
    {
        var due = NameOf(level, isEndless);
        // Each round takes one step and then runs three frames of 0.1 s, so that the screen can
        // react before it is read again.
        for (var deadline = Time.Real + LongestWay; !IsBoardReady; game.Step(3, Glance / 3))
        {
            if (Time.Real > deadline)
                throw new PlaytestException($"No way leads to {due}. On screen: {string.Join(" | ", game.Texts)}");
            TakeStep();
        }
        // The controls are tapped without regard to where they lead, so only this check proves
        // that the right board opened.
        var reached = NameOf(game.Board.mPlayLevelId, GameStatic.Instance.IsEndless);
        if (reached != due)
            throw new PlaytestException($"{reached} began where {due} was due.");
    }

    private void TakeStep()
    {
        // Waiting refills no screen by itself, so the same call goes on to tap a way out.
        if (game.IsOpen<UIHP>() && !Saver.HasLifeToPlay)
            game.GoAway(TimeSpan.FromHours(3));
        // Guides come before the ways on, and a tap at the centre is left for screens that offer
        // none of them.
        if (game.IsOpen<UIGuide>())
            game.FollowDialogue();
        else if (IsBoardGuided)
            game.FollowBoardGuide();
        else if (Array.Find(WaysOn, game.CanTap) is { } way)
            game.Tap(way);
        else
            game.TapAt(Screen.Center);
    }
}
