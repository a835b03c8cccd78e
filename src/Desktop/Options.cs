/*
 * Turns the command line into an Options record and hands it to the caller's function, whose
 * result becomes the exit code. Each option has its own default, parser or validator, and these
 * report a mistake through AddError instead of throwing. Any mistake keeps the game from running:
 * the first is printed to the terminal's error stream and the exit code is 2. Help and version are
 * answered by the library within Invoke.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Pebblerun.Desktop;

/// <summary>
/// Gpu comes first and so has the value 0, which is what GetValue gives when --renderer is left
/// out, as that option sets no default of its own.
/// </summary>
internal enum RendererKind { Gpu, Cpu }

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataFolder, RendererKind Renderer, Int2? Size, ServerAddress? Server, string Scene)
{
    private const int SmallestSide = 200, LargestSide = 8192;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet. The plain call would
    /// give an empty string, and the data would land under the current directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pebblerun");

    /// <summary>Runs the game with the options given, or answers --help, --version or a mistake. Gives the exit code.</summary>
    public static int Parse(string[] args, Func<Options, int> run)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress and logs are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
            Validators = { RefuseBlank },
        };
        var renderer = new Option<RendererKind>("--renderer")
        {
            Description = "What draws the game. Without a usable GPU, the CPU takes over.",
            HelpName = "gpu|cpu",
            CustomParser = ParseRenderer,
        };
        var size = new Option<Int2?>("--size")
        {
            Description = "The window's size at the start.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var server = new Option<ServerAddress?>("--server")
        {
            Description = "A game server to use in place of the built-in one.",
            HelpName = "ADDRESS",
            CustomParser = ParseServer,
        };
        var scene = new Option<string>("--scene") { Hidden = true, DefaultValueFactory = _ => Boot.StartScene };
        var command = new RootCommand("Pebblerun, a swap-and-match puzzle game.") { dataFolder, renderer, size, server, scene };
        // The data folder and the scene have default factories, while the size and the server stay
        // null when they are not given.
        command.SetAction(given => run(new(
            given.GetValue(dataFolder)!, given.GetValue(renderer), given.GetValue(size), given.GetValue(server), given.GetValue(scene)!)));

        var result = command.Parse(args);
        if (result.Errors is not [var mistake, ..])
            return result.Invoke();
        Console.Error.WriteLine($"pebblerun: {mistake.Message.ReplaceLineEndings(" ")} See --help.");
        return 2;
    }

    private static void RefuseBlank(OptionResult result)
    {
        // A default value brings no tokens, so this checks only a folder that was typed.
        if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
            result.AddError($"{result.Option.Name} can't be empty.");
    }

    private static RendererKind ParseRenderer(ArgumentResult result)
    {
        var name = result.Tokens[0].Value.ToLowerInvariant();
        if (name is not ("gpu" or "cpu"))
            result.AddError("--renderer takes gpu or cpu.");
        // A wrong name also gives Gpu, but the error added above keeps that value from reaching
        // the game.
        return name == "cpu" ? RendererKind.Cpu : RendererKind.Gpu;
    }

    private static ServerAddress? ParseServer(ArgumentResult result)
    {
        var address = ServerAddress.Parse(result.Tokens[0].Value);
        if (address is null)
            result.AddError("--server takes an http or https address, such as http://127.0.0.1:9999.");
        return address;
    }

    private static Int2? ParseSize(ArgumentResult result)
    {
        // Just two parts may come out: 540x960 gives 540 and 960, while 540 alone or 540x960x2
        // fails the pattern below, and 199x960 fails the range, whose ends are included.
        var sides = result.Tokens[0].Value.Split('x', 'X');
        if (sides is [var first, var second] && IsSide(first, out var width) && IsSide(second, out var height))
            return new(width, height);
        result.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;

        static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
    }
}
