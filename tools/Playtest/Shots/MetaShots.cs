namespace Pebblerun.Playtest;

/// <summary>Pictures of the settings, the themes, the chest and the guides.</summary>
internal static class MetaShots
{
    [Shot]
    private static void SettingsAndThemes(HeadlessGame game, Album album)
    {
        game.ReachLobbyAt(8);
        game.Tap("Settings");
        game.AwaitWindow<UISetting>();
        album.Take("meta-settings");
        game.Tap("Name");
        game.AwaitWindow<UIPlayerName>();
        album.Take("meta-name");
        game.Tap("OK");
        game.Tap("Close");
        game.OpenPage("Themes");
        album.Take("meta-themes");
        UIHelper.ShowUI(UIContextUnLock.Key, new UIContextUnLockArg(new(Tables.All<MainBgInfo>()[^1]), () => { }));
        game.Wait(1);
        album.Take("meta-new-theme");
        GameStatic.Instance.SetEndless(true);
        game.Tap("Lovely!");
        game.AwaitWindow<UIInfinityTips>();
        album.Take("meta-endless");
    }

    [Shot]
    private static void Chest(HeadlessGame game, Album album)
    {
        game.ReachLobbyAt(20);
        Saver.levelChest = 15;
        GEM.instance.OnEvent(GameEventEnum.UILevelAwardUpdate);
        game.Tap("Level chest");
        game.AwaitWindow<UILevelAward>();
        album.Take("meta-chest-closed");
        game.Tap("Open");
        game.Wait(2);
        album.Take("meta-chest-open");
        game.Tap("Collect");
        game.AwaitWindow<UIMark>();
        game.Tap("Star 4");
        game.Wait(3);
        album.Take("meta-rating");
        game.Tap("Not now");
        game.Tap("Level chest");
        game.AwaitWindow<UILevelAward>();
        album.Take("meta-chest-locked");
    }

    [Shot]
    private static void Guides(HeadlessGame game, Album album)
    {
        var count = 0;
        game.ReachLobby(withGuides: true);
        game.Tap("Start");
        game.FollowDialogue(() => album.Take($"meta-dialogue-{++count}"));
        game.ArriveAt(Consts.GameScene);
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
        UserUtility.Instance.NowLevel = 7;
        game.Tap("Start");
        game.FollowDialogue(() => album.Take($"meta-dialogue-booster-{++count}"));
    }
}
