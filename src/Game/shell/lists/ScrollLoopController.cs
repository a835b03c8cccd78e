using System.Collections;

namespace Pebblerun;

/// <summary>A grid of equal cells in a scroll view, whose fixed set of cells is moved on a whole row at a time.</summary>
public sealed partial class ScrollLoopController : Component
{
    public ScrollView scrollRect = null!;

    /// <summary>Its root carries a <see cref="ScrollCell"/>.</summary>
    public Template cellTemplate = null!;

    private readonly List<ScrollCell> localCellsPool = [], cellsInUse = [];
    private IList? allData;
    private int preFirstVisibleIndex, firstVisibleIndex;
    private bool initFinish;

    public IList? getData
    {
        get => allData;
        set
        {
            allData = value;
            refresh();
        }
    }

    public IList? addData
    {
        get => allData;
        set
        {
            allData = value;
            addFresh();
        }
    }

    public IList? getDataNorefresh
    {
        get => allData;
        set => allData = value;
    }

    public bool horizontal => scrollRect.Horizontal;

    private Node Content => scrollRect.Content;

    private int Count => allData?.Count ?? 0;

    private int FirstIndexInPlay => numberOfColumns * firstVisibleIndex;

    private int CountInPlay => Math.Min(visibleCellsTotalCount, Count - FirstIndexInPlay);

    private IEnumerable<ScrollCell> ShownCells => cellsInUse.Where(cell => cell.Node.IsActive);

    public void initWithData(IList data, int startIndex = 0)
    {
        allData = data;
        if (!initFinish)
        {
            (initCellSize, initCellOffset, initFinish) = (CellSize, cellOffset, true);
            initData();
            SetCellsPool();
        }
        Content.AnchoredPosition = startIndex == 0 ? Vec2.Zero : PlaceOf(Content.Pivot.Y == 1 ? Count - 1 - startIndex : startIndex);
        (preNumberOfColumns, contentPos, firstVisibleIndex) = (numberOfColumns, Content.AnchoredPosition, 0);
        refresh();
    }

    /// <summary>Fills the view anew from the data.</summary>
    public void refresh()
    {
        SetInUseCells(0);
        addFresh();
    }

    /// <summary>The same for data that has grown, without taking the cells in play off the screen.</summary>
    public void addFresh()
    {
        preFirstVisibleIndex = firstVisibleIndex = WithinData(firstVisibleIndex);
        SizeContent();
        for (var i = 0; i < cellsInUse.Count; i++)
            Bind(cellsInUse[i], FirstIndexInPlay + i);
        for (var i = cellsInUse.Count; i < CountInPlay; i++)
            ShowCell(FirstIndexInPlay + i, isForward: true);
    }

    /// <summary>Shows new data in the cell of an index; at -1, in the cell of the data's own place in the list.</summary>
    public void updateCellData(object data, int index = -1)
    {
        if (index == -1)
            index = allData?.IndexOf(data) ?? -1;
        foreach (var cell in ShownCells.Where(cell => cell.DataIndex == index))
            cell.DataObject = data;
    }

    public Node? getCell(int index) => ShownCells.LastOrDefault(cell => cell.DataIndex == index).OrNull()?.Node;

    public void clearObj()
    {
        foreach (var cell in localCellsPool.Concat(cellsInUse))
            cell.Node.Destroy();
        localCellsPool.Clear();
        cellsInUse.Clear();
    }

    /// <summary>Forgets the set-up, so that the next <see cref="initWithData"/> is a first one.</summary>
    public void initScroll()
    {
        clearObj();
        initFinish = false;
    }

    /// <summary>Moves one row of cells to the other end, as the view's first row becomes <paramref name="row"/>.</summary>
    public void UpdateContent(int row, bool isForward)
    {
        var first = isForward ? visibleCellsTotalCount + numberOfColumns * (row - 1) : numberOfColumns * row;
        for (var column = 0; column < numberOfColumns; column++)
        {
            // A short last row leaves cells idle. Taking others instead would tear a hole in the row before it.
            if (localCellsPool.Count == 0)
                FreeCell(isForward);
            ShowCell(first + (isForward ? column : numberOfColumns - 1 - column), isForward);
        }
    }

    protected override void OnLateFrame()
    {
        if (allData is null)
            return;
        firstVisibleIndex = WithinData(RowAtContentPosition());
        while (preFirstVisibleIndex < firstVisibleIndex)
            UpdateContent(++preFirstVisibleIndex, isForward: true);
        while (preFirstVisibleIndex > firstVisibleIndex)
            UpdateContent(--preFirstVisibleIndex, isForward: false);
    }

    private int WithinData(int firstRow) => Math.Max(Math.Min(firstRow, RowCount - visibleCellsRowCount - 1), 0);

    private void SetCellsPool()
    {
        while (localCellsPool.Count + cellsInUse.Count < visibleCellsTotalCount)
            localCellsPool.Add(Content.AddChild(cellTemplate.Build().Docked(Anchor.TopLeft).Hidden()).Require<ScrollCell>());
    }

    private void SetInUseCells(int count)
    {
        while (cellsInUse.Count > count)
            FreeCell(isForward: false);
    }

    private void ShowCell(int index, bool isForward)
    {
        if (localCellsPool is not [var cell, ..])
            return;
        localCellsPool.RemoveAt(0);
        cellsInUse.Insert(isForward ? cellsInUse.Count : 0, cell);
        Bind(cell, index);
    }

    private void FreeCell(bool isForward)
    {
        if (cellsInUse.Count == 0)
            return;
        var cell = isForward ? cellsInUse[0] : cellsInUse[^1];
        cellsInUse.Remove(cell);
        localCellsPool.Insert(isForward ? localCellsPool.Count : 0, cell);
        cell.SetActive(false);
    }

    private void Bind(ScrollCell cell, int index)
    {
        PositionCell(cell, index);
        cell.SetActive(index < Count);
        if (index >= Count)
            return;
        cell.init(null, allData![index], index);
        cell.configureCellData();
    }
}
