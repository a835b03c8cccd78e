/*
 * Pictures the settings, themes, level chest and guides. The lobby shots set saved values and open
 * windows on them, while the guide shots start the lobby with guides on and let the game call back
 * at each step. Those callbacks number the pictures, so their count depends on how many steps a
 * guide has. TakeSettings is shared with ExtremeShots and leaves the lobby as it found it.
 */
namespace Pebblerun.Playtest;

/// <summary>Pictures of the settings, the themes, the chest and the guides.</summary>
internal static class MetaShots
{
    [Shot]
    private static void SettingsAndThemes(HeadlessGame game, Album album)
    {
        game.ReachLobbyAt(8);
        TakeSettings(game, album, "meta");
        game.OpenPage("Themes");
        album.Take("meta-themes");
        // The last row of the table stands for the theme just unlocked; the callback has nothing
        // to do here.
        UIHelper.ShowUI(UIContextUnLock.Key, new UIContextUnLockArg(new(Tables.All<MainBgInfo>()[^1]), () => { }));
        game.Wait(1);
        album.Take("meta-new-theme");
        GameStatic.Instance.SetEndless(true);
        album.TakeOpened<UIInfinityTips>("Lovely!", "meta-endless");
    }

    [Shot]
    private static void Chest(HeadlessGame game, Album album)
    {
        game.ReachLobbyAt(20);
        Saver.levelChest = 15;
        // The value was written straight to the save, so the event is what tells the lobby to
        // refresh its chest.
        GEM.instance.OnEvent(GameEventEnum.UILevelAwardUpdate);
        album.TakeOpened<UILevelAward>("Level chest", "meta-chest-closed");
        game.Tap("Open");
        game.Wait(2);
        album.Take("meta-chest-open");
        game.Tap("Collect");
        game.AwaitWindow<UIMark>();
        game.Tap("Star 4");
        game.Wait(3);
        album.Take("meta-rating");
        game.Tap("Not now");
        // The same chest again, now that its reward has been collected.
        album.TakeOpened<UILevelAward>("Level chest", "meta-chest-locked");
    }

    [Shot]
    private static void Guides(HeadlessGame game, Album album)
    {
        var count = 0;
        game.ReachLobby(withGuides: true);
        game.Tap("Start");
        game.FollowDialogue(() => album.Take($"meta-dialogue-{++count}"));
        game.ArriveAt(Consts.GameScene);
        // Only levels with a guide id above zero are entered; the step count starts again for
        // each, giving names such as meta-guide-03-1.
        foreach (var level in Tables.All<LevelInfo>().Where(level => level.gid > 0))
        {
            var step = 0;
            game.EnterLevelAfresh(level.id);
            game.FollowBoardGuide(() => album.Take($"meta-guide-{level.id:00}-{++step}"));
        }
    }

    [Shot]
    private static void BoosterGuide(HeadlessGame game, Album album)
    {
        var count = 0;
        game.ReachLobby(withGuides: true);
        // Set after the lobby is reached and before Start, so that the dialogue for this level is
        // the one that plays.
        UserUtility.Instance.NowLevel = 7;
        game.Tap("Start");
        game.FollowDialogue(() => album.Take($"meta-dialogue-booster-{++count}"));
    }

    /// <summary>The settings and the name window, closed again.</summary>
    internal static void TakeSettings(HeadlessGame game, Album album, string prefix)
    {
        album.TakeOpened<UISetting>("Settings", $"{prefix}-settings");
        album.TakeOpened<UIPlayerName>("Name", $"{prefix}-name");
        // OK closes the name window, and Close then closes the settings beneath it.
        game.Tap("OK");
        game.Tap("Close");
    }
}
