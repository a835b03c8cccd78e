using static Pebblerun.ELIMATE_TYPE;
using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDLAYER;
using static Pebblerun.SKILL_TYPE;

namespace Pebblerun;

// The road of a clear: the request, the decision what it does to this piece, the clip, the count for the goals, and the removal.
public sealed partial class gridControll
{
    private const string ClearClip = "element_clear";

    /// <summary>The cause of the latest request, even one that was ignored.</summary>
    public ELIMATE_TYPE eliType = ELIMATE_NORMAL;

    /// <summary>The piece holds a unit of the board's clearing counter.</summary>
    public bool elementCount;

    /// <summary>The seconds from the next request until the piece breaks, and until it is gone; 0 for the usual times.</summary>
    public float _playAniTime, _removeDataTime;

    /// <summary>A special fires when an item or another special clears it.</summary>
    public bool triggerSkill = true;

    /// <summary>The centre of the blast that is clearing it.</summary>
    public Int2 triggerSkillPos;

    /// <summary>False skips the next break sound.</summary>
    public bool isPlaysound = true;

    /// <summary>It is part of a match that makes a special on <see cref="synthesisPos"/>.</summary>
    public bool synthesisSkill;

    public Int2 synthesisPos = Cells.None;

    /// <summary>Whatever collected the piece has counted it for its goal already.</summary>
    public bool IsCountedForGoal { get; set; }

    private static float UsualClearTime => ConfigTime.i.normal_elementTime;

    private bool IsClearedByItemOrSpecial => eliType > ELIMATE_NORMAL;

    public void setClearnTime(float playAniT, float removeT) => (_playAniTime, _removeDataTime) = (playAniT, removeT);

    public void setsynthesisSkill(bool flag, Int2 pos) => (synthesisSkill, synthesisPos) = (flag, pos);

    public void clearnSelfObj(ELIMATE_TYPE cause)
    {
        if (Board.isStop)
            AbandonClear();
        else if (Element is ID_CANEVINE)
            Board.HitVine(this, cause, _playAniTime, _removeDataTime);
        else
            clearnSelfObjNew(cause);
    }

    public void clearnSelfObjNew(ELIMATE_TYPE cause)
    {
        eliType = cause;
        if (isClearning || isMoveing || !elimateGridInfo.beEliminated)
            return;
        setElementCount();
        if (cause == ELIMATE_NORMAL)
            doClearn();
        else
            After(_playAniTime, doClearn);
    }

    /// <summary>Frees a piece that was reserved for a clear that will not come, so that play can go on after a continue.</summary>
    public void AbandonClear()
    {
        if (isClearning)
            return;
        setWillBeClearn(false);
        setClearnTime(0, 0);
    }

    /// <summary>Decides what the clear does: hits a cover or a large object, fires a special, merges, takes a hit, or removes.</summary>
    public void doClearn()
    {
        var removalDelay = _removeDataTime > _playAniTime ? _removeDataTime - _playAniTime : UsualClearTime;
        if (DoTopObstacleElimate())
        {
            After(eliType == ELIMATE_NORMAL ? UsualClearTime : removalDelay, Release);
            setClearnTime(0, 0);
            synthesisSkill = false;
        }
        else if (isDogg)
            ClearCellOfLargeObject();
        else if (FiresWhenCleared && sKILL == SKILL_RAINBOW)
            FireRainbow();
        else
        {
            if (FiresWhenCleared)
                Board.doSkillElimate(this);
            ClearSingleCell(removalDelay);
            setClearnTime(0, 0);
        }
    }

    /// <summary>
    /// Lets a cover take the clear, and gives whether one did. Without one, the strips around the cell are offered a hit.
    /// </summary>
    public bool DoTopObstacleElimate()
    {
        if (gridLayer != GRID_CENTER)
            return false;
        if (Board.HasDoor(m_pos))
            return true;
        var cover = Board.CloudAt(m_pos) ?? PieceOn(GRID_TOP);
        if (!cover.IsAlive || !cover.elimateGridInfo.beEliminated)
        {
            OfferStripsAHit();
            return false;
        }
        if (cover.Element is ID_CANEVINE)
            Board.HitVine(cover);
        else if (cover.isNormal())
            cover.HitBlood();
        return true;
    }

