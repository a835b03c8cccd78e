namespace Pebblerun.Playtest;

/// <summary>
/// Contact sheets of every drawing, folder by folder, each with its key and size. At a width of 1080 pixels, a drawing that fits its
/// cell is shown at the size at which the game shows it.
/// </summary>
internal static class ArtShots
{
    private const int Columns = 5, Rows = 7;
    private static readonly Vec2 Cell = new(Screen.Width / Columns, Screen.Height / Rows);
    // Mid blue in a checker, so that the white effects and the pale clouds show.
    private static readonly Color Ground = Color.Hex(0x8fb4c8), OtherGround = Color.Hex(0x7ea6bc);

    [Shot]
    private static void Sheets(HeadlessGame game, Album album)
    {
        var byFolder = Assets.All.Where(asset => asset.Type == typeof(Sprite)).Select(asset => asset.Key)
            .GroupBy(key => key.Split('/') is [.., var folder, _] ? folder : "").OrderBy(folder => folder.Key, StringComparer.Ordinal);
        foreach (var folder in byFolder)
        {
            var keys = folder.Select(Assets.NameOf).Order(StringComparer.OrdinalIgnoreCase).ToList();
            foreach (var (page, onPage) in keys.Chunk(Columns * Rows).Index())
            {
                var sheet = Scenes.Open(new Template("sheet", () => Sheet(onPage)));
                game.Wait(0.1);
                album.Take($"sheet-{folder.Key}-{page + 1}");
                Scenes.Unload(sheet);
            }
        }
    }

    private static Node Sheet(string[] keys) => new Node("sheet").Stretched().Holding(keys.Select((key, place) =>
    {
        var (row, column) = Math.DivRem(place, Columns);
        var sprite = Assets.Require<Sprite>(key);
        var room = Cell - (16, 56);
        var fitted = sprite.Size * MathF.Min(1, MathF.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y));
        var ground = (row + column) % 2 == 0 ? Ground : OtherGround;
        return new Box(new BoxStyle(ground, ground)).Docked(Anchor.TopLeft, column * Cell.X, -row * Cell.Y).Sized(Cell.X, Cell.Y).Holding(
            new Image(sprite).At(0, 20).Sized(fitted.X, fitted.Y),
            new Label($"{key} {sprite.Size.X:0}x{sprite.Size.Y:0}", new TextStyle(22, Color.White) { MinSize = 12 })
                .Docked(Anchor.Bottom, 0, 4).Sized(Cell.X - 8, 30));
    }));
}
