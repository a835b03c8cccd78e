/*
 * Offers two ways out of a confirmation window: Stay hides it and leaves the level as it is, while
 * Quit ends the attempt. Quit has two routes, chosen by whether a task is present: it hands over
 * to the task's lose panel, or records the loss itself and changes the game state.
 */
namespace Pebblerun;

/// <summary>Asks whether the level is really to be left.</summary>
public sealed class UIExit : UIBase
{
    public const string Key = "Panel/UIExit";

    public Button closeBtn = null!, exitBtn = null!;

    [Asset(Key)]
    private static UIExit Build()
    {
        var window = new UIExit();
        var dialog = Kit.Dialog("Quit level?", 920, 1140, window.Stay).At(0, 40);
        return window.On(UILayer.Tag_Top, mask: bottomState.show).Holding(dialog.Holding(
            Kit.Well(780, 430).At(0, 235).Holding(Kit.Icon("icon_broken_heart", 340).With(Motion.Pulse())),
            Kit.Text("You will lose a life!", TextSize.Large).At(0, -70),
            window.closeBtn = Kit.Button("Keep playing", window.Stay, width: 640, height: 150).At(0, -245),
            window.exitBtn = Kit.Button("Quit", window.Quit, Palette.Red, 420, 120).At(0, -415)));
    }

    private void Stay()
    {
        UserUtility.Instance.OnBtnSound();
        HideSelf();
    }

    private void Quit()
    {
        UserUtility.Instance.OnBtnSound();
        // With a task, the lose panel gets the exit reason, and the return keeps the score change,
        // logs and streak loss below from happening here.
        if (GameStatic.Instance.calTask() is not null)
        {
            UIHelper.ShowUI(UITaskLose.Key, loseType.exit);
            HideSelf();
            return;
        }
        var board = GameControll.m_instance;
        // The scale is static, so a value other than 1 would outlast the level.
        Time.Scale = 1;
        Analytics.Inventory("QuitLife", "reduce", "LifeNum:1");
        AdMobControll.Instance.ShowInterstitial(intersitialType.retry);
        board.integralChange(isWin: false, isMindExit: true);
        board.sendLevelLog(aLevelState.LEVEL_QUIT);
        board.ChangeGameState(Game_State.STATE_LVL);
        Saver.calWinningStreak(winningStreakState.lose);
    }
}
