/*
 * Lays equal cells out in rows, or in columns when the number of rows is fixed. ResizeContent
 * works out colCount and rowCount from the entries and the settings, and the other methods build
 * their cells from these two. Refresh finds the cells at the view's two corners and shows the
 * block between them. Positions are computed from the cell size and the gaps, so no row has to be
 * measured.
 */
namespace Pebblerun.Vesk.QuillrowScrollList;

/// <summary>A recycling grid of equal cells.</summary>
public sealed class GridScrollList(ScrollView scrollRect, Template itemTemplate, GridLayoutSettings? layout = null)
    : BaseScrollList(scrollRect, itemTemplate)
{
    public GridLayoutSettings layout { get; } = layout ?? new();

    public int rowCount { get; private set; }

    public int colCount { get; private set; }

    private float _bigW => itemDefaultfSize.X + layout.gapX;

    private float _bigH => itemDefaultfSize.Y + layout.gapY;

    private Vec2 StartPadding => (layout.paddingLeft, layout.paddingTop);

    private bool FillsByColumn => layout.constraint == EGridConstraint.FIXED_ROW_COUNT;

    /// <summary>
    /// Also true before the first ResizeContent, when both counts are still 0.
    /// </summary>
    private bool IsEmpty => rowCount == 0 || colCount == 0;

    public override void ScrollToItem(int index)
    {
        ResizeIfPending();
        var (line, place) = IsEmpty ? (0, 0) : Math.DivRem(index, FillsByColumn ? rowCount : colCount);
        ScrollToPosition(PositionOf(CellInLine(line, place)));
    }

    public void ScrollToPosition(float x, float y) => ScrollToPosition(new Vec2(x, y));

    protected override void ResizeContent(UpdateData updateData)
    {
        var isFlexible = layout.constraint == EGridConstraint.FLEXIBLE;
        var room = viewportSize.X - layout.paddingLeft - layout.paddingRight;
        // The last column has no gap after it, so one gap is added to the room: a room of 320,
        // cells of 100 and a gap of 10 give 330 / 110 = 3 columns. The result is written back into
        // the layout.
        if (isFlexible)
            layout.constraintCount = Math.Max((int)((room + layout.gapX) / _bigW), 1);
        // With a fixed count and no entries this is 0, which is why the next line tests ItemCount
        // before it divides.
        var perLine = isFlexible ? layout.constraintCount : Math.Min(Math.Max(layout.constraintCount, 1), ItemCount);
        // Rounds up: 7 entries at 3 per line make 6 / 3 + 1 = 3 lines.
        var lines = ItemCount > 0 ? (ItemCount - 1) / perLine + 1 : 0;
        (colCount, rowCount) = FillsByColumn ? (lines, perLine) : (perLine, lines);

        // The gap after the last cell is taken off. In an empty grid that goes below zero, hence
        // AtLeastZero.
        var cells = new Vec2(isFlexible ? room : _bigW * colCount - layout.gapX, _bigH * rowCount - layout.gapY);
        content.Size = StartPadding + AtLeastZero(cells) + (layout.paddingRight, layout.paddingBottom);
    }

    protected override void Refresh(UpdateData updateData, out int startIndex)
    {
        startIndex = 0;
        if (IsEmpty)
            return;
        // A cell is in view for as long as the padding before the first one keeps it there.
        var (start, end) = (CellAt(AtLeastZero(Offset - StartPadding)), CellAt(AtLeastZero(Offset) + viewportSize));
        startIndex = start.index;
        // Taken from the clamped x and y, so the loops stay inside the grid even when the view
        // reaches past its end.
        var (first, last) = (LineAndPlaceOf(start), LineAndPlaceOf(end));
        for (var line = first.Line; line <= last.Line; line++)
        {
            for (var place = first.Place; place <= last.Place; place++)
            {
                var cell = CellInLine(line, place);
                // The cell's index is counted by rows at first. With 2 rows, column 2, row 1
                // becomes 2 * 2 + 1 = 5.
                if (FillsByColumn)
                    cell.AxisFlip();
                // The last line may be part empty: 7 entries in 3 columns leave cells 7 and 8
                // without one.
                if (cell.index < ItemCount)
                    ShowItem(cell.index, PositionOf(cell));
            }
        }
    }

    protected override bool AdjustmentItemSize(ScrollListItem item, ScrollListItemModel model)
    {
        // Undoes a size set while rendering, since the cell positions rely on equal sizes; false
        // means that no new sizing is asked for.
        item.Node.Size = itemDefaultfSize;
        return false;
    }

    private Vec2 PositionOf(GridPos cell) => StartPadding + (cell.pixelX, cell.pixelY);

    private GridPos CellAt(Vec2 offset) => Cell((int)(offset.X / _bigW), (int)(offset.Y / _bigH));

    /// <summary>A line is what is filled before the next begins: a row, or a column in a grid with a fixed number of rows.</summary>
    private GridPos CellInLine(int line, int place) => FillsByColumn ? Cell(line, place) : Cell(place, line);

    private (int Line, int Place) LineAndPlaceOf(GridPos cell) => FillsByColumn ? (cell.x, cell.y) : (cell.y, cell.x);

    private GridPos Cell(int column, int row) => new(column, row, rowCount, colCount, _bigW, _bigH);
}
