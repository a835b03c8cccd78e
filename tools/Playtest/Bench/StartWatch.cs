using System.Diagnostics;

namespace Pebblerun.Playtest;

/// <summary>
/// Rides in the real program: tells how long after the process started the lobby first took input, travels between the lobby and
/// a level, and then tells the peak of resident memory and closes the program.
/// </summary>
internal static class StartWatch
{
    public const string Variable = "PLAYTEST_BENCH_TRIPS";

    public static async void Run(int roundTrips)
    {
        await Until(() => Arrival.LobbyTakesInput);
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"start.lobby {(DateTime.Now - process.StartTime).TotalSeconds}");
        for (var trip = 0; trip < roundTrips; trip++)
        {
            UIHelper.loadScene(Consts.GameScene, loadPanelEnum.gameLoadPanel);
            await Until(() => Arrival.LevelIsSetUp);
            UIHelper.loadScene(Consts.MainScene, loadPanelEnum.mainLoadPanel);
            await Until(() => Arrival.LobbyTakesInput);
        }
        process.Refresh();
        Console.WriteLine($"memory.peak {process.PeakWorkingSet64}");
        Host.Quit();
    }

    private static async Task Until(Func<bool> condition)
    {
        while (!condition())
            await Task.Yield();
    }
}
