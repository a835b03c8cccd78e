/*
 * Registers the verbs under one root command, picks one from the arguments and returns its exit
 * code, so a script can see a failure.
 */
using System.CommandLine;

namespace Pebblerun.Playtest;

/// <summary>Plays the game without a window.</summary>
internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Plays Pebblerun without a window.")
    {
        BenchCommand.Create(),
        CampaignCommand.Create(),
        KillsCommand.Create(),
        LevelsCommand.Create(),
        MonkeyCommand.Create(),
        PlayedCodeCommand.Create(),
        ShotsCommand.Create(),
    }.Parse(args).Invoke();
}