    /// <summary>Shows the piece going and deals its side hits. With <paramref name="clearData"/> it is removed when that is over.</summary>
    public void doRemoveAniAndOhter(bool clearData)
    {
        if (Element is ID_RAINBOOM)
            SetActive(false);
        if (Element is ID_DOOR || (Element is ID_CLOUD && mBlood == 0))
        {
            if (_doorCollect.IsAlive)
                EffectManager.PlayEffect("door_boomFX", _doorCollect.Node);
            ShowDestoryEffect();
            Finish();
        }
        else if (Element is ID_CANEVINE && getCanevineType() == canevineType.TYPE_HEARD)
            RetractVineHead(Finish);
        else
            MyAnimation.Play(Node, ClearClip, callBack: Finish);
        _fllowIce.OrNull()?.doRemoveFllownObj();
        DoRemoveSound();
        checkAdjacentElimate();

        void Finish()
        {
            if (Element is ID_CANEVINE)
                Board.elimateGridCanevine(gridGroupId, removeDic: true);
            checkColloect(chekc: true);
            if (clearData)
                removeData();
        }
    }

    public void removeData()
    {
        if (!isCreateSkill)
            Board.setMapGridData(null, m_pos, gridLayer);
        if (isMainDogg)
            RemoveCoveredCells();
        Release();
        refreshOtherSpacerstrip();
        checkShowTogether();
        Node.Destroy();
    }

    /// <summary>
    /// Counts the piece for doors, goals, the board and the role's skill. With <paramref name="chekc"/> it flies to its goal;
    /// without, the goal counts down at once.
    /// </summary>
    public void checkColloect(bool chekc)
    {
        Board.isDoorCollect(Id, m_pos);
        if (Element is ID_CANEVINE && gridDerction != 0)
            return;
        if (!IsCountedForGoal && chekc && SendToGoal(Node.Position))
            sprite3D.OrNull()?.SetActive(false);
        else if (!IsCountedForGoal && !chekc)
            Board.CountForGoalAtOnce(Id);
        Board.updateBoardCount(Id, -1);
        Board.checkFrameSkillCollect(Id, m_pos);
    }

    public void checkTask()
    {
        if (CheckCanClick())
            Board.CountForTask(this);
    }

    /// <summary>The board counts ordinary matches for the task itself, a whole match at a time.</summary>
    public void taskEliamteBySkill()
    {
        if (IsClearedByItemOrSpecial && !IsSpecial)
            Board.CountForTask(this);
    }

    /// <summary>Slides into the cell of the special that its match makes, or on that cell becomes the special.</summary>
    public void playSynthesisAni()
    {
        var (seconds, isMergeCell) = (ConfigTime.i.skill_Gather_together, synthesisPos == m_pos);
        if (!isMergeCell)
            Node.MoveLocalTo(Board.getPositionByPoint(synthesisPos), seconds);
        After(seconds, () =>
        {
            SetActive(false);
            Board.setMapGridData(null, m_pos);
            checkColloect(chekc: true);
            if (isMergeCell)
                toCreateSkill();
            Vanish();
        });
    }

    public void toCreateSkill()
    {
        if (!IsSpecial || !isCreateSkill)
            return;
        PlaySound("sound_newSkill");
        if (sKILL.Key() is not { } key)
            return;
        Board.ParseGird(m_pos, key);
        Board.getMapGridData(m_pos)?.checkTask();
    }

