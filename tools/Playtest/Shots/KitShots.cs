/*
 * Opens the page of shared widgets and pictures it twice, untouched and then after switching,
 * tapping, scrolling and typing.
 */
namespace Pebblerun.Playtest;

/// <summary>Pictures of the shared widgets.</summary>
internal static class KitShots
{
    [Shot]
    private static void Widgets(HeadlessGame game, Album album)
    {
        Scenes.Open(Assets.Require<Template>(KitPage.Key));
        game.Wait(0.5);
        album.Take("kit");

        game.Tap("Switch");
        game.Tap("World");
        game.Tap("Play");
        // The wheel is turned over the middle of the scroll view, which the page must contain.
        game.TurnWheel(Scenes.Find<ScrollView>()!.Node.ScreenBounds.Center, -1.5f);
        game.Tap("Name");
        game.Type("Pebble & Zoë");
        game.Wait(0.3);
        album.Take("kit-used");
    }
}
