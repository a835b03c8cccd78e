/*
 * Pushes the lobby, the level display and endless play to their limits, to show where text or
 * layout runs out of room. Largest fills the account by hand and borrows the settings pictures
 * from MetaShots. MostGoals and Endless depend on the level reached instead. All three wait for
 * movement to end before a picture.
 */
namespace Pebblerun.Playtest;

/// <summary>Pictures of the lobby and of a level at their extremes: the longest name, the largest numbers, nothing owned and everything.</summary>
internal static class ExtremeShots
{
    /// <summary>
    /// Sixteen of the widest capital letter, so the name is long in pixels as well as in
    /// characters.
    /// </summary>
    private const string LongestName = "WWWWWWWWWWWWWWWW";

    [Shot]
    private static void Largest(HeadlessGame game, Album album)
    {
        game.ReachLobbyAt(99);
        game.Give("mat=0_99999999|mat=1_2999");
        Saver.m_userData?.nick = LongestName;
        game.Wait(2);
        album.Take("extreme-home");
        MetaShots.TakeSettings(game, album, "extreme");
        game.OpenPage("Farmers");
        album.Take("extreme-roles-none");
        album.TakeOpened<UIDialogBox>("Clover's card", "extreme-bubble-left");
        game.Wait(2);
        game.Give("role=2_1|role=3_1|role=4_1|role=5_1|role=6_1");
        // Leaving the page and coming back builds the picture from the farmers just given.
        game.OpenPage("Home");
        game.OpenPage("Farmers");
        album.Take("extreme-roles-all");
    }

    [Shot]
    private static void MostGoals(HeadlessGame game, Album album)
    {
        game.ReachLobbyAt(90);
        game.EnterLevel(90);
        game.Wait(3);
        album.Take("extreme-hud-goals");
    }

    [Shot]
    private static void Endless(HeadlessGame game, Album album)
    {
        game.ReachLobbyAt(101);
        game.Wait(1);
        album.Take("extreme-endless-home");
        album.TakeOpened<UIselectBoosters>("Start", "extreme-endless-boosters");
        game.Tap("Play");
        game.ArriveAt(Consts.GameScene);
        game.Wait(3);
        album.Take("extreme-endless-hud");
        game.WinQuickly();
        // Either window may come first; the multiplier, if it does, must be dismissed before the
        // win window is awaited.
        game.Until(() => game.IsOpen<UIGameWin>() || game.IsOpen<UITaskDouble>());
        if (game.IsOpen<UITaskDouble>())
            game.Tap("Continue");
        game.AwaitWindow<UIGameWin>();
        game.Wait(1);
        album.Take("extreme-endless-win");
    }
}
