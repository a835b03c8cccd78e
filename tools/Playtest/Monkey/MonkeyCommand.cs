/*
 * Shares the asked game minutes out among careers, plays them in parallel and reports each as it
 * ends. Create only declares the verb and hands minutes and seed to PlayAll. The exit code is 0
 * when no career ended in a fault, else 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Pebblerun.Playtest;

/// <summary>The verb that lets the <see cref="Monkey"/> loose on all cores.</summary>
internal static class MonkeyCommand
{
    public static Command Create() => VerbOptions.Repeated(
        "monkey",
        "Tap, drag, type and restart at random, all over the game.",
        VerbOptions.Amount("--minutes", "The game minutes in all.", 60, "Play at least one minute."),
        "The seed of the first player.",
        (minutes, seed, _) => PlayAll(minutes, seed));

    private static int PlayAll(int minutes, int firstSeed)
    {
        // Twenty-five minutes with a limit of 10 would give careers of 10, 10 and 5 minutes, with
        // seeds s, s+1 and s+2.
        var careers = Enumerable.Range(0, minutes).Chunk(Career.MostMinutes).Select((some, i) => new Career(firstSeed + i, some.Length));
        var results = Partitioner.Create(careers, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(career => career.Play());
        var (seconds, faults, windows) = (0.0, 0, new SortedSet<string>());
        // This loop runs on the calling thread alone, so the totals need no lock.
        foreach (var result in results)
        {
            seconds += result.Seconds;
            windows.UnionWith(result.Windows);
            Console.WriteLine($"Seed {result.Seed,3}: {result.Seconds,3:0} s, {result.Windows.Count} kinds of window");
            if (result.Fault is null)
                continue;
            Console.Error.WriteLine(result.Fault);
            faults++;
        }
        Console.WriteLine($"Windows seen: {string.Join(", ", windows)}");
        // Careers can overrun, so the figure is capped at the minutes asked for.
        Console.WriteLine($"{Math.Min(minutes, (int)(seconds / 60))} minutes, {faults} faults");
        return faults == 0 ? 0 : 1;
    }
}
