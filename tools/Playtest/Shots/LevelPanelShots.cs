/*
 * Pictures the item bar and the windows met when a level is paused, lost or won. Each Shot drives
 * the game with taps on labels and waits for a window or a state of the board. The private Take
 * then adds half a second by default, so that a window is settled before the album saves it.
 */
namespace Pebblerun.Playtest;

/// <summary>Pictures of the item bar, and of the panels and windows around a level.</summary>
internal static class LevelPanelShots
{
    [Shot]
    private static void Items(HeadlessGame game, Album album)
    {
        game.ReachLobbyAt(14);
        game.Give("mat=4_-3");
        var role = game.EnterLevel(14)._panelGame._frameSkill;
        // Feeds the role's frame as if fifteen pieces had been collected, without having to play
        // for them.
        for (var piece = 0; piece < 15; piece++)
        {
            role.updateTextNum();
            role.refreshFrameTargetNum();
        }
        Take(game, album, "items", after: 1.5);
        game.Tap("Basket");
        Take(game, album, "items-armed");
        game.Tap("Rake");
        Take(game, album, "items-buy");
        game.Tap("Buy");
        // Put up directly, so that the goals appear in the same picture as the bought item.
        CommonFunction.InstanceTemplate(nameof(PanelTargetboard), LayerControl.NewUI);
        Take(game, album, "items-bought-and-goals");
    }

    [Shot]
    private static void Pause(HeadlessGame game, Album album)
    {
        // A level at which the task is open, so that quitting can lead on to the warning about
        // losing it.
        game.EnterLevel(GameStatic.FirstTaskLevel);
        game.Tap("Pause");
        game.Tap("MusicSwitch");
        Take(game, album, "pause");
        game.Tap("Quit");
        Take(game, album, "pause-quit");
        // The second Quit belongs to the window that the first one opened.
        game.Tap("Quit");
        Take(game, album, "pause-task-loss");
    }

    [Shot]
    private static void Loss(HeadlessGame game, Album album)
    {
        game.EnterLevel(GameStatic.FirstTaskLevel);
        game.RunOutOfMoves();
        // Waits for the board to stop, so that the banner is caught before the revive window
        // comes.
        game.Until(() => game.Board.isStop);
        Take(game, album, "loss-banner");
        game.AwaitRevive();
        Take(game, album, "loss-revive");
        game.Tap("Close");
        Take(game, album, "loss-task-loss");
    }

    [Shot]
    private static void FirstWin(HeadlessGame game, Album album)
    {
        game.WinQuickly(moves: 9);
        game.Until(() => game.CanTap("Skip"));
        Take(game, album, "win-bonus");
        game.AwaitWindow<UIGameWin>();
        Take(game, album, "win-first");
    }

    [Shot]
    private static void LaterWin(HeadlessGame game, Album album)
    {
        game.EnterLevel(GameStatic.FirstTaskLevel);
        // The gift comes before the win, so that the pig in the last picture already holds it.
        game.Give("mat=1_900");
        game.WinQuickly();
        game.AwaitWindow<UITaskDouble>();
        album.Take("win-multiplier");
        game.Tap("Video");
        game.WatchVideo();
        album.Take("win-multiplied");
        game.Tap("Continue");
        game.AwaitWindow<UIGameWin>();
        // The longer wait of 0.95 seconds picks a later moment of the window than the usual 0.5.
        Take(game, album, "win-pig", after: 0.95);
    }

    private static void Take(HeadlessGame game, Album album, string name, double after = 0.5)
    {
        game.Wait(after);
        album.Take(name);
    }
}
