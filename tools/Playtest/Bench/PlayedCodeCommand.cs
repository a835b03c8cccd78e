using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics.Tracing;
using System.Reflection;

namespace Pebblerun.Playtest;

/// <summary>
/// The verb that plays the lobby's pages and windows and a level without a window, and writes the code that the runtime compiled
/// on the game's thread on the way, in the order in which it was first needed, as the list that the game compiles ahead (<see cref="PlayedCode"/>).
/// Run it again after changing the code of the windows or the board.
/// </summary>
internal static class PlayedCodeCommand
{
    private const int Level = 40, Seed = 1;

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
        // The story runs on a copy of what it captures; a list of the framework's own carries the thread out to the listener.
        var gameThread = listener.GameThread;
        Sandbox.Run(new Setup { Seed = Seed, Unloadable = false }, game =>
        {
            gameThread.Add(CompiledNames.CurrentThread);
            game.ReachLobbyAt(Level);
            LobbyBench.Tour(game, _ => { });
            LevelBench.Tour(game, Seed);
        });
        return listener.Lines();
    }

    /// <summary>
    /// The methods that the runtime compiles on the game's thread, where a frame waits for them, from its own events, by the
    /// runtime's handle and the name of their type.
    /// </summary>
    private sealed class Compiled : EventListener
    {
        private const int JittingStarted = 145;
        private const EventKeywords JitKeyword = (EventKeywords)0x10;

        /// <summary>This tool's own code, which the game never runs.</summary>
        private const string Tool = "playtest!";

        private readonly ConcurrentQueue<(ulong Method, string Type)> compiled = [];

        public List<long> GameThread { get; } = [];

        /// <summary>The line of each method that was compiled, once, in order, with those that ran in the sandbox.</summary>
        public List<string> Lines()
        {
            Dispose();
            var sandbox = AppDomain.CurrentDomain.GetAssemblies()
                .Where(assembly => System.Runtime.Loader.AssemblyLoadContext.GetLoadContext(assembly) is Sandbox).ToList();
            var rest = AppDomain.CurrentDomain.GetAssemblies().Except(sandbox).ToList();
            HashSet<ulong> seen = [];
            HashSet<string> written = [];
            List<string> lines = [];
            foreach (var (method, type) in compiled)
            {
                if (seen.Add(method) && Resolve(method, type, sandbox, rest) is { } found && PlayedCode.Describe(found) is { } line
                    && !line.Contains(Tool, StringComparison.Ordinal) && written.Add(line))
                    lines.Add(line);
            }
            return lines;
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, JitKeyword);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventId != JittingStarted || !GameThread.Contains(written.OSThreadId) || written.Payload is not { } payload || written.PayloadNames is not { } names)
                return;
            if (payload[names.IndexOf("MethodID")] is ulong method && payload[names.IndexOf("MethodNamespace")] is string type)
                compiled.Enqueue((method, type));
        }

        /// <summary>The method of a handle, found with its type, whose name is read in the sandbox's copy of the game first.</summary>
        private static MethodBase? Resolve(ulong method, string typeName, List<Assembly> sandbox, List<Assembly> rest)
        {
            var at = 0;
            if (RuntimeType(typeName, ref at, sandbox, rest) is not { } type)
                return null;
            try
            {
                var handle = RuntimeMethodHandle.FromIntPtr((nint)method);
                return type.IsGenericType ? MethodBase.GetMethodFromHandle(handle, type.TypeHandle) : MethodBase.GetMethodFromHandle(handle);
            }
            catch (ArgumentException)
            {
                return null;
            }
        }

        /// <summary>Reads a type as the runtime names it, such as <c>A`1+B[System.Int32,System.__Canon][]</c>.</summary>
        private static Type? RuntimeType(string text, ref int at, List<Assembly> sandbox, List<Assembly> rest)
        {
            var start = at;
            while (at < text.Length && text[at] is not ('[' or ']' or ','))
                at++;
            var name = text[start..at];
            var type = sandbox.Concat(rest).Select(assembly => assembly.GetType(name)).FirstOrDefault(found => found is not null);
            if (type is null)
                return null;
            if (at + 1 < text.Length && text[at] == '[' && text[at + 1] is not (']' or ','))
            {
                List<Type> arguments = [];
                do
                {
                    at++;
                    if (RuntimeType(text, ref at, sandbox, rest) is not { } argument)
                        return null;
                    arguments.Add(argument);
                }
                while (at < text.Length && text[at] == ',');
                if (at >= text.Length || text[at] != ']')
                    return null;
                at++;
                try
                {
                    type = type.MakeGenericType([.. arguments]);
                }
                catch (ArgumentException)
                {
                    return null;
                }
            }
            while (at < text.Length && text[at] == '[')
            {
                var rank = 1;
                for (at++; at < text.Length && text[at] == ','; at++)
                    rank++;
                if (at >= text.Length || text[at] != ']')
                    return null;
                at++;
                type = rank == 1 ? type.MakeArrayType() : type.MakeArrayType(rank);
            }
            return type;
        }
    }
}
