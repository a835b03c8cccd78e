namespace Pebblerun.Playtest;

/// <summary>What the benchmark waits for on a round trip between the lobby and a level.</summary>
internal static class Arrival
{
    /// <summary>The lobby is the only scene, and its way into a level can be tapped.</summary>
    public static bool LobbyTakesInput => Scenes.Loaded is [{ Name: Consts.MainScene }] && Pointer.IsListening
        && HeadlessGame.FindReachable("Start") is not null;

    /// <summary>The level is the only scene, and its board has been read.</summary>
    public static bool LevelIsSetUp => Scenes.Loaded is [{ Name: Consts.GameScene }]
        && GameControll.m_instance.OrNull() is { isWaitForRedLevel: false };
}
