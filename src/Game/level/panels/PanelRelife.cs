/*
 * Decides what happens to a level that is out of moves. A watched video or a payment leads to
 * DoRelife and closes the panel, and closing it by hand leads towards LoseLevel. The first close
 * is special: it may show the task warning or the lives window instead of losing. AcceptPress
 * guards the two ways to go on against quick repeated presses, while isRelifeFirst remembers
 * whether the first close has been used.
 */
namespace Pebblerun;

/// <summary>Offers five more moves for a video or for coins. Closing it loses the level, perhaps after one warning.</summary>
public sealed partial class PanelRelife : Component
{
    public const string Key = "Panelresurrection";

    /// <summary>In coins.</summary>
    public const int Price = 200;

    private const int OfferType = 15;
    private const float PressPause = 0.2f;

    public int goldNum = Price;
    public Label btnText = null!;

    /// <summary>The ways to go on; the notice of what the task would lose; and the parent of that notice's cells.</summary>
    public Node otherObj = null!, taskObj = null!, taskObjparent = null!;

    public List<GooglebuyBtn> googleBuyList = [];

    private bool btnClick, isRelifeFirst = true;

    private static GameControll Board => GameControll.m_instance;

    /// <summary>Goes on for a video.</summary>
    public void OnRelife()
    {
        // The panel stays open while the video is requested, and closes in RewardVideo, the
        // callback that grants the moves.
        if (!AcceptPress())
            return;
        UserUtility.Instance.OnBtnSound();
        Analytics.RemoteLog()?.sendAdlog(adlogT.adLog_relive, adlogClick.adstate_click);
        AdMobControll.Instance.ShowVideo(RewardVideo, adlogT.adLog_relive);
    }

    public void goldRelive()
    {
        // The press is checked before the payment, so a double tap can't take the coins twice. If
        // the coins fall short, the shop opens, the panel stays, and the button works again after
        // the pause.
        if (!AcceptPress() || !LevelCosts.PayCoinsOrOpenShop(goldNum))
            return;
        Analytics.RemoteLog()?.packagelog("addmove5", "reduce", $"coin:{goldNum}");
        Board.DoRelife();
        Analytics.Events()?.packagelog("Retry", "reduce", $"CoinNum:{goldNum}");
        closeSelf();
    }

    public void OnClose()
    {
        UserUtility.Instance.OnBtnSound();
        // The flag is kept in a local and cleared at once, so a second close finds it false and
        // goes straight to LoseLevel.
        var mayWarn = isRelifeFirst;
        isRelifeFirst = false;
        // With a task running, the first close just turns to the warning, with no loss and no
        // interstitial yet.
        if (mayWarn && GameStatic.Instance.calTask() is not null)
        {
            initTaskCollect();
            return;
        }
        // Without a life, the first close opens the lives window and leaves this panel up; closing
        // it again then loses the level.
        if (mayWarn && !Saver.HasLifeToPlay)
            UIHelper.ShowUI(UIHP.Key, LivesOccasion.LostLevel);
        else
            LoseLevel();
        AdMobControll.Instance.ShowInterstitial(intersitialType.lose);
    }

    public void closeSelf() => Node.Destroy();

    protected override void OnFirstFrame()
    {
        btnText.Text = $"{goldNum}";
        UserUtility.Instance.PlaySound("sound_0move");
        Board.cancelSkillCheck();
        GooglebuyBtn.Bind(googleBuyList, OfferType);
    }

    /// <summary>
    /// Takes a press and refuses others for 0.2 seconds. The two ways to go on share the flag, so
    /// pressing one also holds back the other.
    /// </summary>
    private bool AcceptPress()
    {
        if (btnClick)
            return false;
        DelayFunction.Static_RunFunctionForSeconds(() => btnClick = false, this, PressPause);
        return btnClick = true;
    }

    private void RewardVideo()
    {
        Analytics.RemoteLog()?.sendAdlog(adlogT.adLog_relive, adlogClick.adstate_reward);
        Board.DoRelife();
        closeSelf();
    }

    private void initTaskCollect()
    {
        (otherObj.IsActive, taskObj.IsActive) = (false, true);
        taskItem.ListCollected(taskObjparent);
    }

    /// <summary>
    /// The winning streak ends here and not at the first press on close, so a player who goes on
    /// after the warning keeps it.
    /// </summary>
    private void LoseLevel()
    {
        Saver.calWinningStreak(winningStreakState.lose);
        Board.sendLevelLog(aLevelState.LEVEL_FAIL);
        UIHelper.ShowUI(UIselectBoosters.Key, false);
        closeSelf();
    }
}
