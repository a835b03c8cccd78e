using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics.Tracing;

namespace Pebblerun.Playtest;

/// <summary>
/// The verb that plays the lobby's pages and windows and a level without a window, and writes the code that the runtime compiled
/// on the game's thread on the way, in the order in which it was first needed, as the list that the game compiles ahead (<see cref="PlayedCode"/>).
/// Run it again after changing the code of the windows or the board.
/// </summary>
internal static class PlayedCodeCommand
{
    private const int Level = 40, Seed = 1;

    /// <summary>This tool's own code, which the game never runs.</summary>
    private const string Tool = "playtest!";

    public static Command Create()
    {
        var file = new Argument<FileInfo>("file")
        {
            Description = "Where to write the list.",
            DefaultValueFactory = _ => new FileInfo(Path.Combine("content", Boot.PlayedCodeFile)),
        };
        var command = new Command("played-code", "Play the lobby and a level, and list the code that they compiled.") { file };
        command.SetAction(given =>
        {
            var lines = Record();
            var target = given.GetValue(file)!;
            target.Directory?.Create();
            File.WriteAllLines(target.FullName, lines);
            Console.WriteLine($"{lines.Count} methods in {target.FullName}");
            return 0;
        });
        return command;
    }

    private static List<string> Record()
    {
        using var listener = new Compiled();
        // The story runs on a copy of what it captures; lists of the framework's own carry the thread in and the lines out. The
        // methods are named inside it, where the handles belong to its copy of the game.
        var (gameThread, compiled, lines) = (listener.GameThread, listener.Methods, new List<string>());
        Sandbox.Run(new Setup { Seed = Seed, Unloadable = false }, game =>
        {
            gameThread.Add(CompiledNames.CurrentThread);
            game.ReachLobbyAt(Level);
            LobbyBench.Tour(game, _ => { });
            LevelBench.Tour(game, Seed);
            gameThread.Clear();
            HashSet<ulong> seen = [];
            HashSet<string> written = [];
            foreach (var (method, type) in compiled.ToArray())
            {
                if (seen.Add(method) && PlayedCode.FromRuntime((nint)method, type) is { } found && PlayedCode.Describe(found) is { } line
                    && !line.Contains(Tool, StringComparison.Ordinal) && written.Add(line))
                    lines.Add(line);
            }
        });
        return lines;
    }

    /// <summary>
    /// The methods that the runtime compiles on the game's thread, where a frame waits for them, from its own events, by the
    /// runtime's handle and the name of their type.
    /// </summary>
    private sealed class Compiled : EventListener
    {
        private const int JittingStarted = 145;
        private const EventKeywords JitKeyword = (EventKeywords)0x10;

        public ConcurrentQueue<(ulong Method, string Type)> Methods { get; } = [];

        public List<long> GameThread { get; } = [];

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, JitKeyword);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventId != JittingStarted || !GameThread.Contains(written.OSThreadId) || written.Payload is not { } payload
                || written.PayloadNames is not { } names)
                return;
            if (payload[names.IndexOf("MethodID")] is ulong method && payload[names.IndexOf("MethodNamespace")] is string type)
                Methods.Enqueue((method, type));
        }
    }
}
