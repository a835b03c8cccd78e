using static Pebblerun.Game_State;
using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDLAYER;

namespace Pebblerun;

// Starting a level: its row in the table, its file, the board that the file describes, its moves and its goals.
public sealed partial class GameControll
{
    private const string FirstLevelFlag = "Lfb_Level";
    private const string CantOpen = "This level can't be opened.";

    public levelBean? _levelBean;
    public LevelInfo? _lvlInfo;
    public InfiniteInfo? _infiniteInfo;

    /// <summary>The number of the level that is being played, and that of its file.</summary>
    public int mPlayLevelId, currentLevelId;

    /// <summary>There is no board to play yet.</summary>
    public bool isWaitForRedLevel = true;

    private static bool IsEndless => GameStatic.Instance.IsEndless;

    private LevelDB Level => _levelBean!.LevelDB!;

    public void StartLevel(int id)
    {
        mPlayLevelId = id;
        _lvlInfo = IsEndless ? null : Tables.Find<LevelInfo>(id);
        _infiniteInfo = IsEndless ? EndlessRowOf(id) : null;
        if ((_lvlInfo ?? _infiniteInfo) is not { } row)
        {
            GiveUpLevel($"The level table has no row for level {id}.");
            return;
        }
        redLevel(row.cid);
        ChangeGameState(STATE_GAME);
        LayerControl.LayerEffect.IsActive = true;
        After(0.2f, () => _leveldataM.character = _panelGame.getframeSkillId());
    }

    public void nextGame() => StartLevel(mPlayLevelId + 1);

    public void testBtnPlayGame(int tempLevelId) => StartLevel(Math.Max(tempLevelId + mPlayLevelId, 1));

    public void replayGame() => redLevel(currentLevelId);

    /// <summary>Ends the attempt that is under way, and begins one at a level file. The board follows on a later frame.</summary>
    public void redLevel(int levelID)
    {
        isWaitForRedLevel = true;
        EndAttempt();
        attempt = Node.Create("Attempt", Node);
        _panelGame.reSetFrameRole();
        ReportLevelEntry(levelID);
        AddTimedBoosters();
        initEveryTask();
        resetPortalDate();
        currentDiff = userIntegral.Instance.OrNull() is { } score ? score.checkNearDiffcult(score.getDifficulty()) : 0;
        (isSkillGuide, isTarget, gameStar, isWinningItem, hadCallDoBeforeItem) = (false, true, MostStars, false, false);
        _panelGame.updateStarShow(gameStar);
        _panelGame.updateProgress(1);
        _panelGame.playRandomAni();
        _panelGame.resetFrameState();
        CommonFunction.SetActive(false, _panelGame.addMoveImg.Node, _panelGame.addMoveShow.Node);
        (currentLevelId, _skillChangeColor, _levelBean) = (levelID, null, null);
        resolveLevelJson(levelID);
    }

    // A file that has been read before would arrive inside the call, while the caller is still setting the state.
    public void resolveLevelJson(int levelId)
    {
        var owner = attempt;
        Loop.Post(async () =>
        {
            var file = owner.IsAlive ? await ReadLevel(levelId) : null;
            if (!owner.IsAlive)
                return;
            if (file is not null && Built(file, levelId))
                BoardStands();
            else
                GiveUpLevel($"关卡ID{levelId}没有数据");
        });
    }

    /// <summary>The parameter text of a number, or the empty text.</summary>
    public string getKeyParame(int kayId) => _levelBean?.LevelDB?.MapConfigDic?.ElementAtOrDefault(kayId)?.FirstOrDefault() ?? "";

    public void clearOther() => _panelGame.clearnGoalParent();

    /// <summary>Makes the pieces of a cell's text, whose layer keys are joined by "_".</summary>
    public void ParseGird(Int2 cell, string text)
    {
        var keys = text.Split('_');
        Array.ForEach(keys, key => CreateGirdByStr(cell, key, isCenter: keys.Length == 1));
    }

    /// <summary>A piece without an element, on the centre of a cell. It is not in the map yet.</summary>
    internal gridControll CreateBlankPiece(Int2 cell, GRIDLAYER layer) =>
        ShowOnCell(gridControll.TemplateKey, cell, LayerRoot(layer)).Require<gridControll>();

    private static InfiniteInfo? EndlessRowOf(int level) =>
        Tables.All<InfiniteInfo>().Count is var rows and > 0 ? Tables.Find<InfiniteInfo>((level - 1) % rows + 1) : null;

    private static async Task<levelBean?> ReadLevel(int levelId)
    {
        var (file, fault) = await gameConstData.getLevelData(levelId);
        if (file is null)
            Log.Warning(fault);
        return file;
    }

    private static void AddTimedBoosters()
    {
        var boosters = GameStatic.Instance._beforLevelItemList;
        if (boosters.Count == 0)
            boosters.AddRange(Boosters.Where(kind => Tool.getBeforeLevelItem(kind) > 0));
    }

    // Whatever keeps the board from being built, the player loses nothing by it, is told, and is taken back to the lobby.
    private void GiveUpLevel(string reason)
    {
        Log.Error(reason);
        isWaitForRedLevel = true;
        GameStatic.Instance.GiveBackLevelCost();
        UITips.NotifyInLobby(CantOpen);
        Run(LeaveOnceLoaded());
    }

