/*
 * Pictures the lobby and the windows that open from it before a level starts. Each Shot reaches
 * the lobby, sets what the player owns, and then taps its way to a window. Gifts and lives are
 * changed before the tap, so that the window opens on the new values.
 */
namespace Pebblerun.Playtest;

/// <summary>Pictures of the lobby, and of the windows on the way into a level.</summary>
internal static class LobbyShots
{
    [Shot]
    private static void FirstVisit(HeadlessGame game, Album album)
    {
        game.ReachLobby();
        game.Wait(0.5);
        album.Take("lobby-home");
        album.TakeOpened<UIselectBoosters>("Start", "lobby-first-level");
    }

    [Shot]
    private static void Boosters(HeadlessGame game, Album album)
    {
        game.ReachLobbyAt(30);
        // Entries are parted by a bar, each with a kind, an id and an amount; the amount may be
        // negative.
        game.Give("role=2_1|role=3_1|mat=10_-3|mat=19_3000");
        game.Tap("Start");
        game.AwaitWindow<UIselectBoosters>();
        game.Tap("prop5");
        game.Tap("Next farmer");
        game.Wait(0.5);
        album.Take("lobby-boosters");
        album.TakeOpened<UIBoostersBuy>("prop7", "lobby-booster-buy");
    }

    [Shot]
    private static void LivesAndPack(HeadlessGame game, Album album)
    {
        game.ReachLobbyAt(20);
        // Takes the lives away, so that Start opens the lives window and not the boosters.
        Saver.setHp(-5);
        album.TakeOpened<UIHP>("Start", "lobby-lives");
        game.Tap("Close");
        album.TakeOpened<UISpecialPack>("Pack", "lobby-pack");
        game.Tap("Buy pack");
        game.Tap("Buy");
        // Timed to catch the bought goods in flight; two seconds later they have landed.
        game.Wait(0.75);
        album.Take("lobby-flight");
        game.Wait(2);
        album.Take("lobby-unlimited");
    }

    [Shot]
    private static void Roles(HeadlessGame game, Album album)
    {
        game.ReachLobbyAt(20);
        game.Give("role=6_1|mat=22_15|mat=23_4");
        game.OpenPage("Farmers");
        album.TakeOpened<UIDialogBox>("Bramble's card", "lobby-roles");
        game.Tap("Clover's card");
        game.AwaitWindow<UIRoleUnLock>();
        game.Wait(0.3);
        album.Take("lobby-role-unlocked");
    }

    [Shot]
    private static void NewFeature(HeadlessGame game, Album album)
    {
        game.ReachLobby();
        // The entry must be in the list before the window is shown, as the window is given no
        // argument.
        Saver.lockList.Add(new(Scenes.Find("Pig")!, Tables.Row<UnLockInfo>(UnLockInfo.SpecialPacks)));
        UIHelper.ShowUI(UIFuncUnLock.Key);
        game.Wait(0.8);
        album.Take("lobby-feature");
    }
}
