namespace Pebblerun.Playtest;

/// <summary>Frames of the lobby: turning its pages by tab and by drag, and opening each of its windows for the first time.</summary>
internal static class LobbyBench
{
    private const int Level = 40;

    private static readonly string[] Tabs = ["Themes", "Farmers", "Home", "Ranks", "Guild", "Home"];

    private static readonly string[] Windows =
        ["Settings", "Shop entry", "Video coins", "No adverts entry", "Pig", "Level chest", "Task", "Pass", "Pack", "Start"];

    /// <summary>What leads out of a window and back to the lobby, by way of any reward that it gives.</summary>
    private static readonly string[] WaysBack = ["Cancel", "Close", "Open", "Collect", "Claim", "OK", "Lovely!"];

    public static void Run(List<(double Total, string Cost)> frames) => Sandbox.Run(new Setup { Unloadable = false }, game =>
    {
        using var clock = new FrameClock();
        clock.Pace(game, () => game.ReachLobbyAt(Level));
        clock.Linger(game, 1);
        game.Watcher = clock;
        Tour(game, during => clock.During = during);
        game.Watcher = null;
        frames.AddRange(clock.Frames);
    });

    /// <summary>Turns the lobby's pages by tab and by drag, then opens each window and leaves it, saying what it does as it goes.</summary>
    public static void Tour(HeadlessGame game, Action<string> during)
    {
        foreach (var tab in Tabs)
        {
            during($"the tab {tab}");
            game.OpenPage(tab);
        }
        for (var swipe = 0; swipe < 4; swipe++)
        {
            during($"drag {swipe + 1}");
            var (from, to) = swipe % 2 == 0 ? (Screen.Width * 0.8f, Screen.Width * 0.2f) : (Screen.Width * 0.2f, Screen.Width * 0.8f);
            game.Drag((from, Screen.Height / 2), (to, Screen.Height / 2), frames: 12);
            game.Wait(0.8);
        }
        foreach (var window in Windows.Where(game.CanTap))
        {
            during($"the window {window}");
            game.Tap(window);
            game.Wait(1);
            for (var turn = 0; turn < 5 && WaysBack.FirstOrDefault(game.CanTap) is { } way; turn++)
            {
                during($"{way} in the window {window}");
                game.Tap(way);
                game.Wait(1);
            }
        }
    }
}
