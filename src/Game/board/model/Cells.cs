namespace Pebblerun;

/// <summary>The cells of the grid. Columns count from the left and rows from the top.</summary>
public static class Cells
{
    public static readonly Int2 None = (-1, -1), Up = (0, -1), Right = (1, 0), Down = (0, 1), Left = (-1, 0);

    /// <summary>Column by column, each from the top: the order of every scan of the board.</summary>
    public static readonly Int2[] All = [.. Block((0, 0), (gameConstData.gridSizeW - 1, gameConstData.gridSizeH - 1))];

    private static readonly Int2[] Offsets = [(0, 0), Up, Right, Down, Left, Left + Down, Right + Down, Right + Up, Left + Up];

    /// <summary>The cells between two corners, in scan order. They may lie outside the grid.</summary>
    public static IEnumerable<Int2> Block(Int2 topLeft, Int2 bottomRight)
    {
        for (var x = topLeft.X; x <= bottomRight.X; x++)
        {
            for (var y = topLeft.Y; y <= bottomRight.Y; y++)
                yield return (x, y);
        }
    }

    public static IEnumerable<Int2> Around(Int2 centre, int radius) => Block(centre - (radius, radius), centre + (radius, radius));

    /// <summary>The three cells that a 2 x 2 object covers besides its main one.</summary>
    public static Int2[] CoveredBy(Int2 main) => [main + Right, main + Down, main + Right + Down];

    public static Int2 Offset(this GRIDDIRECTION direction) => Offsets[(int)direction];

    public static bool IsOnGrid(this Int2 cell) => (uint)cell.X < gameConstData.gridSizeW && (uint)cell.Y < gameConstData.gridSizeH;

    public static bool IsBeside(this Int2 cell, Int2 other) => cell.DistancesTo(other) is (0, 1) or (1, 0);

    /// <summary>How many columns and how many rows lie between two cells.</summary>
    public static Int2 DistancesTo(this Int2 cell, Int2 other) => (Math.Abs(cell.X - other.X), Math.Abs(cell.Y - other.Y));
}
