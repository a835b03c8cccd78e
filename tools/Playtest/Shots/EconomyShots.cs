/*
 * Walks through the parts of the game that deal in coins, keys and rewards, and takes a picture at
 * each stop. Each Shot brings the game to the lobby first, then sets balances or saved values, and
 * only then opens the window that should show them. The order of steps matters, since a picture
 * shows the state left by the steps before it.
 */
namespace Pebblerun.Playtest;

/// <summary>Pictures of the shop, the pig, the season pass, the task and the streak.</summary>
internal static class EconomyShots
{
    [Shot]
    private static void Shop(HeadlessGame game, Album album)
    {
        game.ReachLobby();
        album.Take("economy-home-new");
        game.OpenShop();
        album.Take("shop");
        game.Tap("3/3");
        game.WatchVideo();
        // The shop is opened afresh after the video, so that the picture shows the offer as the
        // video left it.
        game.OpenShop();
        game.ScrollShopTo("Video Coins");
        album.Take("shop-pause");
        game.ScrollShopTo("No Adverts");
        album.Take("shop-end");
        game.Tap("Close");
        game.EnterLevel();
        // Opened by its key, as the tap on the lobby's entry is not at hand inside a level.
        UIHelper.ShowUI(UIShop.Key);
        game.Wait(1);
        album.Take("shop-in-level");
    }

    [Shot]
    private static void HomeAndItsWindows(HeadlessGame game, Album album)
    {
        game.ReachLobbyAt(28);
        game.Wait(1);
        album.Take("economy-home");
        Visit("Pig", "pig-empty");
        // Comes between two visits to the same window, so that one picture shows it before the
        // gift and one after.
        game.Give("mat=1_2100");
        Visit("Pig", "pig-ripe");
        Visit("Task", "task");
        Visit("Video coins", "video-coins");
        // Marks ten videos as used as of now, before the window is opened again to show the spent
        // state.
        LocalData.SetInt("videoGetCoinTime", Tool.getSystemTime());
        LocalData.SetInt("videoGetCoinUseNum", 10);
        Visit("Video coins", "video-coins-spent");
        Visit("Start", "streak-boosters");

        // The window must have a Close button; closing it brings the lobby back for the next
        // visit.
        void Visit(string entry, string picture)
        {
            game.Tap(entry);
            game.Wait(0.6);
            album.Take(picture);
            game.Tap("Close");
        }
    }

    [Shot]
    private static void Pass(HeadlessGame game, Album album)
    {
        game.ReachLobbyAt(28);
        game.GiveKeys(3);
        game.OpenPass();
        album.Take("pass");
        album.TakeOpened<UIPassCheckTip>("Help", "pass-help");
        game.Tap("Close");
        album.TakeOpened<UIPassCheckPay>("Go premium", "pass-premium");
        game.Tap("7.99");
        game.Tap("Buy");
        game.Wait(1.5);
        game.Tap("Claim");
        game.Wait(0.4);
        album.Take("pass-claimed");
        game.Tap("Close");
        game.GiveKeys(220);
        game.OpenPass();
        album.Take("pass-bank");
    }

    [Shot]
    private static void Streak(HeadlessGame game, Album album)
    {
        game.ReachLobbyAt(28);
        // The streak has to be set and worked out before the level starts, because the jar is
        // awaited right after.
        Saver.winningStreakIndex = 4;
        Saver.calWinningStreak(winningStreakState.none);
        game.StartFromHome();
        game.Until(() => GameControll.isWinningItem);
        game.Wait(0.4);
        album.Take("streak-jar");
        game.Settle();
        game.WinQuickly();
        game.Until(() => Scenes.Find<taskFly>().IsAlive);
        game.Wait(0.4);
        album.Take("task-pieces");
        game.PassTaskMultiplier();
        game.Wait(1);
        album.Take("streak-win");
    }
}
