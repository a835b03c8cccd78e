namespace Pebblerun.Playtest;

/// <summary>The ways between the game's scenes.</summary>
public static class Travel
{
    /// <summary>Launches the game, and waits until the loading screen has given way to the lobby.</summary>
    /// <remarks>The player needs no guides, unless the story is about them.</remarks>
    public static void ReachLobby(this HeadlessGame game, bool withGuides = false)
    {
        game.Launch();
        game.ArriveAt(Consts.MainScene);
        if (withGuides)
            return;
        ConfigDev.i.closeGuide = false;
        Saver.SetGuideId([.. Tables.All<GuideIdInfo>().Select(guide => guide.guideName)]);
    }

    /// <summary>Waits until a scene is the only one left.</summary>
    public static void ArriveAt(this HeadlessGame game, string scene) =>
        game.Until(() => Scenes.Loaded is [var only] && only.Name == scene, what: scene);
}
