namespace Pebblerun;

// Scrolling to an entry, and finding its cell.
public sealed partial class ScrollLoopController
{
    private Tween? glide;

    /// <summary>Where the content last started, or was last sent.</summary>
    public Vec2 contentPos { get; private set; }

    /// <summary>Whether the content has reached the entry that was asked for.</summary>
    public bool isFinish { get; private set; }

    /// <summary>Whether <see cref="returnObj"/> is ready.</summary>
    public bool isGet { get; private set; }

    public Node? returnObj { get; private set; }

    public void setIndex(int row) => Content.LocalPosition = (0, CellSize.Y * row);

    /// <summary>Brings an entry into view, taking <paramref name="loopTime"/> seconds for every 100 units, and looks up its cell.</summary>
    public void setPosition(cellDataArgs entry, bool mustMove, float loopTime)
    {
        var index = allData?.IndexOf(entry) is { } found and >= 0 ? found : Count;
        (returnObj, isGet, isFinish) = (null, false, !mustMove && IsWellInPlay(index));
        glide?.Kill();
        if (!isFinish)
        {
            contentPos = (0, HeightThatShows(index + 1));
            var seconds = MathF.Abs((Content.LocalPosition.Y - contentPos.Y) / 100 * loopTime);
            glide = Content.MoveLocalTo(contentPos, seconds).Then(() => isFinish = true);
        }
        StopRoutines();
        Run(gotoCell(index));
    }

    public IEnumerable<Wait> gotoCell(int index)
    {
        while (!isFinish)
            yield return Wait.EndOfFrame;
        (returnObj, isGet) = (getCell(index), true);
    }

    private bool IsWellInPlay(int index)
    {
        var wanted = Content.Pivot.Y == 1 ? index + 1 : index;
        return cellsInUse.SkipLast(1).Any(cell => cell.Node.IsActive && cell.DataIndex == wanted);
    }

    private float HeightThatShows(int place)
    {
        var (rows, height) = (visibleCellsRowCount, CellSize.Y);
        return IsReversed
            ? height * ((rows - place) / numberOfColumns) - cellOffset.Y * (place - rows) - height * (rows % 2)
            : height * (place / numberOfColumns) - height * (rows / 2);
    }
}
