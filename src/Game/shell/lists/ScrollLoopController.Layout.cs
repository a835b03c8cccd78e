/*
 * Turns entry indexes into cell places, and the content's scroll position back into a first row.
 * At the first initWithData, initData measures the view and settles the columns and visible rows,
 * from which the pool of cells is sized. Each refresh then sizes the content and places the bound
 * cells, and OnLateFrame reads RowAtContentPosition to decide which rows to move over. The index
 * arithmetic divides by numberOfColumns, so initData has to run first.
 */
namespace Pebblerun;

/// <summary>How a <see cref="ScrollLoopController"/> finds its columns: as many as fit, or a fixed number.</summary>
public enum AdapationType { ModifyColumns, ModifyColumnsCenter, FixedColumns, FixedColumnsCenter }

// Where the cells lie. Columns run across the direction of scrolling, whichever that is.
public sealed partial class ScrollLoopController
{
    public Vec2 CellSize = (50, 50);

    /// <summary>The gap between cells.</summary>
    public Vec2 cellOffset;

    /// <summary>The margin of the grid in the view.</summary>
    public Vec2 scrollOffset;

    public int numberOfColumns = 1;
    public AdapationType adapationType;

    /// <summary>
    /// Copied by initWithData before SpreadColumns overwrites the public values; the gap is worked
    /// out from this first width.
    /// </summary>
    private Vec2 initCellSize, initCellOffset;

    public int visibleCellsRowCount { get; private set; }

    /// <summary>
    /// One row more than fits, so the view stays filled while its first row is partly scrolled out.
    /// </summary>
    public int visibleCellsTotalCount => numberOfColumns * (visibleCellsRowCount + 1);

    /// <summary>The columns at the last <see cref="initWithData"/>.</summary>
    public int preNumberOfColumns { get; private set; }

    /// <summary>
    /// Rounds up, so a short last row counts: 7 entries in 3 columns make 3 rows.
    /// </summary>
    private int RowCount => (Count + numberOfColumns - 1) / numberOfColumns;

    /// <summary>Content that stands on its lower edge has its first entry there.</summary>
    private bool IsReversed => Content.Pivot.Y == 0;

    private void initData()
    {
        (CellSize, cellOffset) = (initCellSize, initCellOffset);
        var view = scrollRect.View.Size;
        var fitting = new Vec2(CellsIn(view.X, CellSize.X, cellOffset.X), CellsIn(view.Y, CellSize.Y, cellOffset.Y));
        visibleCellsRowCount = (int)MathF.Ceiling(horizontal ? fitting.X : fitting.Y);
        if (adapationType is AdapationType.ModifyColumns or AdapationType.ModifyColumnsCenter)
            numberOfColumns = (int)(horizontal ? fitting.Y : fitting.X);
        // A view narrower than one cell would give 0 columns, and RowCount and PlaceOf divide by
        // this.
        numberOfColumns = Math.Max(numberOfColumns, 1);
        if (adapationType == AdapationType.FixedColumnsCenter)
            SpreadColumns(view);

        // With room 500, size 100 and gap 10 this gives 4.5: rounded up to 5 visible rows, but cut
        // to 4 columns.
        static float CellsIn(float room, float size, float gap) => (room - room / size * gap) / size;
    }

    private void SpreadColumns(Vec2 view)
    {
        if (horizontal)
        {
            CellSize.Y = view.Y / numberOfColumns;
            return;
        }
        CellSize.X = view.X / numberOfColumns;
        cellOffset.X = (CellSize.X - (initCellSize.X - 2 * cellOffset.X)) / 2;
    }

    private void SizeContent()
    {
        if (horizontal)
            Content.Width = RowCount * (cellOffset.X + CellSize.X);
        else
            Content.Height = cellOffset.Y * (RowCount - 1) + CellSize.Y * RowCount;
    }

    /// <summary>
    /// In reversed content a place depends on Count, so cells must be placed again when the data
    /// grows, as addFresh does.
    /// </summary>
    private void PositionCell(ScrollCell cell, int index) => cell.Node.AnchoredPosition = PlaceOf(IsReversed ? Count - 1 - index : index);

    private Vec2 PlaceOf(int index)
    {
        var (row, column) = Math.DivRem(index, numberOfColumns);
        if (horizontal)
            return (cellOffset.X + CellSize.X * row, cellOffset.Y - CellSize.Y * column);
        var pitch = CellSize + cellOffset;
        // Centres the block of columns in the view; the last column has no gap after it.
        var left = (scrollRect.View.Width - (pitch.X * numberOfColumns - cellOffset.X)) / 2;
        return (left + pitch.X * column, -scrollOffset.Y - pitch.Y * row);
    }

    private int RowAtContentPosition()
    {
        // The cast drops the part row, and the caller clamps the result to the data.
        var position = Content.AnchoredPosition * (IsReversed ? -1 : 1);
        return horizontal
            ? (int)(-position.X / (CellSize.X + (IsReversed ? -cellOffset.X : cellOffset.X)))
            : (int)(position.Y / (CellSize.Y + cellOffset.Y));
    }
}
