namespace Pebblerun;

// The goal counters, and the rules by which a cleared piece counts for one.
public sealed partial class PanelGame
{
    private const int Floor = (int)GRID_ID.FLOOR, SnowMaker = (int)GRID_ID.ID_SNOWMAKER;

    public List<goalItem> goalItemList = [];
    public bool hadSnowMaker;

    /// <summary>Adds a counter. With <paramref name="scalBig"/> the goals are shown at full size.</summary>
    public void initGoalItem(string key, int count, bool scalBig)
    {
        if (key is not ("" or "0"))
        {
            var goal = CommonFunction.InstanceTemplate<goalItem>("goalItem", goalParent)!;
            goal.initByKey(key, count, goalItem.InPlay);
            goalItemList.Add(goal);
            hadSnowMaker |= goal.goalId == SnowMaker;
        }
        if (scalBig)
            goalParent.SetScale(1);
        SpreadGoals();
    }

    /// <summary>Takes away what the last start of a level has put on the display.</summary>
    public void clearnGoalParent()
    {
        goalItemList.ForEach(static goal => goal.Hidden().RemoveCollcetEvent());
        goalItemList.Clear();
        hadSnowMaker = false;
        goalParent.Scaled(SeveralGoalsScale).DestroyChildren();
        addMoveShow.SetActive(false);
    }

    /// <summary>Whether a piece still counts for a goal, perhaps reserving its place. The two strips count for each other.</summary>
    public bool checkCollect(int id, bool updateNum)
    {
        foreach (var goal in goalItemList)
        {
            if (!goal.isComplete && goal.goalId == id && goal.tempGoalNum > 0)
            {
                if (updateNum)
                    goal.updateTempGolaNum();
                return true;
            }
            if (IsStrip(id) && IsStrip(goal.goalId))
                return true;
        }
        return false;
    }

    public void updateCollectNum(object? elementId)
    {
        var id = CommonFunction.ConvertInt2(elementId);
        if (OpenGoal(id) is not { } goal)
            return;
        var isMoreToCome = id == Floor && hadSnowMaker && OpenGoal(SnowMaker) is not null;
        MyAnimation.Play(goal.Node, "collectionFX_ani");
        goal.updateNum(checkSnowMaker: !isMoreToCome);
    }

    public void setCollectNumAdd(int goalId, int amount) => goalItemList.Find(goal => goal.goalId == goalId)?.refreshGoalNum(amount);

    public bool checkAllGoalComplete() => goalItemList.TrueForAll(static goal => goal.isComplete);

    private static bool IsStrip(int id) => (GRID_ID)id is GRID_ID.ID_SPACERSTRIPDOWN or GRID_ID.ID_SPACERSTRIPRIGHT;

    private goalItem? OpenGoal(int id) => goalItemList.Find(goal => !goal.isComplete && goal.goalId == id);

    private void SpreadGoals()
    {
        const float WidestGap = 60, NarrowestGap = 0;
        var share = GoalsWidth / Math.Max(goalItemList.Count, 1);
        var scale = MathF.Min(goalParent.LocalScale.X, share / (goalItem.Side + NarrowestGap));
        goalParent.Scaled(scale).Require<Row>().Gap = MathF.Min(WidestGap, share / scale - goalItem.Side);
    }
}
