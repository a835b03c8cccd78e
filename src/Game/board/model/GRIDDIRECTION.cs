namespace Pebblerun;

/// <summary>The directions from a cell to its neighbours, as seen on the screen.</summary>
public enum GRIDDIRECTION
{
    GRID_DEFAULE,
    GRID_UP,
    GRID_RIGHT,
    GRID_DOWN,
    GRID_LEFT,
    GRID_LEFT_DOWN,
    GRID_RIGHT_DOWN,
    GRID_RIGHT_UP,
    GRID_LEFT_UP,
}
