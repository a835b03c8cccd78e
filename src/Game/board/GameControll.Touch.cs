using static Pebblerun.Game_State;

namespace Pebblerun;

// The player's touches: an armed item is used, a tapped special fires, and a drag into a neighbouring cell swaps.
public sealed partial class GameControll
{
    /// <summary>The piece that was pressed, and the one that the drag reached. An empty cell has none.</summary>
    public gridControll? firstClick, secrondClick;

    /// <summary>The cell of the pending press, and the one under the finger.</summary>
    public Int2 lastClickPoint = Cells.None, currentClickPoint = Cells.None;

    /// <summary>The same two cells, unless their pieces may not be moved.</summary>
    public Int2 firstGridPoint = Cells.None, sercondGridPoint = Cells.None;

    public bool AcceptsTouch =>
        moveStep != 0 && !isWaitForRedLevel && !isOver && !isRefresh && !isWinningItem && beforItemCount == 0 && isGuideShowCLick
        && m_state != STATE_REFRESHGRID;

    /// <summary>Takes a press (<paramref name="flg"/>), a drag or a release at a point in board units.</summary>
    public void setClickGrid(bool flg, Vec2 pos, bool isMouseUp = false)
    {
        if (!AcceptsTouch)
            return;
        var cell = GetGridPosFromPosition(pos);
        stopTipGridClearn();
        if (isUserSkill)
            AimItem(cell);
        else if (flg)
            Press(cell);
        else
            DragTo(cell, isMouseUp);
    }

    public void slideEnd()
    {
        // The pressed piece may have fallen or been cleared while the finger rested on it.
        var isPressCurrent = firstGridPoint == lastClickPoint && getMapGridData(lastClickPoint) == firstClick;
        if (isPressCurrent && moveStep > 0 && GuideAllows(lastClickPoint) && GuideAllows(currentClickPoint)
            && lastClickPoint.IsBeside(currentClickPoint) && checkNormalCanExchange(lastClickPoint, currentClickPoint))
        {
            doExchange();
        }
    }

    /// <summary>Whether the pieces of two cells, one of which may be empty, are free to change places.</summary>
    public bool checkNormalCanExchange(Int2 pos1, Int2 pos2) =>
        pos1 != pos2 && IsFreeToSwap(pos1) && IsFreeToSwap(pos2) && StripBetween(pos1, pos2) is null;

    private static bool IsMovable(gridControll piece) => piece.isNormal() && piece.CheckCanClick();

    private bool IsFreeToSwap(Int2 cell) => HasTile(cell) && (getMapGridData(cell) is { } piece ? IsMovable(piece) : CheckCanClick(cell));

    private bool GuideAllows(Int2 cell) => !_panelGuide.IsAlive || _panelGuide.isGridCanClick(cell);

    private void ForgetPress() => lastClickPoint = currentClickPoint = Cells.None;

    private void AimItem(Int2 cell)
    {
        ForgetPress();
        if (!GuideAllows(cell) || !HasTile(cell))
            return;
        firstClick = ItemTargetAt(cell);
        if (!firstClick.IsAlive)
            resetTipTime();
        else if (itemType != matKind.prop3 || (firstClick.isBaseGrid() && firstClick.isNormal()))
            userItem(cell, itemType);
        else
            return;
        cancelSkillCheck();
    }

    private void Press(Int2 cell)
    {
        (lastClickPoint, firstGridPoint, currentClickPoint, firstClick) = (cell, cell, Cells.None, getMapGridData(cell));
        if (!firstClick.IsAlive)
            return;
        firstClick.playGridHightEff();
        if (!IsMovable(firstClick))
            (firstClick, firstGridPoint) = (null, Cells.None);
    }

    private void DragTo(Int2 cell, bool isRelease)
    {
        currentClickPoint = cell;
        if (isRelease && cell == lastClickPoint && firstClick.IsAlive && firstClick.IsSpecial && firstClick.isNormal())
            FireTapped(firstClick);
        else if (_panelGuide.IsAlive && _panelGuide.isClickGuide())
            (secrondClick, sercondGridPoint) = (null, Cells.None);
        else if (cell.IsBeside(lastClickPoint))
            Reach(cell);
    }

    private void FireTapped(gridControll special)
    {
        if (!GuideAllows(currentClickPoint))
            return;
        NotePlayerAction();
        useMoves();
        special.setWillBeClearn(true);
        doSkillElimate(special);
    }

    private void Reach(Int2 cell)
    {
        (secrondClick, sercondGridPoint) = (getMapGridData(cell), cell);
        if (secrondClick.IsAlive && !IsMovable(secrondClick))
        {
            (secrondClick, sercondGridPoint) = (null, Cells.None);
            return;
        }
        slideEnd();
        ForgetPress();
    }

    private void NotePlayerAction()
    {
        resetTipTime();
        TellGuide(showNextStep: false);
    }
}
