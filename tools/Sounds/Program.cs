/*
 * Builds the command line, then renders the recipes of four classes and the music to WAV files in
 * one folder. Recipes are mastered singly as they are written.
 */
using System.CommandLine;

namespace Pebblerun.Sounds;

/// <summary>Writes every sound of the game as a WAV file named after its key. Each run writes the same samples.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var output = new Option<string>("--output")
        {
            Description = "The folder to write to.",
            DefaultValueFactory = _ => Path.Combine("content", "sounds"),
        };
        var command = new RootCommand("Synthesises Pebblerun's sound effects and music.") { output };
        command.SetAction(parsed => WriteAll(parsed.GetRequiredValue(output)));
        return command.Parse(args).Invoke();
    }

    private static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        // A recipe's key becomes its file name, so keys must be unique across all four lists.
        Recipe[] effects = [.. InterfaceSounds.All(), .. BoardSounds.All(), .. BreakSounds.All(), .. RoleVoices.All()];
        foreach (var (key, sound) in effects)
        {
            WavFile.Write(Path.Combine(folder, $"{key}.wav"), Mastering.Effect(sound), Sound.Rate);
        }

        // Music.Seconds is passed separately because the rendered piece rings on past it. The loop
        // is written at its own sample rate.
        WavFile.Write(Path.Combine(folder, "BGM.wav"), Mastering.Loop(Music.Play(), Music.Seconds), Mastering.LoopRate);
        Console.WriteLine($"Wrote {effects.Length} effects and the music to {Path.GetFullPath(folder)}");
    }
}
