/*
 * Prepares a level and starts it, either by loading the game scene or, over a lost level, in the
 * scene already running. OnShow chooses between the two from its argument and fills the title and
 * goals. Goals come from the level's data, which is awaited, so they appear later than the rest.
 * statGame and closeBtn both branch on needChangeScene, and isStarting locks them once a start is
 * under way.
 */
namespace Pebblerun;

/// <summary>The window before a level: its goals, and the choice of farmer and boosters. Given false, it lies over a lost level.</summary>
public sealed partial class UIselectBoosters : UIBase
{
    public const string Key = "Panel/UIselectBoosters";

    /// <summary>
    /// GoalsThatFit is the number of cards the row holds at full scale.
    /// </summary>
    private const int NumberOnly = 4, GoalsThatFit = 4;
    private const float GoalScale = 1.3f;

    private Node goalParent = null!, arrows = null!;
    private Label levelNum = null!;
    private PageView _pageView = null!;
    private bool needChangeScene = true, isStarting;

    /// <summary>
    /// Only an explicit false keeps the scene; null or any other argument means a scene change.
    /// Clearing isStarting makes the buttons work again on a reused window.
    /// </summary>
    public override void OnShow<T>(T obj)
    {
        (needChangeScene, isStarting) = (obj is not false, false);
        levelNum.Text = (GameStatic.Instance.IsEndless ? "Round " : "Level ") + Tool.getNowLevel();
        arrows.IsActive = Saver.roleList.Count > 1;
        initGoalItem(Tool.getNowLevel());
    }

    /// <summary>Shows no goal for a level that can't be played, which says so when it is started.</summary>
    public async void initGoalItem(int levelId)
    {
        goalParent.DestroyChildren();
        if (FileOf(levelId) is not { } number)
            return;
        var (file, _) = await gameConstData.getLevelData(number);
        // The window may have been destroyed during the await, so it is checked before its nodes
        // are touched.
        if (!this.IsAlive || file?.LevelDB?.ConditionTarget is not { Length: > 0 } target)
            return;

        var (goals, card) = (GoalsIn(target), Assets.Require<Template>("goalItem"));
        // Five goals shrink the row to 0.8, four or fewer leave it at 1. The children are cleared
        // again because another call may have filled the row during the await.
        goalParent.Scaled(MathF.Min(1, (float)GoalsThatFit / goals.Count)).DestroyChildren();
        foreach (var (key, count) in goals)
            card.Instantiate(goalParent).Scaled(GoalScale).Require<goalItem>().initByKey(key, count, NumberOnly);
    }

    public void statGame()
    {
        if (isStarting)
            return;
        // Checked before isStarting is set, so that Play still works once the player has got a
        // life.
        if (!Saver.HasLifeToPlay)
        {
            UIHelper.ShowUI(UIHP.Key, needChangeScene ? null : LivesOccasion.Retry);
            return;
        }

        // From here a second tap can't spend another life or start the level twice.
        isStarting = true;
        GameStatic.Instance.taskCompleteNum = null;
        UserUtility.Instance.OnBtnSound();
        // Raised before the level is loaded or started, so that listeners can store the chosen
        // boosters in time.
        GEM.instance.OnEvent(GameEventEnum.UIBeforLevelItemSave);
        AppsFlyerObject.m_instance.OrNull()?.setAppsFlyerEvent("level_enter" + UserUtility.Instance.NowLevel, "1");
        GameStatic.Instance.SpendLifeOnLevel();
        if (needChangeScene)
        {
            UIHelper.loadScene(Consts.GameScene, loadPanelEnum.gameLoadPanel);
            return;
        }

        GameControll.m_instance.StartLevel(Tool.getNowLevel());
        HideSelf();
    }

    public void closeBtn()
    {
        if (isStarting)
            return;

        UserUtility.Instance.OnBtnSound();
        // Leaving without playing drops the boosters chosen for the level.
        GameStatic.Instance._beforLevelItemList.Clear();
        if (needChangeScene)
        {
            HideSelf();
            return;
        }

        Time.Scale = 1;
        GameControll.m_instance.ChangeGameState(Game_State.STATE_LVL);
    }

    public void toRole(int page)
    {
        UserUtility.Instance.OnBtnSound();
        _pageView.pageTo(page);
    }

    /// <summary>
    /// The text has goals parted by "-", each a key and a count parted by ",": "7,20-9" gives one
    /// goal, key 7 with count 20, as "9" has no count.
    /// </summary>
    private static List<(string Key, int Count)> GoalsIn(string target)
    {
        // As on the board, a goal without a count has no counter.
        List<(string Key, int Count)> goals = [.. target.Split('-').Select(goal => goal.Split(','))
            .Where(goal => goal.Length == 2).Select(goal => (goal[0], Tools.StrToInt(goal[1])))];
        var (snowMaker, floor) = ($"{(int)GRID_ID.ID_SNOWMAKER}", $"{(int)GRID_ID.FLOOR}");
        // Snow makers lay floor, which must be cleared too.
        if (goals.Exists(goal => goal.Key == snowMaker) && !goals.Exists(goal => goal.Key == floor))
            goals.Add((floor, 0));
        return goals;
    }

    /// <summary>The number of the level's file, if the level has a row.</summary>
    private static int? FileOf(int levelId)
    {
        if (!GameStatic.Instance.IsEndless)
            return Tables.Find<LevelInfo>(levelId)?.cid;

        var rounds = Tables.All<InfiniteInfo>().Count;
        // Endless levels go round the table, whose keys are taken to run from 1. With 10 rows,
        // level 23 uses row 3 and level 20, with remainder 0, uses row 10. An empty table gives
        // null before the remainder could divide by zero.
        return rounds == 0 ? null : Tables.Find<InfiniteInfo>(levelId % rounds is not 0 and var key ? key : rounds)?.cid;
    }
}