    // A change of scene can't begin while the loading screen is still on its way out.
    private IEnumerable<Wait> LeaveOnceLoaded()
    {
        yield return Wait.Until(() => GameStatic.Instance.isJoinNext);
        yield return Wait.NextFrame;
        ChangeGameState(STATE_LVL);
    }

    // The checks of a file can't foresee every way in which building its board may fail, and a half-built board can't be played.
    private bool Built(levelBean file, int levelId)
    {
        try
        {
            BuildLevel(file);
            return true;
        }
        catch (Exception fault)
        {
            Log.Error($"The board of level file {levelId} could not be built", fault);
            return false;
        }
    }

    private void BuildLevel(levelBean file)
    {
        _levelBean = file;
        initConfig();
        initBylevelId(Level.MapValue!);
        initJellyCenterObj();
        initTogetherObj();
        initFollowIce();
        initSpacerstrip();
        initDoor();
        initCanevine();
        ReportLonePortals();
        afterRedlevel();
    }

    private void initBylevelId(string mapData)
    {
        reSetMapGridData();
        var texts = mapData.Split(',');
        foreach (var cell in Cells.All)
        {
            var text = texts.ElementAtOrDefault(cell.X + gameConstData.gridSizeW * cell.Y) ?? LevelKey.Hole;
            if (!LevelKey.IsHole(text))
                createCheckerboard(cell);
            ParseGird(cell, text);
        }
        createLightGrid(isLight: true);
        createLightGrid(isLight: false);
        createLightForElimate();
        noElimateInstart();
        createGridFrame();
        PlaceBoard();
    }

    private void CreateGirdByStr(Int2 cell, string key, bool isCenter)
    {
        if (key != LevelKey.Nothing)
            CreatePiece(key, cell);
        else if (isCenter)
            setMapGridData(null, cell);
    }

    /// <summary>Makes the piece of a key, and enters it in the map on its element's layer.</summary>
    private gridControll CreatePiece(string key, Int2 cell)
    {
        var piece = CreateBlankPiece(cell, GRID_CENTER);
        piece.initByKey(key, cell);
        piece.Node.SetParent(LayerRoot(piece.elimateGridInfo.Layer), keepWorld: false);
        setMapGridData(piece, cell, piece.elimateGridInfo.Layer);
        if (piece.isMainDogg)
            piece.Node.LocalPosition += (gameConstData.GridWith / 2, -gameConstData.GridHeight / 2);
        return piece;
    }

    private void afterRedlevel()
    {
        (isRefresh, isOver, isStop, isSettlement, hadRelife, hadUseItem) = (false, false, false, false, false, false);
        (isFylElimateDouble, shufflesInARow) = (1, 0);
        ZeroCounters();
        var remoteMoves = LocalData.GetInt(LocalKey.serLevelStep + mPlayLevelId);
        moveStep = totalStep = Math.Max(remoteMoves != 0 ? remoteMoves : CommonFunction.ConvertInt(Level.Movement), 0);
        _panelGame.setMoveText(moveStep);
        _panelGame.setLevelText(mPlayLevelId);
        _leveldataM = new() { thislevelid = mPlayLevelId, movecount = moveStep };
        SetUpGoals();
        setButtonClick(false);
        LayerControl.LayerEffect.IsActive = true;
        DispathMethod.dispathEvent("checkButtonLock");
        StartLevelRecord();
        // The board has just been built, in a frame that is long already.
        Heap.Settle();
    }

    // From here on the level is played, so whatever goes wrong is no reason to give back what its start cost.
    private void BoardStands()
    {
        GameStatic.Instance.KeepLevelCost();
        isWaitForRedLevel = false;
        showGuide();
    }

    private void SetUpGoals()
    {
        var remoteCounts = CommonFunction.SplitFromList(LocalData.GetString(LocalKey.serLevelTarget + mPlayLevelId), "-");
        var goals = CommonFunction.SplitFromStringList(Level.ConditionTarget, "-").ConvertAll(goal => goal.Split(','));
        foreach (var (index, goal) in goals.Index().Where(goal => goal.Index < remoteCounts.Count || goal.Item.Length == 2))
        {
            var count = index < remoteCounts.Count ? remoteCounts[index] : CommonFunction.ConvertInt(goal[1]);
            _panelGame.initGoalItem(WithRoleColour(goal[0]), count, goals.Count == 1);
            _leveldataM.targetnum += count;
        }
        var hasSnowGoal = goals.Exists(goal => LevelKey.Parse(goal[0]).Id == (int)ID_SNOWMAKER);
        if (hasSnowGoal && !_panelGame.goalItemList.Exists(goal => goal.goalId == (int)FLOOR))
            _panelGame.initGoalItem($"{(int)FLOOR}", 0, false);
        CompleteEmptyGoals();
    }

    // Nothing would ever count such a goal down, except a floor goal that snow makers are still to raise.
    private void CompleteEmptyGoals()
    {
        var isFloorToCome = currentBoardCountDic.ContainsKey((int)ID_SNOWMAKER);
        foreach (var goal in _panelGame.goalItemList.Where(goal => goal.goalNum <= 0 && !(isFloorToCome && goal.goalId == (int)FLOOR)))
            goal.Complete();
    }
}
