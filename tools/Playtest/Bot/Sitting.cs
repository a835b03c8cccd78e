namespace Pebblerun.Playtest;

/// <summary>How a game of the bot went. A fault's text ends with the command that replays it.</summary>
internal sealed record GameResult(GamePlan Plan, bool IsWon, string? Fault = null);

/// <summary>
/// Games of one level that follow each other in one copy of the program, because a fresh copy costs as much as ten games.
/// What a game leaves behind may matter to the next, so a replay begins at the copy's first game.
/// </summary>
internal static class Sitting
{
    public const int MostGames = 20;

    public static List<GameResult> Play(GamePlan[] plans)
    {
        List<GameResult> results = [];
        while (results.Count < plans.Length)
            results.AddRange(PlayUntilFault(plans[results.Count..]));
        return results;
    }

    private static List<GameResult> PlayUntilFault(GamePlan[] plans)
    {
        List<bool> wins = [];
        List<GameResult> Finished() => [.. plans.Zip(wins, (plan, isWon) => new GameResult(plan, isWon))];
        try
        {
            PlayInFreshCopy(plans, wins);
            return Finished();
        }
        catch (Exception fault)
        {
            var failed = Math.Min(wins.Count, plans.Length - 1);
            var report = PlaytestException.Describe(fault);
            var replay = $"playtest levels --only {plans[0].Level} --seed {plans[0].Seed} --games {failed + 1}";
            return [.. Finished().Take(failed), new(plans[failed], IsWon: false, $"Fault: {report}\nReplay: {replay}\n")];
        }
    }

    private static void PlayInFreshCopy(GamePlan[] plans, List<bool> wins) => Sandbox.Run(game =>
    {
        game.ReachLobby();
        // A board guide would dictate the first moves, and the bot owns no items.
        (ConfigDev.i.closeGuide, ConfigDev.i.isLimitSkill) = (false, true);
        foreach (var plan in plans)
            wins.Add(new Bot(game, plan).PlayLevel());
    });
}
