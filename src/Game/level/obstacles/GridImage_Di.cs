using static Pebblerun.GRIDDIRECTION;

namespace Pebblerun;

/// <summary>A cell's background tile, with its share of the frame around the board.</summary>
public sealed partial class GridImage_Di : Component
{
    private static readonly GRIDDIRECTION[] Sides = [GRID_UP, GRID_DOWN, GRID_LEFT, GRID_RIGHT];
    private static readonly GRIDDIRECTION[] Corners = [GRID_LEFT_DOWN, GRID_LEFT_UP, GRID_RIGHT_DOWN, GRID_RIGHT_UP];

    public Vec2 m_pos;
    public float gridWith2 = gameConstData.GridWith / 2, gridWith4 = gameConstData.GridHeight / 4;

    /// <summary>A line and an edge for each side, then an outer and an inner piece for each corner.</summary>
    public List<Node> frameList = [];

    public void setPos(float x, float y) => m_pos = (x, y);

    public void addFrame(GRIDDIRECTION gridDirection, bool isOutSide, bool isLine)
    {
        if (Array.IndexOf(Sides, gridDirection) is var side and >= 0)
            frameList[2 * side + (isLine ? 0 : 1)].SetActive(true);
        else if (Array.IndexOf(Corners, gridDirection) is var corner and >= 0)
            frameList[2 * (Sides.Length + corner) + (isOutSide ? 0 : 1)].SetActive(true);
    }

    public void createGridColor(string name) { }
}
