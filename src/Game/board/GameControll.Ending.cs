namespace Pebblerun;

// The end of a level: the win with its bonus, the loss, and the continue.
public sealed partial class GameControll
{
    private const int ContinueMoves = 5, MostCountedContinues = 4;

    /// <summary>The win's animation has begun, so the next quiet frame finishes the win.</summary>
    public bool isSettlement;

    /// <summary>The level was continued, and an item was used in it since then.</summary>
    public bool hadRelife, hadUseItem;

    /// <summary>The continues since the scene was loaded.</summary>
    public int reLifeNum;

    /// <summary>Owns the bonus shots that are not fired yet.</summary>
    private Node? settlementObj;

    public void playWinManAni()
    {
        // A pause tapped in the frame in which the level was won would stop the win's scaled time under its own shade for good.
        DispathMethod.dispathEvent(PanelPause.pausUiClose);
        GameClearningCount = 1;
        isSettlement = true;
        PlayRoleSound("sound_farmer_win");
        _panelGame.playSpineAni("win", false, false);
        ShowProp("winMan", LayerControl.OnlyUi).Require<useItemSpine>().playAni("accomplish", settlementGame);
    }

    /// <summary>The bonus: each move that is left turns a colour into a rocket, and all the rockets go off together.</summary>
    public void settlementGame()
    {
        GameClearningCount = -1;
        ShowProp("SkipGame", LayerControl.OnlyUi);
        settlementObj = Node.Create("Bonus", attempt);
        if (moveStep <= 0)
            return;
        var (cells, interval) = (getBaseRandomList(), ConfigSpeed.i.settlementTime);
        var shots = Math.Min(moveStep, cells.Count);
        foreach (var fired in Enumerable.Range(0, shots))
        {
            var (target, left) = (getMapGridData(cells.TakeAny())!, shots - fired);
            target.isPlaysound = fired == 0;
            DelayFunction.Static_RunFunctionForSeconds(() => FireBonusShot(target, left), settlementObj, interval * fired);
        }
        HoldClearing(ConfigSpeed.i.settlementShootTime + interval * (shots + 1));
    }

    /// <summary>Finishes the win, after the bonus or in place of what is left of it.</summary>
    public void goldPig()
    {
        if (isStop)
            return;
        isStop = true;
        playCompleteAni();
    }

    public void playCompleteAni()
    {
        AppsFlyerObject.m_instance.OrNull()?.setAppsFlyerEvent("level_succ" + mPlayLevelId, "1");
        Saver.setHp(1);
        settlementObj.OrNull()?.Destroy();
        DispathMethod.dispathEvent(skipGame.closeSkipGame);
        isGameOver(true);
    }

    /// <summary>Stops the board, and stores the win or begins the loss. What a loss costs is up to the windows that follow.</summary>
    public void isGameOver(bool flg)
    {
        isStop = true;
        if (flg)
            StoreWin();
        else
            ShowLoss();
    }

    /// <summary>Whether no piece is busy and no cell is still to be filled.</summary>
    public bool borderIsClearnComplete()
    {
        // Asked in every frame of a combination, so it walks the cells without an iterator for each.
        foreach (var cell in Cells.All)
        {
            if ((checkIsCanSupplement(cell) && loopFillUpCanDrop(cell)) || IsBusy(cell))
                return false;
        }
        return true;
    }

    private bool IsBusy(Int2 cell)
    {
        for (var layer = GRIDLAYER.GRID_LAYER8; layer >= GRIDLAYER.GRID_ALBUTTOM; layer--)
        {
            if (getMapGridData(cell, layer) is { } piece && (piece.isClearning || piece.isMoveing))
                return true;
        }
        return false;
    }

    /// <summary>Goes on after a loss, with more moves. The caller has had it paid for.</summary>
    public void DoRelife()
    {
        reLifeNum = Math.Min(reLifeNum + 1, MostCountedContinues);
        Tool.relifeTimeNum = 1;
        AppsFlyerObject.m_instance.OrNull()?.setAppsFlyerEvent($"level_coinrev{reLifeNum}_{UserUtility.Instance.NowLevel}", "1");
        sendRelifeEvent();
        (hadRelife, hadUseItem, isOver, isStop, shufflesInARow) = (true, false, false, false, 0);
        addMoveByInt(ContinueMoves);
        _leveldataM.move5++;
        updateStarAndProgress();
        _panelGame.playRandomAni();
    }

    private void FireBonusShot(gridControll target, int shotsLeft)
    {
        if (isStop)
            return;
        PlaySound("sound_jiesuan");
        _panelGame.setMoveText(shotsLeft - 1);
        if (!target.IsAlive)
            return;
        target.setWillBeClearn(true);
        var shot = CommonFunction.InstanceTemplate("bonusShots", TopLayer)!;
        shot.Position = _panelGame.geMovePostion();
        AddCurveMove.Play(shot, shot.Position, getWordPositionByPoint(target.m_pos), null, ConfigSpeed.i.settlementShootTime, Land, true);

        void Land()
        {
            shot.Hidden().Destroy();
            target.OrNull()?.changeToSkill(Draws.AnyLine(), ConfigSpeed.i.settlementTime * shotsLeft, flg: true);
        }
    }

    private void StoreWin()
    {
        Saver.calWinningStreak(winningStreakState.win);

        // The endless rounds have numbers of their own, which say nothing of the normal levels.
        if (!IsEndless)
        {
            if (UserUtility.Instance.NowLevel < mPlayLevelId)
                UserUtility.Instance.NowLevel = mPlayLevelId;
            UserUtility.Instance.SetLevelStart(mPlayLevelId, gameStar);
        }
        Saver.getCurrLevelDiffcult(CommonFunction.ConvertInt(Level.Difficulty));
        GameStatic.Instance.taskCompleteNum = everyDaySaskDic;
        cancelSkillCheck();
        UIHelper.ShowUI("Panel/UITaskDouble");
        sendLevelLog(aLevelState.LEVEL_WIN);
        integralChange(isWin: true, isMindExit: false);
    }

    private void ShowLoss()
    {
        PlayRoleSound("sound_farmer_lose");
        _panelGame.playSpineAni("fail", false, false);
        ShowProp("PanelNoMoves", LayerControl.NewUI).Require<PanelNoMoves>().showNoMove();
    }
}
