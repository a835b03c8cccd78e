/*
 * Drives the game to screens that are brief or that stand in for outside services, and photographs
 * them. Each shot launches its own game, directly or through ReachLobby, and then alternates an
 * action, a wait and a picture, so the waits decide which phase of an animation is caught. Windows
 * opened in one game share its screen, which is why most are closed before the next one opens.
 */
namespace Pebblerun.Playtest;

/// <summary>Pictures of the loading screens, the notice, and the stand-ins for adverts and the store.</summary>
internal static class ShellShots
{
    [Shot]
    private static void Loading(HeadlessGame game, Album album)
    {
        game.Launch();
        // This picture has to come before ArriveAt, which returns only once the main scene is the
        // only one loaded.
        game.Wait(0.9);
        album.Take("loading");
        game.ArriveAt(Consts.MainScene);
        GEM.instance.OnEvent(GameEventEnum.UITips, "This name is already taken.");
        game.Wait(0.5);
        album.Take("notice");
        UIHelper.loadScene(Consts.GameScene, loadPanelEnum.gameLoadPanel);
        // Both waits sample the same transition: the first picture falls 0.3 after the load is
        // requested, the second at about 0.3 + 0.4 = 0.7.
        game.Wait(0.3);
        album.Take("clouds-closing");
        game.Wait(0.4);
        album.Take("clouds-closed");
    }

    [Shot]
    private static void StandIns(HeadlessGame game, Album album)
    {
        game.ReachLobby();
        Purchases.Begin(new("sample", "Starter Basket", 1.99m), () => { });
        game.Wait(0.5);
        album.Take("store");
        game.Tap("Cancel");
        game.Wait(0.5);

        AdMobControll.Instance.ShowVideo(() => { }, adlogT.adLog_life);
        game.Wait(1.5);
        album.Take("advert");
        game.Tap("Close");

        GEM.instance.OnEvent(GameEventEnum.UIPayLoadingOpen);
        game.Wait(3.2);
        album.Take("paying");
        game.Tap("Cancel");

        CommonFunction.InstanceTemplate<PanelNetworkTips>(nameof(PanelNetworkTips), WindowLayers.Find(UILayer.Tag_Server));
        game.Wait(0.5);
        album.Take("no-video");
    }

    /// <summary>The settings window and the shop, a frame apart as they open, to judge the pop by eye.</summary>
    [Shot]
    private static void WindowOpening(HeadlessGame game, Album album)
    {
        game.ReachLobby();
        game.Wait(1);
        var settings = HeadlessGame.FindReachable("Settings")!.Node.ScreenBounds.Center;
        // The press and the release are reported by hand, a frame apart, so that the series can
        // begin directly after the release.
        Pointer.ReportPress(settings);
        game.Step();
        Pointer.ReportRelease(settings);
        Frames("opening-settings");
        game.Tap("Close");
        game.Wait(1);
        UIHelper.ShowUI(UIShop.Key);
        Frames("opening-shop");

        void Frames(string name) => album.TakeSeries(name, [.. Enumerable.Repeat(HeadlessGame.FrameSeconds, 16)]);
    }

    [Shot]
    private static void DeveloperPanel(HeadlessGame game, Album album)
    {
        ConfigDev.i.IsShowTest = ConfigDev.i.IsTimeScale = ConfigDev.i.isShowFPS = true;
        game.ReachLobby();
        game.Wait(1);
        album.Take("developer");
        game.Tap("开关");
        UGUIConsole.Print("A printed line");
        game.Wait(0.2);
        album.Take("developer-grid");
        game.Press(Key.A);
        game.Wait(0.2);
        album.Take("developer-console");
    }
}
