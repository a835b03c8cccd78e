/*
 * Announces the goals of a level on a band that sweeps across the screen. The first frame calls
 * initGoal, which turns off the board's buttons, adds a card for each goal and places the band
 * before doMove starts the sweep. The board's showGuide is handed to Sweep as the step to follow.
 */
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
        // A text such as "a,3-b,5" gives two cards, and a piece that is not a key and a count is
        // passed over.
        foreach (var goal in (board._levelBean?.LevelDB?.ConditionTarget ?? "").Split('-'))
        {
            if (goal.Split(',') is [var key, var count])
                createGoalItem(key, Tools.StrToInt(count));
        }
        // The band is put a full screen height below its centre before the sweep begins.
        moveTran.LocalPosition = (0, -Screen.Height);
        doMove();
    }

    /// <summary>
    /// AddSummary may give nothing, and then there is no card to scale.
    /// </summary>
    public void createGoalItem(string name, int count) => goalItem.AddSummary(name, count, parentTran).OrNull()?.Scaled(CardScale);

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
