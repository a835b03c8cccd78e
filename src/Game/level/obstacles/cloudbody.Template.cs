/*
 * Builds the cloud views for one and two hits left, with their joins hidden until createConjoined
 * compares the neighbours. Pieces are found by direction and kind, so these pairs must match the
 * ones it asks for.
 */
using static Pebblerun.GRIDDIRECTION;

namespace Pebblerun;

public sealed partial class cloudbody
{
    /// <summary>A drawing with its joins. The last two sprites fill a notch between three cells and the gap between four.</summary>
    internal static cloudbody Build(string face, string line, string? notch, string gap)
    {
        const float Edge = ElementViews.HalfCell;
        var view = new cloudbody();
        Add(GRID_LEFT, objType.LINE, line, (-Edge, 0));
        Add(GRID_UP, objType.LINE, line, (0, Edge), angle: 90);
        Add(GRID_LEFT_UP, objType.INNER, gap, (-Edge, Edge));
        Add(GRID_LEFT_UP, objType.OUT, notch, (-Edge, Edge));
        // The direction is a key here, not a place: this piece sits at the upper left, for when
        // the cells above and to the upper left match but the left one does not.
        Add(GRID_LEFT_DOWN, objType.OUT, notch, (-Edge, Edge));
        Add(GRID_RIGHT_UP, objType.OUT, notch, (Edge, Edge));
        Add(GRID_RIGHT_DOWN, objType.OUT, notch, (Edge, Edge));
        // Must come after the pieces are added, as it takes the list as it stands.
        view.Over(face);
        return view;

        void Add(GRIDDIRECTION direction, objType kind, string? sprite, Vec2 place, float angle = 0)
        {
            if (sprite is not null)
                view.listObj.Add(new(direction, kind, new Image(sprite).At(place.X, place.Y).Turned(angle).Node));
        }
    }

    [AssetFamily]
    private static void RegisterClouds() =>
        ElementViews.RegisterSteps("cloud_cover", 2, hits => Build($"cloud_cover_{hits}", $"cloud_line_{hits}", "cloud_out", "cloud_out"));
}
