/*
 * Offers ways on from a lost level: pay coins for more moves, spend a life on a replay, or close
 * and put the board in STATE_LVL. Build wires the buttons and sets the price, and the first frame
 * fills the row of goals. A choice that goes through acts on the board and then destroys the
 * panel. One that can't be paid for opens the lives window or the shop instead, and the panel
 * stays up for another try.
 */
namespace Pebblerun;

/// <summary>The simple loss panel, which <see cref="PanelRelife"/> has replaced in the game.</summary>
public sealed class PanelLose : Component
{
    public Node parentTran = null!;

    /// <summary>The price of five more moves.</summary>
    public int goldNum;

    public Label btnText = null!;

    private static GameControll Board => GameControll.m_instance;

    public void replayGame()
    {
        if (!GameStatic.Instance.SpendLifeOnLevel())
        {
            UIHelper.ShowUI(UIHP.Key);
            return;
        }
        UserUtility.Instance.OnBtnSound();
        Board.replayGame();
        closeSelf();
    }

    public void goldRelive()
    {
        if (!LevelCosts.PayCoinsOrOpenShop(goldNum))
            return;
        Analytics.RemoteLog()?.packagelog("addmove5", "reduce", $"coin:{goldNum}");
        Board.DoRelife();
        closeSelf();
    }

    public void OnCloseClick()
    {
        UserUtility.Instance.OnBtnSound();
        Board.ChangeGameState(Game_State.STATE_LVL);
        closeSelf();
    }

    public void closeSelf() => Node.Destroy();

    protected override void OnFirstFrame()
    {
        // Goals are split at "-" and then at ",", so "a,3-b,5" adds two entries. A piece without
        // exactly two parts is skipped, which also covers the single empty piece that a missing
        // text gives.
        foreach (var goal in (Board._levelBean?.LevelDB?.ConditionTarget ?? "").Split('-'))
        {
            if (goal.Split(',') is [var key, var count])
                goalItem.AddSummary(Board.WithRoleColour(key), Tools.StrToInt(count), parentTran);
        }
    }

    [Asset(nameof(PanelLose))]
    private static PanelLose Build()
    {
        // The price is set before the button is made, because the caption is written from it once.
        var panel = new PanelLose { goldNum = 900 };
        var revive = Kit.Button($"{panel.goldNum}", panel.goldRelive, width: 560, height: 150).WithIcon("coin");
        panel.btnText = revive.Node.GetAllInTree<Label>()[0];
        return panel.Stretched().Holding(Kit.Dimmer(), Kit.Dialog("Out of moves", 920, 1000, panel.OnCloseClick).Holding(
            Kit.Well(780, 260).At(0, 240).Holding(panel.parentTran = Kit.Row(30).Node),
            Kit.Text("Play on with 5 more moves?", TextSize.Large).At(0, 20),
            revive.At(0, -150),
            Kit.Button("Replay", panel.replayGame, Palette.Blue, 420, 120).At(0, -335)));
    }
}
