/*
 * Runs the game from the command line to the exit code. Options.Parse calls back with the options,
 * and Play brings up the log, server, host, window and sound in that order, then repeats frames
 * until the host is quitting. A data folder or window that can't be had ends as a message on the
 * terminal and in a box, with exit code 1; other exceptions pass through.
 */
using System.Runtime.InteropServices;
using Pebblerun.LocalServer;

namespace Pebblerun.Desktop;

/// <summary>Puts the engine, the game and the local server together in a window.</summary>
internal static class Program
{
    private static int Main(string[] args) => Options.Parse(args, options =>
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception fault) when (fault is DataFolderException or WindowException)
        {
            Console.Error.WriteLine($"pebblerun: {fault.Message}");
            RefusalBox.Show(fault.Message);
            return 1;
        }
    });

    private static void Play(Options options)
    {
        // Made first so that it hears what is logged during Host.Start; it keeps those lines in
        // memory until Open.
        var log = new LogFile();
        using var server = new GameServer(Path.Combine(options.DataFolder, "server"), TimeProvider.System);
        server.Faulted += Log.Error;
        Host.Start(new(options.DataFolder) { InProcessServer = server, InProcessServerWorkAhead = GameServer.WorkAhead() });
        // The window and the sound are disposed as this block ends, before SDL_Quit takes down the
        // library they need. The server outlives Host.Stop.
        try
        {
            log.Open();
            Boot.Install(Boot.ShippedContent);
            using var window = GameWindow.Open(options.Renderer, options.Size);
            using var audio = AudioDevice.TryOpen();
            Device.AddressOpener = address => SDL_OpenURL(address.AbsoluteUri);
            ServerAddress.Override = options.Server;
            Boot.Launch(options.Scene);
            RunFrames(window);
        }
        finally
        {
            Host.Stop();
            SDL_Quit();
        }
    }

    private static void RunFrames(GameWindow window)
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var termination = QuitOn(PosixSignal.SIGTERM);
        var (input, pacer) = (new WindowInput(window), new FramePacer());
        while (!Host.IsQuitting)
        {
            var elapsed = pacer.WaitForFrame();
            // Events go in before the step and drawing comes after it, so a frame shows the answer
            // to its own input.
            input.Poll();
            Loop.Step(elapsed);
            window.Draw();
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal ends the process at once, in case the first found it hanging.
        context.Cancel = !Host.IsQuitting;
        // With the signal cancelled, the process lives on until the frame loop ends and Play
        // cleans up.
        Host.Quit();
    });
}