    /// <summary>Shows a rainbow firing. With a partner's kind of special, it also spreads that special and then goes.</summary>
    public void doRaniBoomAni(SKILL_TYPE r_type, gridControll? skillGrid)
    {
        if (r_type != SKILL_NORMAL)
        {
            eliType = ELIMATE_NORMAL;
            setGridClearnState(true);
            var links = Board.rainBoomWithSkill(this, r_type, skillGrid);
            Board.HoldEffect(2 * ConfigSpeed.i.raniSkillCreateElimateTime + links * ConfigSpeed.i.rainBoomJiangeTime, EndSpreading);
        }
        CommonFunction.InstanceTemplate("Bigstar_Triger", sprite3D);
    }

    /// <summary>Takes a unit of the clearing counter, unless the piece holds one.</summary>
    public void setElementCount()
    {
        if (elementCount)
            return;
        elementCount = true;
        GameControll.GameClearningCount = 1;
        setGridClearnState(true);
    }

    /// <summary>Gives back whatever units of the board's counters the piece holds.</summary>
    public void checkElementCount()
    {
        if (elementCount)
        {
            elementCount = false;
            GameControll.GameClearningCount = -1;
        }
        checkMoveingCount();
    }

    public void setGridClearnState(bool flag)
    {
        isClearning = flag;
        setWillBeClearn(flag);
    }

    private bool FiresWhenCleared =>
        IsSpecial && !isCreateSkill && IsClearedByItemOrSpecial && elimateGridInfo.skillElimate && triggerSkill;

    private void Release()
    {
        checkElementCount();
        setGridClearnState(false);
    }

    private void Vanish()
    {
        checkElementCount();
        Node.Destroy();
    }

    // The rainbow stays until its own blast removes it.
    private void FireRainbow()
    {
        setGridClearnState(false);
        Board.doSkillElimate(this);
        checkElementCount();
    }

    private void EndSpreading()
    {
        triggerSkill = false;
        setClearnTime(0, ConfigSpeed.i.raniSkillCreateElimateTime);
        EffectManager.PlayEffect("Bigstar_End", Node);
        setElementCount();
        doClearn();
    }

    private void ClearSingleCell(float removalDelay)
    {
        if (synthesisSkill)
        {
            playSynthesisAni();
            checkAdjacentElimate();
            Board.showElimateLight(m_pos);
            synthesisSkill = false;
        }
        else if (IsClearedByItemOrSpecial && !elimateGridInfo.skillElimate)
            Release();
        else if (mBlood > 0)
            HitBlood(removalDelay);
        else if (Element is ID_CANEVINE)
            doRemoveAniAndOhter(clearData: true);
        else if (eliType != ELIMATE_NORMAL)
        {
            Board.showElimateLight(m_pos);
            doRemoveAniAndOhter(clearData: false);
            After(removalDelay, () =>
            {
                taskEliamteBySkill();
                removeData();
            });
        }
        else if (_removeDataTime > 0)
        {
            After(_playAniTime, () => doRemoveAniAndOhter(clearData: false));
            After(MathF.Max(removalDelay, _playAniTime + UsualClearTime), removeData);
        }
        else
            BreakAndRemove(UsualClearTime);
    }

    private void BreakAndRemove(float removalDelay)
    {
        doRemoveAniAndOhter(clearData: false);
        After(removalDelay, removeData);
    }

    private void RetractVineHead(Action ended)
    {
        var next = Board.getNextGroupPosType(gridGroupId);
        var kind = next switch { canevineType.TYPE_ROOT => 2, canevineType.TYPE_TURN => 3, _ => 1 };
        _canevine!.playCanevineAnimation(ended, kind, next == canevineType.TYPE_TURN && Board.caneVineNeedScaleX(gridGroupId));
        Board.whenLastOneElimateForCanevine(gridGroupId);
        doCenterobjIndex();
    }

    /// <summary>Reserves one of an open goal and starts its flight from a world position. Both strips serve one goal.</summary>
    private bool SendToGoal(Vec3 from)
    {
        if (!Board._panelGame.checkCollect(Id, true))
            return false;
        DispathMethod.dispathEvent(goalItem.EventGoal + (int)(Element is ID_SPACERSTRIPRIGHT ? ID_SPACERSTRIPDOWN : Element), from);
        return true;
    }
}
