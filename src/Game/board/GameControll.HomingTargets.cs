using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDLAYER;

namespace Pebblerun;

// Where flyers go. Cells are ranked by what they do for the goals and the doors, and a flyer draws from the best rank that is left.
public sealed partial class GameControll
{
    private const int PlainRank = 1, RankStep = 5;

    /// <summary>The cells worth aiming at, by rank, highest first.</summary>
    public SortedDictionary<int, List<Int2>> getTianXiaoTarget(List<gridControll> sideCleared, bool isDogClearn)
    {
        SortedDictionary<int, List<Int2>> groups = new(Comparer<int>.Create(static (one, other) => other - one));
        var struck = isDogClearn ? sideCleared.Where(piece => piece.elimateGridInfo.IsLarge).SelectMany(OtherCellsOfObject).ToList() : [];
        foreach (var (rank, cell) in Cells.All.SelectMany(RanksOf).Where(target => !struck.Contains(target.Cell)))
        {
            groups.TryAdd(rank, []);
            groups[rank].Add(cell);
        }
        return groups;
    }

    /// <summary>Takes a cell out of the best group, or gives <see cref="Cells.None"/>. A 2 x 2 object draws one flyer of a group.</summary>
    public Int2 getTianxiaoTargetPosByDic(SortedDictionary<int, List<Int2>> groups)
    {
        if (groups.Count == 0)
            return Cells.None;
        var (rank, cells) = groups.First();
        var target = cells.TakeAny();
        if (getMapGridData(target) is { isDogg: true } piece)
            cells.RemoveAll(OtherCellsOfObject(piece).Contains);
        if (cells.Count == 0)
            groups.Remove(rank);
        return target;
    }

    /// <summary>Whether the other cells of a piece's 2 x 2 object are all at rest.</summary>
    public bool checkIsDogAllNormal(gridControll piece) =>
        piece.MainCell() is not null && PiecesAt(OtherCellsOfObject(piece)).All(other => other.isNormal());

    /// <summary>The cell to clear so that the doughnut of another can fall on, or <see cref="Cells.None"/>.</summary>
    public Int2 getCollectDownPos(Int2 pos)
    {
        if (Find(pos, GRID_ALTOP, ID_PORTALIN) is { } portal)
            return checkPortaloutInClearnPos(portal.gridGroupId);
        var last = Cells.None;
        for (var cell = pos + Cells.Down; !HasDoor(cell); last = cell, cell += Cells.Down)
        {
            if (getMapGridData(cell) is { elimateGridInfo.beEliminated: true, Element: not ID_DOUGHNUT } piece && piece.isNormal())
                return cell;
            if (getMapGridData(cell) is { elimateGridInfo.isCanPass: true })
                continue;
            if (Find(cell, GRID_ALTOP, ID_PORTALIN) is { } entrance)
                return checkPortaloutInClearnPos(entrance.gridGroupId);
            if (!HasTile(cell))
                return Cells.None;
        }
        return last;
    }

    /// <summary>The first cell from a portal's exit downwards that has something to clear.</summary>
    public Int2 checkPortaloutInClearnPos(int groupId)
    {
        if (!PortalOutDic.TryGetValue(groupId, out var cell))
            return Cells.None;
        while (getNotNullGridByPos(cell)?.isCanAutoElimate() != false && (cell + Cells.Down).IsOnGrid())
            cell += Cells.Down;
        return cell;
    }

    private static List<Int2> OtherCellsOfObject(gridControll piece) =>
        piece.MainCell() is { } main ? [.. Cells.CoveredBy(main.m_pos).Append(main.m_pos).Where(cell => cell != piece.m_pos)] : [];

    /// <summary>What a cell adds to the groups. A colour that a door collects is added twice, which doubles its chance.</summary>
    private IEnumerable<(int Rank, Int2 Cell)> RanksOf(Int2 cell)
    {
        var piece = getMapGridData(cell);
        if (HasDoor(cell) || (piece.IsAlive && piece.isDogg && !checkIsDogAllNormal(piece)))
            return [];
        if (!piece.IsAlive || !piece.isNormal() || !(piece.elimateGridInfo.skillElimate || piece.isCanAutoElimate()))
            return HasWantedCover(cell) ? [(PlainRank + RankStep, cell)] : [];
        var opensDoor = doorDic.Count > 0 && piece.isBaseGrid() && isDoorCollect(piece.Id);
        var rank = opensDoor ? PlainRank + RankStep : PlainRank;
        List<(int, Int2)> ranks = opensDoor ? [(rank, cell)] : [];
        var goal = _panelGame.goalItemList.Find(goal => !goal.isComplete && Serves(piece, goal.goalId));
        if (!goal.IsAlive)
            ranks.Add((rank, cell));
        else if (CellToClearFor(piece, goal.goalId) is var aim && HasTile(aim))
            ranks.Add((rank + RankStep, aim));
        return ranks;
    }

    private bool Serves(gridControll piece, int goal) =>
        (piece.IsJelly && (GRID_ID)LevelKey.Parse(piece.jellyTempKey).Id is ID_CHERRY or ID_DOUGHNUT)
        || piece.Id == goal || OuterPieceAt(piece.m_pos)?.Id == goal;

    /// <summary>A cell's cover, else its floor, else its edge: only the first of them speaks for the cell's goal.</summary>
    private gridControll? OuterPieceAt(Int2 cell) =>
        getMapGridData(cell, GRID_TOP) ?? getMapGridData(cell, GRID_BUTTOM) ?? getMapGridData(cell, GRID_LAYER8);

    private Int2 CellToClearFor(gridControll piece, int goal) =>
        piece.Id == goal && piece.isCanAutoElimate() && getMapGridData(piece.m_pos, GRID_TOP) is not { elimateGridInfo.skillElimate: true }
            ? getCollectDownPos(piece.m_pos)
            : piece.m_pos;

    private bool HasWantedCover(Int2 cell) => new[] { GRID_LAYER8, GRID_TOP }.Any(layer =>
        getMapGridData(cell, layer) is { Element: not ID_SPACERSTRIPRIGHT } cover && cover.isNormal()
        && _panelGame.checkCollect(cover.Id, false));
}
