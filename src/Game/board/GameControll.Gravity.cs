using static Pebblerun.ELIMATE_TYPE;
using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDLAYER;

namespace Pebblerun;

// Where pieces fall: straight down, through a portal, sideways into a cell that nothing else fills, or across open holes.
public sealed partial class GameControll
{
    /// <summary>For each column, how many pieces have set off in this pass. Each waits a little longer than the one below.</summary>
    private readonly int[] dropDelayList = new int[gameConstData.gridSizeW];

    // The scan goes upwards and the map changes at once, so a whole column sets off in one pass.
    public void fillDown()
    {
        Array.Clear(dropDelayList);
        for (var y = gameConstData.gridSizeH - 1; y >= 0; y--)
        {
            for (var x = 0; x < gameConstData.gridSizeW; x++)
            {
                if (getMapGridData((x, y)) is { } piece && piece.isNormal() && piece.isCanDrop())
                    checkGridCanDrop(piece, flg: true);
            }
        }
        SpawnPieces();
    }

    /// <summary>
    /// Lets a resting piece (<paramref name="flg"/>) or one that has just arrived fall a step. One that can't go on lands.
    /// </summary>
    public bool checkGridCanDrop(gridControll gridDrop, bool flg)
    {
        if (Stepbystepilling(gridDrop, flg))
        {
            if (flg)
                dropDelayList[gridDrop.m_pos.X]++;
            resetTipTime();
            return true;
        }
        if (!flg)
            Land(gridDrop);
        return false;
    }

    /// <summary>Tries each kind of step in turn. <paramref name="isMove"/> says that the piece starts from rest.</summary>
    public bool Stepbystepilling(gridControll grid, bool isMove)
    {
        if (!grid.IsAlive || !isCanDrop(grid.m_pos))
            return false;
        var (cell, below) = (grid.m_pos, grid.m_pos + Cells.Down);
        var delay = isMove ? ConfigSpeed.i.dropMoveIntervalTime * dropDelayList[cell.X] : 0;
        if (checkPortalDrop(Find(cell, GRID_ALTOP, ID_PORTALIN)) || checkPortalDrop(Find(cell, GRID_LAYER6, ID_PORTALOUT)))
            return true;
        if (!CanStep(cell, below))
            return TrySlide(grid, delay, isMove) || TryOpenHoles(grid, delay, isMove);
        Drop(grid, below, delay, isMove, followerKeepsSpeed: isMove);
        return true;
    }

    /// <summary>Whether nothing on the layers above one holds the piece of a cell in place.</summary>
    public bool isCanDrop(Int2 pos, GRIDLAYER layedIndex = GRID_CENTER)
    {
        for (var layer = GRID_LAYER8; layer > layedIndex; layer--)
        {
            if (getMapGridData(pos, layer) is { } cover && HoldsBack(cover))
                return false;
        }
        return true;

        static bool HoldsBack(gridControll cover) =>
            !cover.elimateGridInfo.middleDrop || (cover.elimateGridInfo.isFollow && !cover.isNormal());
    }

    /// <summary>Finds the way down across open holes, as far as the lowest cell that can take a piece.</summary>
    public bool fliidownForPass(Int2 pos, List<Int2> tempList)
    {
        List<Int2> pending = [];
        for (var cell = pos + Cells.Down; gridIsPass(cell) || IsOpen(cell); cell += Cells.Down)
        {
            pending.Add(cell);
            if (gridIsPass(cell))
                continue;
            tempList.AddRange(pending);
            pending.Clear();
        }
        return tempList.Count > 0;

        bool IsOpen(Int2 cell) => LowerStripAt(cell) is null && checkIsCanSupplement(cell);
    }

    /// <summary>Takes the follow ice of a cell along to another. With <paramref name="scaleTo"/> it comes out of a portal.</summary>
    public void setGridDoMove(Int2 form, Int2 pos, float dtime, bool flg, bool scaleTo)
    {
        if (FollowerAt(form) is not { } follower)
            return;
        Reenter(follower, pos);
        if (scaleTo)
            HideAbove(follower, pos);
        follower.doMoveToPosition(pos, dtime, flg, scaleTo);
    }

