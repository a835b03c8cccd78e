namespace Pebblerun.Playtest;

// What counts as a fault, apart from a logged error.
public sealed partial class Monkey
{
    private const double LongestDeafness = 30;

    /// <summary>Longer than any flight of icons to a counter.</summary>
    private const double LongestLag = 10;

    private double lastHeard = Time.Real, lastWatched = Time.Real, boardDeafness;

    private static IEnumerable<string> OpenWindows => Scenes.FindAll<UIBase>().Select(window => window.GetType().Name);

    private static bool IsInLobby => Scenes.Loaded is [{ Name: Consts.MainScene }];

    private static topResBtn? FindWrongCounter() => Scenes.FindAll<topResBtn>().FirstOrDefault(counter =>
        counter.count != (Saver.getMat(counter.linkId, canReturnNull: true)?.count ?? 0)
        && !(counter.linkId == Saver.hpArg.id && Saver.HasUnlimitedLives));

    private void Watch(Node? target)
    {
        windowsSeen.UnionWith(OpenWindows);
        if (target is not null || (FindOpenCell() is not null && game.Board.AcceptsTouch))
            lastHeard = Time.Real;
        if (Time.Real - lastHeard > LongestDeafness)
            throw new PlaytestException($"Nothing has taken input for {LongestDeafness} s.");
        if (IsInLobby || game.Board.IsAlive)
            CheckBalances();
        CheckBoard();
        lastWatched = Time.Real;
    }

    /// <summary>The pause button goes on working beside a board that has hung, so the board is timed by itself.</summary>
    private void CheckBoard()
    {
        if (game.Logged.Find(entry => entry.Message.EndsWith(GameControll.RefusedDecrement)) is { } refusal)
            throw new PlaytestException(refusal.Message);
        game.Logged.Clear();
        if (!game.Board.IsAlive || game.Board.AcceptsTouch)
            boardDeafness = 0;
        else if (FindOpenCell() is not null)
            boardDeafness += Time.Real - lastWatched;
        if (boardDeafness > (game.Board is { IsAlive: true, isSettlement: true } ? 2 * LongestDeafness : LongestDeafness))
            throw new PlaytestException($"The board has taken no input for {boardDeafness:0} s.\n{BoardText.Of(game.Board)}");
    }

    private static void CheckBalances()
    {
        if (Saver.matList.Find(owned => owned.count < 0) is { } debt)
            throw new PlaytestException($"The balance of material {debt.id} is {debt.count}.");
    }

    /// <summary>Lets the counters catch up. A window over the lobby may be holding back a reward that is already saved.</summary>
    public void Rest(Vec2 point)
    {
        for (var start = Time.Real; IsInLobby && game.CanTap("Start") && FindWrongCounter() is { } counter; Pass(0.5))
        {
            if (Time.Real - start > LongestLag)
            {
                var saved = Saver.getMat(counter.linkId)?.count;
                throw new PlaytestException($"The counter of material {counter.linkId} shows {counter.count}, but {saved} is saved.");
            }
        }
    }
}
