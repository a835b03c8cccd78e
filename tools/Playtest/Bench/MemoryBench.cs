using System.Diagnostics;

namespace Pebblerun.Playtest;

/// <summary>The managed heap over round trips from the lobby into a level and back, with every frame drawn.</summary>
internal static class MemoryBench
{
    public const int EarlyTrip = 10, LateTrip = 50;

    /// <summary>The heap in bytes after the early and the late trip.</summary>
    public static void Run(List<long> heaps) => Sandbox.Run(game =>
    {
        game.ReachLobby();
        // What the game works out ahead as it starts, beside its thread, takes only the time that the frames leave, and these
        // trips leave none: it is let finish first, so that the heap shows what play keeps.
        var waited = Stopwatch.StartNew();
        while (!SpareTime.IsIdle && waited.Elapsed < TimeSpan.FromMinutes(1))
        {
            SpareTime.Use(TimeSpan.FromSeconds(1.0 / Host.FrameRate));
            Thread.Sleep(TimeSpan.FromSeconds(1.0 / Host.FrameRate));
        }
        using var clock = new FrameClock { Counts = static () => false, KeepsTime = false };
        game.Watcher = clock;
        for (var trip = 1; trip <= LateTrip; trip++)
        {
            UIHelper.loadScene(Consts.GameScene, loadPanelEnum.gameLoadPanel);
            game.Until(() => Arrival.LevelIsSetUp);
            game.Wait(1);
            UIHelper.loadScene(Consts.MainScene, loadPanelEnum.mainLoadPanel);
            game.Until(() => Arrival.LobbyTakesInput);
            game.Wait(1);
            if (trip is EarlyTrip or LateTrip)
                heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
        }
        game.Watcher = null;
    });
}