    public void setGridDoMoveBylist(Int2 form, List<Int2> toList, float dtime, bool isMove)
    {
        if (toList.Count == 0 || FollowerAt(form) is not { } follower)
            return;
        Reenter(follower, toList[^1]);
        follower.doMoveByList(toList, dtime, isMove);
    }

    /// <summary>Sends the piece on a portal's entrance to its exit, given either end.</summary>
    public bool checkPortalDrop(gridControll? tempGrid)
    {
        if (!tempGrid.IsAlive)
            return false;
        var isEntrance = tempGrid.Element is ID_PORTALIN;
        var otherEnd = (isEntrance ? PortalOutDic : PortalInDic).GetValueOrDefault(tempGrid.gridGroupId, Cells.None);
        var (entrance, exit) = isEntrance ? (tempGrid.m_pos, otherEnd) : (otherEnd, tempGrid.m_pos);
        if (getMapGridData(entrance) is not { } piece || !piece.isCanDrop() || !piece.isNormal())
            return false;
        if (!checkIsCanSupplement(exit, checkPortal: false))
            return false;
        if (getMapGridData(entrance, GRID_TOP)?.isNormal() == false)
            return !isEntrance;
        HideAbove(piece, exit);
        piece.resetAddSpeed();
        piece.willMoving = true;
        Reenter(piece, exit);
        setGridDoMove(entrance, exit, 0, flg: true, scaleTo: true);
        piece.doMoveToPosition(exit, 0, detimeReset: true, needScale: true);
        return true;
    }

    private bool CanStep(Int2 from, Int2 to) => checkIsCanSupplement(to) && !isSpacerStrip(from, to);

    private bool TrySlide(gridControll piece, float delay, bool startsFromRest)
    {
        var firstSide = Rng.Range(0, 2) == 0 ? Cells.Right : Cells.Left;
        foreach (var side in (ReadOnlySpan<Int2>)[firstSide, firstSide * -1])
        {
            var (beside, target) = (piece.m_pos + side, piece.m_pos + side + Cells.Down);
            if (!CanStep(piece.m_pos, target) || !createMouthDropCheck(target))
                continue;
            var isShielded = isObstacle(beside);
            if (!isShielded && (getMapGridData(beside) is not null || loopFillUpCanDrop(beside)))
                continue;
            Drop(piece, target, delay, startsFromRest, followerKeepsSpeed: startsFromRest || (!isShielded && side == firstSide));
            return true;
        }
        return false;
    }

    private bool TryOpenHoles(gridControll piece, float delay, bool startsFromRest)
    {
        var (cell, below) = (piece.m_pos, piece.m_pos + Cells.Down);
        if (!gridIsPass(below) || !createMouthDropCheck(below))
            return false;
        List<Int2> path = [];
        if (!fliidownForPass(cell, path))
            return false;
        piece.willMoving = true;
        Reenter(piece, path[^1]);
        setGridDoMoveBylist(cell, path, delay, startsFromRest);
        piece.doMoveByList(path, delay, startsFromRest);
        return true;
    }

    private void Drop(gridControll piece, Int2 target, float delay, bool startsFromRest, bool followerKeepsSpeed)
    {
        piece.willMoving = true;
        Reenter(piece, target);
        setGridDoMove(piece.m_pos, target, delay, followerKeepsSpeed, scaleTo: false);
        piece.doMoveToPosition(target, delay, startsFromRest);
    }

    /// <summary>Enters a piece at the cell that it is about to move to, so that the map always shows where pieces will be.</summary>
    private void Reenter(gridControll piece, Int2 target)
    {
        setMapGridData(null, piece.m_pos, piece.gridLayer);
        setMapGridData(piece, target, piece.gridLayer);
    }

    private void HideAbove(gridControll piece, Int2 cell)
    {
        // A clip that is still running would show it again at once.
        piece.Get<ClipPlayer>()?.Stop();
        piece.Node.LocalPosition = getPositionByPoint(cell + Cells.Up);
        piece.Node.SetScale(0);
    }

    private void Land(gridControll piece)
    {
        if (IsOnItsCollector(piece))
            piece.clearnSelfObj(ELIMATE_NORMAL);
        else if (!checkElimateByOne(piece))
            piece.playDropAni();
        piece.resetAddSpeed();
        FollowerAt(piece.m_pos)?.resetAddSpeed();
        piece.isMoveLastTime = false;
    }
}
