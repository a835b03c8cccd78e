namespace Pebblerun;

/// <summary>The banner that shows a level's goals, and then lets play begin. It starts by itself when it is made.</summary>
public sealed class PanelTargetboard : SweepingBanner
{
    private const float CardScale = 1.3f;

    public Node parentTran = null!;

    public void initGoal()
    {
        var board = GameControll.m_instance;
        board.setButtonClick(false);
        foreach (var goal in (board._levelBean?.LevelDB?.ConditionTarget ?? "").Split('-'))
        {
            if (goal.Split(',') is [var key, var count])
                createGoalItem(key, Tools.StrToInt(count));
        }
        moveTran.LocalPosition = (0, -Screen.Height);
        doMove();
    }

    /// <summary>Adds a card. Where the display has a counter for the element, its count is shown.</summary>
    public void createGoalItem(string name, int count)
    {
        if (name is "" or "0")
            return;
        var id = LevelKey.Parse(name).Id;
        var counter = PanelGame.m_instance.goalItemList.FindLast(goal => goal.goalId == id);
        var card = CommonFunction.InstanceTemplate<goalItem>("goalItem", parentTran)!;
        card.Scaled(CardScale).initByKey(name, counter.OrNull()?.goalNum ?? count, goalItem.Summary);
    }

    public void doMove() => Sweep(GameControll.m_instance.showGuide);

    protected override void OnFirstFrame() => initGoal();

    [Asset(nameof(PanelTargetboard))]
    private static PanelTargetboard Build()
    {
        var banner = new PanelTargetboard();
        return banner.Stretched().Holding(banner.moveTran = Band(400, Palette.Blue).Holding(
            Kit.Ribbon(Kit.Caption("Goals", TextSize.Title, Palette.Gold), 480).At(Anchor.Top),
            banner.parentTran = Kit.Row(90).At(0, -20).Node));
    }
}
