/*
 * Starts one GameServer and opens a LoopbackHost on it for each distinct port, so games that use
 * different ports share the same data. Main only declares and parses the options, then Serve holds
 * the hosts open until its stop token is cancelled. A listener that can't start ends the run with
 * exit code 1.
 */
using System.CommandLine;
using System.Net;

namespace Pebblerun.LocalServer;

/// <summary>Serves the game server over HTTP, so that several games on one machine can share it.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        // DoNotVerify gives the path even when the folder doesn't exist yet; without it the result
        // could be empty, and the default below a relative path.
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var data = new Option<string>("--data")
        {
            Description = "The folder that holds server.db and the optional config.json.",
            DefaultValueFactory = _ => Path.Combine(home, "Pebblerun", "shared-server"),
        };
        var ports = new Option<ushort[]>("--port")
        {
            Description = "The loopback ports to listen on; 0 picks a free one. Every port answers every request.",
            DefaultValueFactory = _ => [9999, 8080],
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new RootCommand("Pebblerun's game server, for the games on this machine.") { data, ports };
        command.SetAction((parsed, stop) => Serve(parsed.GetRequiredValue(data), parsed.GetRequiredValue(ports), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(string dataFolder, ushort[] ports, CancellationToken stop)
    {
        using var server = new GameServer(dataFolder, TimeProvider.System);
        server.Faulted += fault => Console.Error.WriteLine(fault);
        var hosts = new List<LoopbackHost>();
        try
        {
            // Two listeners can't share a port, so repeats are dropped; "--port 0 0" therefore
            // opens one free port, not two.
            foreach (var port in ports.Distinct())
            {
                hosts.Add(new LoopbackHost(server, port));
                Console.WriteLine($"Listening on {hosts[^1].Address}");
            }

            Console.WriteLine($"The data is in {Path.GetFullPath(dataFolder)}. Press Ctrl+C to stop.");
            // Cancelling ends this wait without an exception, so a normal stop goes on to return
            // 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (HttpListenerException error)
        {
            Console.Error.WriteLine($"Can't listen: {error.Message}");
            return 1;
        }
        finally
        {
            // Also closes the ports already open when a later one fails, and runs before the
            // server that the hosts call is disposed.
            hosts.ForEach(host => host.Dispose());
        }
    }
}
