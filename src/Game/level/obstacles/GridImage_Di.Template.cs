/*
 * Builds the light and dark tiles with all sixteen frame pieces in place but hidden, and the flash
 * used to highlight a cell. addFrame finds a piece by its index alone, so the order made here must
 * match its arithmetic.
 */
using static Pebblerun.GRIDDIRECTION;

namespace Pebblerun;

public sealed partial class GridImage_Di
{
    [Asset("ligthButtomGrid")]
    private static GridImage_Di BuildLight() => Build("tile_light");

    [Asset("darkButtomGrid")]
    private static GridImage_Di BuildDark() => Build("tile_dark");

    [Asset("GridhighLight")]
    private static Image BuildHighlight() => new("tile_flash") { Color = Fx.Sunlight, Material = Material.Additive };

    [Asset("GridHighLightAni")]
    private static Clip Flash() => new Clip(0.4f).Fade("", [(0, 0.3f), (0.06f, 0.7f), (0.4f, 0)]);

    private static GridImage_Di Build(string sprite)
    {
        var tile = new GridImage_Di
        {
            frameList = [.. Pairs(Sides, "board_line", "board_edge"), .. Pairs(Corners, "board_outer", "board_inner")],
        };
        return tile.Holding([new Image(sprite), .. tile.frameList]);
    }

    /// <summary>
    /// The direction is the outer loop, which keeps the two sprites of a direction side by side.
    /// GRID_LEFT is side 2, so its line is piece 4 and its edge piece 5; the corners start at 8.
    /// </summary>
    private static IEnumerable<Node> Pairs(GRIDDIRECTION[] directions, params string[] sprites) =>
        from direction in directions from sprite in sprites select new Image(sprite).Turned(AngleOf(direction)).Hidden().Node;

    /// <summary>
    /// The sprites are drawn for the top and the upper right, which need no turn. Positive angles
    /// turn anticlockwise.
    /// </summary>
    private static float AngleOf(GRIDDIRECTION direction) => direction switch
    {
        GRID_RIGHT or GRID_RIGHT_DOWN => -90,
        GRID_DOWN or GRID_LEFT_DOWN => 180,
        GRID_LEFT or GRID_LEFT_UP => 90,
        _ => 0,
    };
}
