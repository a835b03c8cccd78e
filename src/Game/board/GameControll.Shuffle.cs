using static Pebblerun.Game_State;
using static Pebblerun.GRIDDIRECTION;
using static Pebblerun.GRIDLAYER;

namespace Pebblerun;

// The shuffle: it mixes the free colours, lines up most of a match so that there is a move, and breaks up the ready-made ones.
public sealed partial class GameControll
{
    private const float ShuffleTime = 0.4f;
    private const int LineLength = 3, MostBreakerPasses = 10;

    /// <summary>Some boards have no move in any arrangement.</summary>
    private const int MostShufflesInARow = 20;

    /// <summary>A shuffle is under way.</summary>
    public bool isRefresh;

    private int loopTimesForRefreshElimate, shufflesInARow;

    public void refreshGrid()
    {
        stopTipGridClearn();
        var uncovered = CentrePieces
            .Where(piece => getMapGridData(piece.m_pos, GRID_TOP) is not { elimateGridInfo.isRefresh: false })
            .ToList();
        var (cells, hasSpecial) = (ShuffleCellsAmong(uncovered), uncovered.Exists(piece => piece.IsSpecial && piece.CheckCanClick()));
        if (cells.Count < 3 && !hasSpecial)
            LoseDeadBoard();
        else if (isRefresh)
            isRefresh = false;
        else
            Shuffle(cells, hasSpecial);
    }

    /// <summary>Only breaks up the ready-made matches.</summary>
    public void refresh2() => checkCanEliamte(ShuffleCellsAmong(CentrePieces));

    /// <summary>Shows the piece that the map now has in a cell in its place.</summary>
    public void reverSetGridAndMove(Int2 posFrom, bool playAni)
    {
        if (getMapGridData(posFrom) is not { } piece)
            return;
        if (!playAni)
        {
            piece.SnapToCell();
            return;
        }
        MyAnimation.Play(piece.Node, "shuaxin2_aniback", callBack: () =>
        {
            piece.SnapToCell();
            MyAnimation.Play(piece.Node, "shuaxin2_ani");
        });
    }

    /// <summary>Whether there is room around a cell for a line that one move could complete.</summary>
    public bool canSatisfyRefresh(Int2 pos)
    {
        var (across, upright) = (LineThrough(pos, GRID_LEFT, GRID_RIGHT), LineThrough(pos, GRID_UP, GRID_DOWN));
        return (across.Count, upright.Count) switch
        {
            (LineLength, _) or (_, LineLength) or ( >= 1, 2) or (2, 1) => true,
            (0, 2) => upright.Exists(cell => LineThrough(cell, GRID_LEFT, GRID_RIGHT).Count > 0),
            (2, 0) => across.Exists(cell => LineThrough(cell, GRID_UP, GRID_DOWN).Count > 0),
            _ => false,
        };
    }

    /// <summary>The other cells of the line through a cell, or none.</summary>
    public List<Int2>? creatRandonGridForRefresh(Int2 tempPos)
    {
        var (across, upright) = (LineThrough(tempPos, GRID_LEFT, GRID_RIGHT), LineThrough(tempPos, GRID_UP, GRID_DOWN));
        return across.Count == LineLength ? across : upright.Count >= 2 ? upright : across.Count == 2 ? across : null;
    }

    /// <summary>Adds the free colours that follow a cell in a direction to a list, until that has a length.</summary>
    public void getGridCanRefresh(Int2 pos, GRIDDIRECTION gridDection, List<Int2> listTemp, int length)
    {
        var step = gridDection.Offset();
        for (var cell = pos + step; listTemp.Count < length && gridCanRefresdUpdate(getMapGridData(cell)); cell += step)
            listTemp.Add(cell);
    }

    public bool gridCanRefresdUpdate(gridControll? tempControl) =>
        tempControl.IsAlive && tempControl.isBaseGrid() && tempControl.CheckCanClick();

    /// <summary>Exchanges matched pieces with their neighbours among some cells. Gives true if it had to give up.</summary>
    public bool checkCanEliamte(List<Int2> eliList)
    {
        do
        {
            loopTimesForRefreshElimate++;
            if (eliList.Count(cell => BreakUpMatchAt(cell, eliList)) == 0)
                return false;
        }
        while (loopTimesForRefreshElimate < MostBreakerPasses);
        return true;
    }

