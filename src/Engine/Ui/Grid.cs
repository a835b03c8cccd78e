namespace Pebblerun.Engine;

/// <summary>Centres children in cells of one size, row by row from the top. A short last row follows the alignment.</summary>
public sealed class Grid : Layout
{
    public Vec2 CellSize { get; set; } = new(100, 100);

    /// <summary>At 0, as many as fit.</summary>
    public int Columns { get; set; }

    private protected override void Arrange(List<Node> children)
    {
        var pitch = CellSize + Vec2.One * Gap;
        var columns = Math.Max(1, Math.Min(children.Count, Columns > 0 ? Columns : (int)((Node.Width - 2 * Padding + Gap) / pitch.X)));
        var rows = Math.Max(1, (children.Count + columns - 1) / columns);
        var block = BlockOf(pitch * (columns, rows) - Vec2.One * Gap, fittedAxes: (0, 1));
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var unused = Math.Max(0, (row + 1) * columns - children.Count);
            var corner = new Vec2(block.Min.X + (column + unused * Alignment.X) * pitch.X, block.Max.Y - row * pitch.Y - CellSize.Y);
            Place(children[i], new(corner, CellSize), Anchor.Center);
        }
    }
}
