namespace Pebblerun.Playtest;

// What counts as a fault, apart from a logged error.
internal sealed partial class Monkey
{
    private const double LongestDeafness = 30;

    /// <summary>Longer than any flight of icons to a counter.</summary>
    private const double LongestLag = 10;

    private double lastHeard = Time.Real;

    private static IEnumerable<string> OpenWindows => Scenes.FindAll<UIBase>().Select(window => window.GetType().Name);

    private static bool IsCovered => Scenes.Find<Modal>().IsAlive || OpenWindows.Any(name => name != nameof(UITop));

    private static bool IsInLobby => Scenes.Loaded is [{ Name: Consts.MainScene }];

    private static topResBtn? FindWrongCounter() => Scenes.FindAll<topResBtn>().FirstOrDefault(counter =>
        counter.count != (Saver.getMat(counter.linkId, canReturnNull: true)?.count ?? 0)
        && !(counter.linkId == Saver.hpArg.id && Saver.HasUnlimitedLives));

    private void Watch(bool takesInput)
    {
        windowsSeen.UnionWith(OpenWindows);
        if (takesInput)
            lastHeard = Time.Real;
        if (Time.Real - lastHeard > LongestDeafness)
            throw new PlaytestException($"Nothing has taken input for {LongestDeafness} s.");
        if (IsInLobby || game.Board.IsAlive)
            CheckBalances();
    }

    private static void CheckBalances()
    {
        if (Saver.matList.Find(owned => owned.count < 0) is { } debt)
            throw new PlaytestException($"The balance of material {debt.id} is {debt.count}.");
    }

    /// <summary>Lets the counters catch up. A window over the lobby may be holding back a reward that is already saved.</summary>
    private void Rest(Vec2 point)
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
