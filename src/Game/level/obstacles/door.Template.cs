/*
 * Builds a door's wall cell with its twelve frame pieces hidden, for showImage to reveal one by
 * one.
 */
using static Pebblerun.GRIDDIRECTION;

namespace Pebblerun;

public sealed partial class door
{
    [Asset("door_wall")]
    private static Node Build()
    {
        GRIDDIRECTION[] sides = [GRID_UP, GRID_LEFT, GRID_DOWN, GRID_RIGHT];
        GRIDDIRECTION[] corners = [GRID_LEFT_UP, GRID_LEFT_DOWN, GRID_RIGHT_DOWN, GRID_RIGHT_UP];
        return new door
        {
            listObj =
            [
                .. AllRound("door_line", objType.LINE, sides),
                .. AllRound("door_out", objType.OUT, corners),
                .. AllRound("door_inner", objType.INNER, corners),
            ],
        }.Over("door_wall");
    }

    /// <summary>
    /// The position in the array sets the angle, so the order matters: sides start at the top and
    /// corners at the upper left, and GRID_DOWN, at index 2, is turned by 180.
    /// </summary>
    private static IEnumerable<doorFrame> AllRound(string sprite, objType kind, GRIDDIRECTION[] anticlockwise) =>
        anticlockwise.Select((direction, turns) => new doorFrame(direction, kind, new Image(sprite).Turned(90 * turns).Node));
}
