namespace Pebblerun.Playtest;

/// <summary>
/// Plays the real program from a fresh start until level 1 is won. It only looks at the game; all that it does goes through
/// the <see cref="WindowHand"/>.
/// </summary>
internal sealed class MousePlayer(int windowWidth)
{
    /// <summary>The controls that lead on, in the order in which they are tried.</summary>
    private static readonly string[] WayOn = ["Skip", "Continue", "Play", "Close", "Start"];

    private readonly Random chance = new(1);
    private readonly WindowHand hand = new(windowWidth);
    private int moves;

    private static bool IsBackAsWinner =>
        Scenes.Loaded is [{ Name: Consts.MainScene }] && UserUtility.Instance.NowLevel > 1;

    public async void Play()
    {
        while (!IsBackAsWinner)
        {
            await TakeTurn();
            await Task.Delay(400);
        }
        Console.WriteLine($"Level 1 was won with the mouse, in {moves} moves.");
    }

    private Task TakeTurn()
    {
        if (Pointer.IsListening && WayOn.Select(HeadlessGame.FindReachable).FirstOrDefault(node => node.IsAlive).OrNull() is { } control)
            return hand.Click(control);
        var board = GameControll.m_instance.OrNull();
        if (board is not { AcceptsTouch: true, IsStill: true } || NextMove(board) is not var (from, to))
            return Task.CompletedTask;
        moves++;
        return hand.Drag(PointOf(from), PointOf(to));

        Vec2 PointOf(Int2 cell) => Screen.FromWorld(board.getWordPositionByPoint(cell));
    }

    /// <summary>What the board guide shows, or else the best move. A step that only explains takes a tap anywhere.</summary>
    private (Int2 From, Int2 To)? NextMove(GameControll board)
    {
        if (board._panelGuide.OrNull()?.currentGuideStep.OrNull() is { } step)
            return (step.swapID1.GetValueOrDefault(), step.swapID2.GetValueOrDefault());
        return new Strategy(board).Choose(chance) is { } move ? (move.From, move.To) : null;
    }
}
