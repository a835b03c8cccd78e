/*
 * Builds the command-line verb that takes the pictures. Create declares the arguments and passes
 * their values to TakeAll, which finds the marked methods by reflection, runs them in parallel
 * through TryTake and turns the tally into an exit code. An exception inside a shot is printed and
 * counted, and the other shots go on.
 */
using System.CommandLine;
using System.Reflection;

namespace Pebblerun.Playtest;

/// <summary>The verb that takes the pictures of every <see cref="ShotAttribute"/> method, each in a fresh game.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder for the PNG files." };
        var only = new Option<string>("--only") { Description = "Only the shots whose name contains this.", DefaultValueFactory = _ => "" };
        var width = new Option<int>("--width") { Description = "The pictures' width in pixels.", DefaultValueFactory = _ => 540 };
        var command = new Command("shots", "Take pictures of the game's screens.") { folder, only, width };
        command.SetAction(given => TakeAll(Path.GetFullPath(given.GetRequiredValue(folder)), given.GetValue(only)!, given.GetValue(width)));
        return command;
    }

    private static int TakeAll(string folder, string only, int width)
    {
        // The filter sees the class and the method together and ignores case: "shellshots" selects
        // that whole class, "shellshots.load" only its Loading method.
        var shots = typeof(ShotsCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ShotAttribute)) && NameOf(method).Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        var failures = shots.AsParallel().Count(method => !TryTake(method, folder, width));
        Console.WriteLine($"{shots.Count} shots, {failures} failed");
        // Selecting no shot at all also gives 1, so a mistyped filter does not pass for success.
        return shots.Count > 0 && failures == 0 ? 0 : 1;
    }

    private static bool TryTake(MethodInfo method, string folder, int width)
    {
        // Binding happens outside the try, so a marked method with another signature ends the
        // whole run instead of counting as one failed shot.
        var shot = method.CreateDelegate<Action<HeadlessGame, Album>>();
        try
        {
            Sandbox.Run(game => shot(game, new Album(game, folder, width)));
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{NameOf(method)} failed: {fault}");
            return false;
        }
    }

    private static string NameOf(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";
}
