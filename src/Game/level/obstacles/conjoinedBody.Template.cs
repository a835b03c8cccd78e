/*
 * Builds the floor views for one to three hits left, with seams and corner pieces that
 * createConjoined shows where neighbours match.
 */
using static Pebblerun.GRIDDIRECTION;

namespace Pebblerun;

public sealed partial class conjoinedBody
{
    [AssetFamily]
    private static void RegisterFloors() => ElementViews.RegisterSteps("floor", 3, Build);

    /// <summary>
    /// At the upper left corner, the direction of an OUT piece names the cell that does not match:
    /// GRID_LEFT is for a corner where the tiles above and diagonally match but the left one
    /// differs.
    /// </summary>
    private static Node Build(int hits)
    {
        const float Edge = ElementViews.HalfCell;
        return new conjoinedBody
        {
            listObj =
            [
                new(GRID_LEFT, objType.LINE, Piece("line").At(-Edge, 0)),
                new(GRID_UP, objType.LINE, Piece("line").At(0, Edge).Turned(90)),
                new(GRID_LEFT_UP, objType.INNER, Piece("inner").At(-Edge, Edge)),
                new(GRID_LEFT_UP, objType.OUT, Piece("out").At(-Edge, Edge)),
                new(GRID_LEFT, objType.OUT, Piece("out").At(-Edge, Edge).Turned(90)),
                new(GRID_UP, objType.OUT, Piece("out").At(-Edge, Edge).Turned(-90)),
                new(GRID_LEFT_DOWN, objType.OUT, Piece("out").At(-Edge, -Edge).Turned(180)),
            ],
        }.Over($"floor_{hits}");

        Node Piece(string kind) => new Image($"floor_{kind}_{hits}").Node;
    }
}
