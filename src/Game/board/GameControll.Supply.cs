using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDLAYER;

namespace Pebblerun;

// The questions behind falling: can a cell take a piece, what stands in the way, and will a piece ever come.
public sealed partial class GameControll
{
    /// <summary>The portals whose supply is being looked into. A search may come round to its own exit.</summary>
    private readonly HashSet<int> portalsBeingAsked = [];

    /// <summary>Whether a piece may fall into a cell. With <paramref name="checkPortal"/>, an exit is kept free for its portal.</summary>
    public bool checkIsCanSupplement(Int2 pos, bool checkPortal = true)
    {
        if (!HasTile(pos))
            return false;
        if (getMapGridData(pos) is { } piece)
        {
            if (!piece.elimateGridInfo.isCanPass || !(pos + Cells.Down).IsOnGrid() || getMapGridData(pos + Cells.Down) is not null)
                return false;
        }
        else if (checkPortal && Find(pos, GRID_LAYER6, ID_PORTALOUT) is { } exit && checkPortaInCanDropByOutPoint(exit.gridGroupId))
            return false;
        return Find(pos, GRID_TOP, ID_CANEVINE) is null && !HasDoor(pos);
    }

    /// <summary>Whether a cell stops the flow of pieces down its column.</summary>
    public bool isObstacle(Int2 pos)
    {
        if (!pos.IsOnGrid() || LowerStripAt(pos) is not null || PiecesIn(pos, downTo: GRID_TOP).Any(HoldsItsCell))
            return true;
        if (HasTile(pos))
            return getMapGridData(pos)?.isCanDrop() == false;
        return getMapGridData(pos) is { elimateGridInfo.isCanPass: false } || !filldownUpCanDrop(pos);

        static bool HoldsItsCell(gridControll cover) => cover.gridLayer != GRID_LAYER6 && !cover.elimateGridInfo.middleDrop;
    }

    /// <summary>Whether strips bar the step into a cell of the row below. A slide has two ways round the corner, and needs one.</summary>
    public bool isSpacerStrip(Int2 posFrom, Int2 posTo)
    {
        if (posTo.X == posFrom.X)
            return posTo.Y == posFrom.Y + 1 && LowerStripAt(posFrom) is not null;
        var side = posTo.X > posFrom.X ? Cells.Right : Cells.Left;
        return IsBarred(via: posFrom + Cells.Down) && IsBarred(via: posFrom + side);

        bool IsBarred(Int2 via) => (StripBetween(posFrom, via) ?? StripBetween(via, posFrom + side + Cells.Down)) is not null;
    }

    /// <summary>Whether a cell is no spawn cell.</summary>
    public bool createMouthDropCheck(Int2 pos) => SpawnerAt(pos) is null;

    /// <summary>Whether a cell is a hole that pieces fall through.</summary>
    public bool gridIsPass(Int2 pos) => getMapGridData(pos) is { elimateGridInfo.isCanPass: true } && !HasTile(pos);

    /// <summary>Whether a piece will come straight down the column into a cell.</summary>
    public bool fillUpCanDrop(Int2 pos)
    {
        for (var cell = pos; cell.IsOnGrid(); cell += Cells.Up)
        {
            if (SuppliesItsColumn(cell) is { } answer)
                return answer;
        }
        return false;
    }

    /// <summary>Whether something above a cell will fall, looking past open holes and empty cells.</summary>
    public bool filldownUpCanDrop(Int2 pos)
    {
        for (var cell = pos + Cells.Up; cell.IsOnGrid(); cell += Cells.Up)
        {
            if (getMapGridData(cell) is { elimateGridInfo.isCanPass: false } piece)
                return piece.isCanDrop();
            if (getMapGridData(cell) is null && !createMouthDropCheck(cell))
                return true;
        }
        return false;
    }

    /// <summary>Whether a piece will come into a cell, straight down or by sliding along a diagonal.</summary>
    public bool loopFillUpCanDrop(Int2 pos) =>
        fillUpCanDrop(pos) || !createMouthDropCheck(pos)
        || (!isObstacle(pos) && (IsFedAlong(pos, Cells.Left + Cells.Up) || IsFedAlong(pos, Cells.Right + Cells.Up)));

    /// <summary>Whether a piece stands on a portal's entrance, or will come to it.</summary>
    public bool checkPortaInCanDropByOutPoint(int groupId)
    {
        if (!PortalInDic.TryGetValue(groupId, out var entrance) || !portalsBeingAsked.Add(groupId))
            return false;
        var isFed = getMapGridData(entrance)?.isCanDrop() ?? loopFillUpCanDrop(entrance);
        portalsBeingAsked.Remove(groupId);
        return isFed;
    }

    /// <summary>Whether the column above a portal's entrance is free to feed it.</summary>
    public bool checkPortaloutInCanDrop(int groupId)
    {
        if (!PortalInDic.TryGetValue(groupId, out var cell))
            return false;
        for (; cell.IsOnGrid(); cell += Cells.Up)
        {
            if (getMapGridData(cell) is { } piece)
                return piece.isCanDrop() && isCanDrop(cell);
            if (!checkIsCanSupplement(cell))
                return false;
        }
        return true;
    }

    private gridControll? SpawnerAt(Int2 cell) => getMapGridData(cell, GRID_LAYER6) is { IsSpawnCell: true } spawner ? spawner : null;

    /// <summary>None when it is up to the cell above.</summary>
    private bool? SuppliesItsColumn(Int2 cell)
    {
        if (!createMouthDropCheck(cell) && checkIsCanSupplement(cell))
            return true;
        if (LowerStripAt(cell) is not null)
            return false;
        if (gridIsPass(cell))
            return filldownUpCanDrop(cell);
        if (getMapGridData(cell) is { } piece && piece.isCanDrop() && piece.CheckCanClick())
            return true;
        if (isObstacle(cell))
            return false;
        return getMapGridData(cell) is null && Find(cell, GRID_LAYER6, ID_PORTALOUT) is { } exit
            ? checkPortaloutInCanDrop(exit.gridGroupId)
            : null;
    }

    private bool IsFedAlong(Int2 start, Int2 diagonal)
    {
        for (var cell = start + diagonal; !isObstacle(cell) && !isSpacerStrip(cell, cell - diagonal) && !gridIsPass(cell); cell += diagonal)
        {
            if (fillUpCanDrop(cell))
                return true;
        }
        return false;
    }
}
