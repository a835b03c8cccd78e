/*
 * Shows a rewarded video and runs one of two callbacks. Both ShowVideo overloads go through
 * TryShow, which stores the request in fields that the notices read later. A reward is paid by
 * PayReward after a short delay, while Close runs the early-close callback if no reward came.
 * Closing or failing to show then loads the next video.
 */
namespace Pebblerun;

/// <summary>The rewarded video. One request is served at a time, and pays at most once.</summary>
public sealed class AdmobVideo() : FullScreenAdvert(AdFormat.Video, limitNum: 5)
{
    private const float RewardDelay = 0.1f;

    private Action? action, action2;
    private adlogT _adlogT;
    /// <summary>
    /// isGotReward lasts from earning a reward to paying it; hadGotReward stays true until the next
    /// video is shown, so Close can still see it.
    /// </summary>
    private bool isOnScreen, isGotReward, hadGotReward;

    /// <summary>A second request now would take the first one's reward away.</summary>
    private bool IsBusy => isOnScreen || isGotReward;

    public void InitVideo() => Load(ConfigServices.i.videoAdUnit, new()
    {
        FailedToLoad = error => Log.Info("Video广告加载失败: " + error),
        FailedToShow = MakeWayForNext,
        Rewarded = ScheduleReward,
        Closed = Close,
    });

    public void ShowVideo(Action fun, adlogT adlog, int propId)
    {
        // Only a missing video leads on to the tip; a busy moment ends the request silently.
        if (IsBusy || TryShow(fun, null, adlog, propId))
            return;
        var layer = LayerControl.OnlyUi.OrNull() ?? WindowLayers.Find(UILayer.Tag_Server);
        CommonFunction.InstanceTemplate<PanelNetworkTips>(nameof(PanelNetworkTips), layer)?.showNoMove();
        DispathMethod.dispathEvent("EventGetItem");
    }

    public void ShowVideo(Action act, Action? act2, adlogT adlog)
    {
        if (IsBusy)
            return;
        // The click is logged even if no video turns out to be loaded.
        Report(adlog, adlogClick.adstate_click, 0);
        TryShow(act, act2, adlog, 0);
    }

    protected override void ReportRevenue(AdRevenue revenue) =>
        Tool.fireBaseVideo(new($"{_adlogT}", revenue, $"{_adlogT}", UserUtility.Instance.isTodayNewUser()));

    private static void Report(adlogT placement, adlogClick stage, int item)
    {
        if (placement != adlogT.adlog_default)
            Analytics.RemoteLog()?.sendAdlog(placement, stage, item);
    }

    private bool TryShow(Action rewarded, Action? closedEarly, adlogT placement, int item)
    {
        if (advert is not { IsLoaded: true })
        {
            InitVideo();
            return false;
        }
        (action, action2, _adlogT, hadGotReward, isOnScreen) = (rewarded, closedEarly, placement, false, true);
        Report(placement, adlogClick.adstate_show, item);
        // The fields must be set before this call, because the notices that follow rely on them.
        advert.Show();
        return true;
    }

    private void ScheduleReward()
    {
        // A repeated notice for the same video must not pay twice.
        if (hadGotReward)
            return;
        isGotReward = hadGotReward = true;
        // Videos are mostly watched while the level is paused.
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(PayReward, Game.Instance._adMonobehaviour, RewardDelay);
    }

    private void PayReward()
    {
        // Taken out and cleared first, so the callback does not find its own reward still pending.
        var reward = action;
        (isGotReward, action) = (false, null);
        // Restarts the pause that isCdTime checks, so a paid video also holds back the win, lose
        // and retry adverts.
        LocalData.SetInt(Const.WinCDTime, Tool.getSystemTime());
        Tool.LookVideoTimes = 1;
        AdMobControll.Instance.sendVideoEvent();
        Analytics.Events()?.setUserPro();
        reward?.Invoke();
    }

    private void Close()
    {
        // A reward comes before the closing, so hadGotReward is already final here, even if
        // PayReward has yet to run.
        var closedEarly = hadGotReward ? null : action2;
        action2 = null;
        MakeWayForNext();
        closedEarly?.Invoke();
    }

    private void MakeWayForNext()
    {
        // A video that fails to show comes straight here, without its early-close callback.
        isOnScreen = false;
        InitVideo();
    }
}
