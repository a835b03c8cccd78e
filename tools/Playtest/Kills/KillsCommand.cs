using System.CommandLine;

namespace Pebblerun.Playtest;

/// <summary>The verb that kills the real program again and again while the <see cref="Shopper"/> plays and buys in it.</summary>
internal static class KillsCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "The kills in all.", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "Chooses the moments and the purchases.", DefaultValueFactory = _ => 1 };
        var renderer = new Option<string>("--renderer") { Description = "gpu or cpu.", DefaultValueFactory = _ => "cpu" };
        times.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
                given.AddError("Kill at least once.");
        });
        var command = new Command("kills", "Kill the real program during play and purchases, and check each restart and save.")
        {
            times, seed, renderer,
        };
        command.SetAction(given => new Killer(given.GetValue(seed), given.GetValue(renderer)!).KillAll(given.GetValue(times)));
        return command;
    }
}
