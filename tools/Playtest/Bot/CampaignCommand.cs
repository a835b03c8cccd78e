/*
 * Feeds one seed both to the sandboxed game and to the bot that plays it, so that the command
 * printed after a fault repeats the same chances.
 */
using System.CommandLine;

namespace Pebblerun.Playtest;

/// <summary>The verb that sends the <see cref="Campaigner"/> on its way.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var seed = VerbOptions.Seed("The seed of all chance on the way.");
        var command = new Command("campaign", "Play from a fresh install through the last level into the endless mode.") { seed };
        command.SetAction(given => Play(given.GetValue(seed)));
        return command;
    }

    private static int Play(int seed)
    {
        // The exit code tells a calling script the outcome: 0 for a finished campaign, 1 for any
        // exception.
        try
        {
            Sandbox.Run(new() { Seed = seed }, game => new Campaigner(game, seed).Play());
            return 0;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"Fault: {PlaytestException.Describe(fault)}\nReplay: playtest campaign --seed {seed}");
            return 1;
        }
    }
}
