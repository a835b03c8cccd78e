/*
 * Plays chosen levels, or all of them, with a run of seeds and prints a win rate for each level.
 * ParseRange or AllLevels gives the level numbers, and PlayAll splits the games into sittings that
 * run in parallel. The results come back in the order of the plans, which lets them be cut into
 * levels again by count alone.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Runtime.CompilerServices;

namespace Pebblerun.Playtest;

/// <summary>The verb that has the <see cref="Bot"/> play the levels on all cores.</summary>
internal static class LevelsCommand
{
    public static Command Create()
    {
        var only = new Option<int[]>("--only")
        {
            Description = "Levels or ranges, such as 1-20 or 3,7,10-12. The numbers after the last level are the endless rounds.",
            CustomParser = ParseRange,
            Arity = ArgumentArity.ExactlyOne,
        };
        // An absent or empty list of levels means all of them, and only then is a game started to
        // count them.
        return VerbOptions.Repeated(
            "levels",
            "Have the bot play the levels, and check the board after every move.",
            VerbOptions.Amount("--games", "The games for each level.", 20, "Play at least one game."),
            "The seed of each level's first game.",
            (games, seed, given) => PlayAll(given.GetValue(only) is [_, ..] levels ? levels : AllLevels(), games, seed),
            only);
    }

    private static int[] ParseRange(ArgumentResult given)
    {
        List<int> levels = [];
        foreach (var part in given.Tokens[0].Value.Split(','))
        {
            // A single number is both ends of its own range: "7" gives 7 to 7. A leading minus
            // leaves an empty first end, which fails to parse.
            var ends = part.Split('-');
            if (ends.Length > 2 || !int.TryParse(ends[0], out var first) || !int.TryParse(ends[^1], out var last)
                || first < 1 || last < first)
            {
                given.AddError("Give levels or ranges, such as 1-20 or 3,7,10-12.");
                return [];
            }
            levels.AddRange(Enumerable.Range(first, last - first + 1));
        }
        // Overlaps are played once, in the order first named: "3,1-4" gives 3, 1, 2, 4.
        return [.. levels.Distinct()];
    }

    private static int[] AllLevels()
    {
        // The callback returns nothing, so the box carries the count out of it.
        var count = new StrongBox<int>();
        Sandbox.Run(game =>
        {
            game.ReachLobby();
            count.Value = Tables.All<LevelInfo>().Count + Tables.All<InfiniteInfo>().Count;
        });
        return [.. Enumerable.Range(1, count.Value)];
    }

    private static int PlayAll(int[] levels, int games, int firstSeed)
    {
        // With 50 games from seed 1, the sittings of a level hold seeds 1-20, 21-40 and 41-50.
        var seeds = Enumerable.Range(firstSeed, games).Chunk(Sitting.MostGames).ToList();
        var sittings = levels.SelectMany(_ => seeds, (level, some) => Array.ConvertAll(some, seed => new GamePlan(level, seed)));
        // Sittings are handed out one at a time, so a slow one holds up no others queued behind
        // it. AsOrdered must stay: Chunk below relies on order, and on exactly one result for each
        // plan, even after a fault.
        var results = Partitioner.Create(sittings, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(Sitting.Play).AsEnumerable().SelectMany(sitting => sitting);
        var faults = 0;
        foreach (var level in results.Chunk(games))
        {
            // Seeds 1 to 20 leave 15 games here, since 5 are multiples of 4. A faulted game among
            // them counts as lost.
            var unaided = level.Where(game => !game.Plan.UsesAids).ToList();
            Console.WriteLine(WinRate(level[0].Plan.Level, unaided.Count(game => game.IsWon), unaided.Count));
            foreach (var fault in level.Select(game => game.Fault).OfType<string>())
            {
                Console.Error.WriteLine(fault);
                faults++;
            }
        }
        Console.WriteLine($"{levels.Length * games} games, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// The share is rounded down, so 2 of 3 gives 66%. One game with seed 4 leaves none to count,
    /// and the first case avoids a division by zero.
    /// </summary>
    private static string WinRate(int level, int wins, int games) =>
        $"Level {level,3}: " + (games == 0 ? "no game without aids" : $"{100 * wins / games,3}% won ({wins} of {games})");
}
