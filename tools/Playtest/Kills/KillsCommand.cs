using System.CommandLine;

namespace Pebblerun.Playtest;

/// <summary>The verb that kills the real program again and again while the <see cref="Shopper"/> plays and buys in it.</summary>
internal static class KillsCommand
{
    public static Command Create()
    {
        var renderer = new Option<string>("--renderer") { Description = "gpu or cpu.", DefaultValueFactory = _ => "cpu" };
        return VerbOptions.Repeated(
            "kills",
            "Kill the real program during play and purchases, and check each restart and save.",
            VerbOptions.Amount("--times", "The kills in all.", 100, "Kill at least once."),
            "Chooses the moments and the purchases.",
            (times, seed, given) => new Killer(seed, given.GetValue(renderer)!).KillAll(times),
            renderer);
    }
}
