using System.CommandLine;

namespace Pebblerun.Playtest;

/// <summary>The verb that kills the real program again and again while the <see cref="Shopper"/> plays and buys in it.</summary>
internal static class KillsCommand
{
    public static Command Create()
    {
        var times = VerbOptions.Amount("--times", "The kills in all.", 100, "Kill at least once.");
        var seed = VerbOptions.Seed("Chooses the moments and the purchases.");
        var renderer = new Option<string>("--renderer") { Description = "gpu or cpu.", DefaultValueFactory = _ => "cpu" };
        var command = new Command("kills", "Kill the real program during play and purchases, and check each restart and save.")
        {
            times, seed, renderer,
        };
        command.SetAction(given => new Killer(given.GetValue(seed), given.GetValue(renderer)!).KillAll(given.GetValue(times)));
        return command;
    }
}
