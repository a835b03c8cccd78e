/*
 * Lays the farmers out on one sheet, a row for each clip and a column for each farmer, and takes a
 * single picture in mid-movement.
 */
namespace Pebblerun.Playtest;

/// <summary>Pictures of the farmers' clips.</summary>
internal static class FarmerShots
{
    [Shot]
    private static void Clips(HeadlessGame game, Album album)
    {
        string[] clips = ["idle", "talk", "thinking", "skill", "win", "fail"];
        // Clips form the outer loop, so with as many columns as farmers the first row is all idle,
        // the second all talk.
        var busts = clips.SelectMany(clip => Farmers.Names.Select(name => Farmers.Build(name, clip).Scaled(0.58f)));
        Node.Create("Sheet").Stretched().Holding(
            new Image("theme_orchard_level").Stretched(),
            new Grid { CellSize = (178, 200), Columns = Farmers.Names.Length }.Stretched().Holding(busts));
        game.Wait(0.45);
        album.Take("farmers");
    }
}