    /// <summary>Gives a colour to all of some cells but one, and keeps it from that one.</summary>
    public void updateCreateListNewGrid(List<Int2> tempList, int KeyID)
    {
        var odd = Rng.Pick(tempList);
        foreach (var piece in PiecesAt(tempList).Where(piece => (piece.m_pos == odd) == (piece.Id == KeyID)))
            piece.reSetGridInfo(piece.m_pos == odd ? getGridRandomIdNotClude(KeyID) : KeyID);
    }

    private static List<Int2> ShuffleCellsAmong(IEnumerable<gridControll> pieces) =>
    [
        .. pieces
            .Where(piece => piece.elimateGridInfo.isRefresh && (piece.isNormal() || !piece.elimateGridInfo.isCanUse))
            .Where(piece => !piece.CheckTopStopElimate())
            .Select(piece => piece.m_pos),
    ];

    private void ReviveDeadBoard()
    {
        _leveldataM.deadlock++;
        if (++shufflesInARow <= MostShufflesInARow)
            refreshGrid();
        else
            LoseDeadBoard();
    }

    private void LoseDeadBoard()
    {
        (isRefresh, isOver) = (false, true);
        isGameOver(false);
    }

    private void Shuffle(List<Int2> cells, bool hasSpecial)
    {
        ChangeGameState(STATE_REFRESHGRID);
        resetTipTime();
        (isRefresh, loopTimesForRefreshElimate) = (true, 0);
        After(ShuffleTime, () => ChangeGameState(STATE_GAME));
        ExchangeInPairs([.. cells]);
        if (!ArrangeLine(cells) && !hasSpecial)
        {
            cells.ForEach(cell => reverSetGridAndMove(cell, playAni: false));
            LoseDeadBoard();
            return;
        }
        if (cells.Count >= 3)
            checkCanEliamte(cells);
        cells.ForEach(cell => reverSetGridAndMove(cell, playAni: true));
        After(ShuffleTime, () => isRefresh = false);
    }

    private void ExchangeInPairs(List<Int2> cells)
    {
        if (cells.Count >= 2)
            PlaySound("sound_shuaxin");
        while (cells.Count >= 2)
        {
            var partner = Draws.IndexBeforeLast(cells.Count, first: 1);
            reverSetGrid(cells[0], cells[partner]);
            cells.RemoveAt(partner);
            cells.RemoveAt(0);
        }
    }

    /// <summary>Gathers the most common colour in a line, but for one cell. Gives false when there is no room for that.</summary>
    private bool ArrangeLine(List<Int2> cells)
    {
        var common = PiecesAt(cells).GroupBy(piece => piece.Id, piece => piece.m_pos).MaxBy(colour => colour.Count());
        if (common?.Where(canSatisfyRefresh).ToList() is not { Count: > 0 } candidates)
            return false;
        var start = Rng.Pick(candidates);
        var line = creatRandonGridForRefresh(start)!;
        var (spare, odd) = (common.Except([start, .. line]).ToList(), line.FindAll(cell => getMapGridData(cell)!.Id != common.Key));
        while (odd.Count >= 2 && spare.Count > 0)
            reverSetGrid(odd.TakeAny(), spare.TakeAny());
        if (odd.Count >= 2)
            odd.ForEach(cell => getMapGridData(cell)!.reSetGridInfo(common.Key));
        return true;
    }

    private List<Int2> LineThrough(Int2 cell, GRIDDIRECTION first, GRIDDIRECTION then)
    {
        List<Int2> line = [];
        getGridCanRefresh(cell, first, line, LineLength);
        getGridCanRefresh(cell, then, line, LineLength);
        return line;
    }

    /// <returns>Whether the piece of the cell was part of a match.</returns>
    private bool BreakUpMatchAt(Int2 cell, List<Int2> movable)
    {
        if (getMapGridData(cell) is not { } piece || !checkGridIsSameBy(cell, piece.Id))
            return false;
        var others = PiecesAt(Sides.Select(step => cell + step).Where(movable.Contains)).Where(other => other.Id != piece.Id).ToList();
        if (others.Count > 0)
            reverSetGrid(cell, Rng.Pick(others).m_pos);
        return true;
    }
}
