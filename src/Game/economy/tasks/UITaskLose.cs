/*
 * Asks for confirmation before a running level is given up, and lists the pieces that would be
 * lost. OnShow writes the level into the dialog's title and has taskItem fill the row that Build
 * left empty. Stay only closes the window, while GiveUp records the loss and moves the game to
 * STATE_LVL.
 */
namespace Pebblerun;

/// <summary>Why a level is being given up: it is left, or it is lost.</summary>
public enum loseType { exit, Lose }

/// <summary>Warns a player who leaves a level that what it collected for the task will be lost.</summary>
public sealed class UITaskLose : UIBase
{
    public const string Key = "Panel/UITaskLose";

    public Button closeBtn = null!, exitBtn = null!, continueBtn = null!;
    public Label levelText = null!, goldText = null!;
    public int goldNum;
    public Node parent = null!;

    public override void OnShow<T>(T obj)
    {
        levelText.Text = (GameStatic.Instance.IsEndless ? "INFINITE " : "LEVEL ") + Tool.getNowLevel();
        goldText.Text = $"{goldNum}";
        // Both buttons sit at (0, -415), so one has to be hidden. Any other argument leaves them
        // as they were, which after Build is exitBtn shown and continueBtn hidden.
        if (obj is loseType.exit)
            (exitBtn.Node.IsActive, continueBtn.Node.IsActive) = (true, false);
        initTaskCollect();
    }

    /// <summary>
    /// ListCollected destroys the old cells first, so showing the window again does not double
    /// them.
    /// </summary>
    public void initTaskCollect() => taskItem.ListCollected(parent);

    [Asset(Key)]
    private static UITaskLose Build()
    {
        var window = new UITaskLose { goldNum = PanelRelife.Price };
        var dialog = Kit.Dialog("", 920, 1140, window.Stay);
        var goOn = Kit.Button("", null, width: 420, height: 120).WithIcon("coin").Hidden();
        (window.levelText, window.continueBtn, window.goldText) = (dialog.Title, goOn, goOn.Label);
        return window.On(UILayer.Tag_Top, mask: bottomState.show).Holding(dialog.At(0, 40).Holding(
            taskItem.Warning(out window.parent),
            window.closeBtn = Kit.Button("Keep playing", window.Stay, width: 640, height: 150).At(0, -245),
            window.exitBtn = Kit.Button("Give up", window.GiveUp, Palette.Red, 420, 120).At(0, -415),
            goOn.At(0, -415)));
    }

    private void Stay()
    {
        UserUtility.Instance.OnBtnSound();
        HideSelf();
    }

    /// <summary>
    /// The quit is logged before the state changes, and integralChange comes last.
    /// </summary>
    private void GiveUp()
    {
        var board = GameControll.m_instance;
        UserUtility.Instance.OnBtnSound();
        Time.Scale = 1;
        Saver.calWinningStreak(winningStreakState.lose);
        Analytics.Inventory("FailLife", "reduce", "LifeNum:1");
        AdMobControll.Instance.ShowInterstitial(intersitialType.retry);
        board.sendLevelLog(aLevelState.LEVEL_QUIT);
        board.ChangeGameState(Game_State.STATE_LVL);
        board.integralChange(isWin: false, isMindExit: true);
    }
}
