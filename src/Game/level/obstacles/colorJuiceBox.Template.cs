/*
 * Builds a shelf with four empty slots, which showGridList fills in this order: top row first,
 * left to right.
 */
namespace Pebblerun;

public sealed partial class colorJuiceBox
{
    [Asset("juice_shelf")]
    private static colorJuiceBox Build()
    {
        Vec2[] places = [(-44, 46), (44, 46), (-44, -50), (44, -50)];
        var view = new colorJuiceBox { parentTran = [.. places.Select(place => new Node("Slot").At(place.X, place.Y))] };
        return view.Holding([new Image("juice_shelf"), .. view.parentTran]);
    }
}
