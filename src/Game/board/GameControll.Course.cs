using static Pebblerun.Game_State;

namespace Pebblerun;

// The course of a level: the frame step, the state of the scene, the board guide, and the moves.
public sealed partial class GameControll
{
    private const int MostStars = 3;

    /// <summary>False while the board guide keeps the board from being touched.</summary>
    public static bool isGuideShowCLick = true;

    private static readonly float[] ProgressByMovesLeft = [0.23f, 0.32f, 0.41f, 0.5f, 0.64f, 0.78f, 1];

    public Game_State m_state = STATE_READY;

    /// <summary>The moves that are left, and those that the level began with.</summary>
    public int moveStep, totalStep;

    /// <summary>The stars that a win would give now.</summary>
    public int gameStar = MostStars;

    /// <summary>The goals are met or the moves are used up. The board may still be busy.</summary>
    public bool isOver;

    /// <summary>The level is won or lost: nothing falls or is cleared any more.</summary>
    public bool isStop;

    /// <summary>Pieces are swapped freely, and the board looks for neither matches nor hints.</summary>
    public bool isDebug;

    /// <summary>Play has not begun yet.</summary>
    public bool isTarget = true;

    /// <summary>The board guide waits for the board to come to rest.</summary>
    public bool isguideNext;

    /// <summary>The board guide is explaining the role's skill.</summary>
    public bool isSkillGuide;

    public PanelGuide? _panelGuide;
    public Label? debugText;

    public void ChangeGameState(Game_State state)
    {
        LocalData.Save();
        m_state = state;
        switch (state)
        {
            case STATE_LVL:
                parentTran.IsActive = false;
                EndAttempt();
                ShowLevel();
                break;
            case STATE_GUIDE:
                parentTran.IsActive = true;
                DoGuide();
                break;
            case STATE_GAME:
                parentTran.IsActive = true;
                ShowGamePanle(true);
                break;
        }
    }

    /// <summary>Switches the pause button and the item buttons on, which also starts play, or off.</summary>
    public void setButtonClick(bool flg)
    {
        if (flg)
            ChangeGameState(STATE_GAME);
        _panelGame.setPauseBtnClick(flg);
        DispathMethod.dispathEvent("skillBtnCanClick", flg ? 1 : 0);
        DispathMethod.dispathEvent("cancelAllshowSplit");
    }

    /// <summary>Begins play, with the level's board guide if it has one.</summary>
    public void showGuide()
    {
        isTarget = false;
        var isGuided = ConfigDev.i.closeGuide && _lvlInfo is { gid: > 0 };
        setButtonClick(!isGuided);
        if (isGuided)
        {
            ChangeGameState(STATE_GUIDE);
            LocalData.SetBool(LocalKey.IsGuideLevel + mPlayLevelId, true);
            AdMobControll.Instance.hiddeBanner();
        }
        else
        {
            doBeforeItemList();
            AdMobControll.Instance.showBanner();
        }
    }

    public void DoGuide()
    {
        if (_panelGuide.IsAlive)
            return;
        _panelGuide = CommonFunction.InstanceTemplate<PanelGuide>("PanelGuide", LayerControl.NewUI)!;
        _panelGuide.ShowGuideByIdx(_lvlInfo?.gid ?? 0);
    }

    public void useMoves()
    {
        comboNum = 0;
        if (moveStep <= 0)
            return;
        moveStep--;
        _leveldataM.nowmovecount++;
        doCreateMouthByStep();
        _panelGame.setMoveText(moveStep);
        updateStarAndProgress();
    }

    public void addMoveByInt(int iValue) => _panelGame.setMoveText(moveStep += iValue);

    public void updateStarAndProgress()
    {
        _leveldataM.nowstars = gameStar = moveStep switch { <= 2 => 1, <= 4 => 2, _ => MostStars };
        _panelGame.updateStarShow(gameStar);
        setProgress();
    }

    public void setProgress()
    {
        if (moveStep >= 0)
            _panelGame.updateProgress(ProgressByMovesLeft[Math.Min(moveStep, ProgressByMovesLeft.Length - 1)]);
    }

    public void clearnUiEfflayer()
    {
        LayerControl.LayerEffect.IsActive = false;
        LayerControl.LayerEffect.DestroyChildren();
        CommonFunction.DestroyList(listBaskGameObj);
    }

    public void setDebug()
    {
        isDebug = !isDebug;
        CommonFunction.SetLabel(debugText, isDebug ? "调试中" : "开启调试");
    }

    public void ShowGamePanle(bool isShow) => _panelGame.SetActive(isShow);

    /// <summary>Goes to the lobby.</summary>
    public void ShowLevel() => UIHelper.loadScene(Consts.MainScene, loadPanelEnum.mainLoadPanel);

    public void ShowLevelPanel(bool isShow)
    {
        if (isShow)
            ShowLevel();
    }

    public int getCurrentStar() => gameStar;

    public bool isGameStop() => isStop;

    public bool getGameOverState() => isOver;

    /// <summary>Whether the level is being left.</summary>
    public bool isGamesLeveltate() => m_state == STATE_LVL;

    public void isGuiding(bool flg) => isguideNext = flg;

    public bool getIsFrameSkillGuide() => isSkillGuide;

    public void setIsFrameSkillGuide(bool flg) => isSkillGuide = flg;

    // Entry points of the windows and the guide, on which the board has nothing to do.
    public void HideAllPanel() { }

    public void calculationTargetComplete() { }

    public void playParticeSystem(Vec3 pos, string parName) { }

    public void setGuideGrid(bool flg) { }

    public void setOneGridGuide(Int2 pos, bool flg) { }

    public void clearGameSceneDataToMain() { }

    public void giftMsgAddMove(object? obj) { }

    protected override void OnFrame()
    {
        if (isWaitForRedLevel || m_state is not (STATE_GUIDE or STATE_GAME))
            return;
        if (!isStop && !isRefresh)
            fillDown();
        if (isDrop && isBoom && !isDebug && !isOver && !isRefresh)
            autoCheckelimate();
        if (IsQuiet && !isTarget && !isDebug && !isRefresh && !isStop)
            Idle();
        else
            resetTipTime();
        TestForEnd();
    }

    private void Idle()
    {
        if (isguideNext)
        {
            TellGuide(showNextStep: true);
            isguideNext = false;
        }
        if (!_panelGuide.IsAlive && GameStatic.Instance._beforLevelItemList.Count + GameStatic.Instance._beforLevelItemList2.Count > 0)
            doBeforeItemList();

        // A goal that is still in the air may win the level, so until it lands a dead board must not lose it.
        var isUndecided = !isOver && isCollect && !_panelGame.checkAllGoalComplete();
        if (isUndecided && m_state == STATE_GAME && !isWinningItem && beforItemCount == 0)
            WaitForMove();
    }

    private void TestForEnd()
    {
        var areGoalsMet = _panelGame.checkAllGoalComplete();
        if (moveStep < 0 || (moveStep > 0 && !areGoalsMet))
            return;
        isOver = true;
        if (isStop || !isDrop || !isBoom)
            return;
        if (areGoalsMet && isClearn && isSettlement)
            goldPig();
        else if (areGoalsMet && isClearn)
            playWinManAni();
        else if (!areGoalsMet && isCollect && (isClearn || borderIsClearnComplete()))
            isGameOver(false);
    }
}
