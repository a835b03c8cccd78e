namespace Pebblerun;

/// <summary>The moment at which a full-screen advert is asked for.</summary>
public enum intersitialType { none, win, lose, retry }

/// <summary>Where an advert is placed.</summary>
public enum adlogT
{
    adlog_default,
    adLog_relive,
    adLog_item,
    adLog_life,
    adLog_coins10,
    adLog_levelchests,
    adLog_rewardx2,
    adLog_otherGetCoin10,
    adLog_InsertADWin,
    adLog_InsertADLsoe,
    adLog_InsertADRetry,
    adLog_BeforeLevelItem,
}

/// <summary>The stages of an advert in the logs; the last two are those of a full-screen one.</summary>
public enum adlogClick { adstate_exposure, adstate_click, adstate_show, adstate_reward, adstate_Ishow, adstate_Iclose }

/// <summary>The one way to show adverts, and the rules on how often they come unasked.</summary>
public sealed class AdMobControll : Singleton<AdMobControll>
{
    private static readonly int[] VideoAndBannerMilestones = [2, 3, 5, 10, 20, 30, 40, 60, 80];
    private static readonly int[] InterstitialMilestones = [5, 10, 15, 20, 40, 100, 150, 300, 400, 500, 600];

    private readonly AdmobInterstitial m_admobInterstitial = new();
    private readonly AdmobVideo m_admobVideo = new();
    private readonly AdMobBanner m_admobBanner = new();
    private int loseTimes, winTimes, retryTimes;

    public IAdverts Service { get; set; } = new TestAdverts();

    private static int Level => UserUtility.Instance.NowLevel;

    private int WinRate =>
        Level < getServerValueBykey("win_level2", 30) ? getServerValueBykey("win_rate1", 2) : getServerValueBykey("win_rate2", 0);

    private int LossRate =>
        Level < getServerValueBykey("fail_level2", 30) ? getServerValueBykey("fail_rate1", 30) : getServerValueBykey("fail_rate2", 0);

    public void initSDK() => Service.Initialize(() =>
    {
        m_admobInterstitial.InitInterstitial();
        m_admobVideo.InitVideo();
    });

    /// <summary>Shows one if the moment's rules allow it. The pause starts even if none is loaded.</summary>
    public void ShowInterstitial(intersitialType iType, Action? callBack = null)
    {
        if (Saver.removeAds)
            return;
        if (iType is intersitialType.win or intersitialType.lose or intersitialType.retry)
        {
            if (!CountMoment(iType) || !isCdTime())
                return;
            LocalData.SetInt(Const.WinCDTime, Tool.getSystemTime());
        }
        m_admobInterstitial.ShowInterstitial(iType, callBack);
    }

    /// <summary>Calls back after the reward. Without a video, the player is told so.</summary>
    public void ShowVideo(Action fun, adlogT adlog, int propId = 0) => m_admobVideo.ShowVideo(fun, adlog, propId);

    /// <summary>Calls the first back after the reward, or the second if it is closed early. Without a video, nothing happens.</summary>
    public void ShowVideo(Action act, Action? act2, adlogT adlog) => m_admobVideo.ShowVideo(act, act2, adlog);

    /// <summary>Whether the pause after the last advert is over.</summary>
    public bool isCdTime() => Tool.getSystemTime() - LocalData.GetInt(Const.WinCDTime) >= ConfigTime.i.winCdTime;

    public int getServerValueBykey(string key, int dValue) => LocalData.GetInt(key, dValue);

    public void showBanner()
    {
        if (!Saver.removeAds && Level >= getServerValueBykey("banner_level", 5) && m_admobBanner.bannerView is null)
            m_admobBanner.RequestBanner();
    }

    public void hiddeBanner()
    {
        m_admobBanner.bannerView?.Destroy();
        m_admobBanner.bannerView = null;
    }

    public void sendVideoEvent() => Report("AdRewardAD", Tool.LookVideoTimes, VideoAndBannerMilestones, "ad_reward3");

    public void sendInterstitialEvent() => Report("InsertionADs", Tool.LookInAdsTimes, InterstitialMilestones, "ad_Interstitial3");

    public void sendBannerEvent() => Report("BannerAD", Tool.clickBannerTimes, VideoAndBannerMilestones, "ad_banner3");

    private static void Report(string name, int count, int[] milestones, string thirdTime)
    {
        Tool.sendEvent(name, "1");
        if (count == 3)
            FireBaseSdk.Instance.sendOneEvent(thirdTime);
        if (milestones.Contains(count))
            Tool.sendEvent($"{name}_{count}", "1");
    }

    /// <summary>The first moment has its turn, and then every so many. A rate below 1 lets every one through.</summary>
    private static bool HasTurn(int count, int rate) => (count - 1) % Math.Max(rate, 1) == 0;

    /// <summary>Counts a moment from its first level on, and gives whether it is this one's turn.</summary>
    private bool CountMoment(intersitialType moment) => moment switch
    {
        intersitialType.win => Level >= getServerValueBykey("win_level", 12) && HasTurn(++winTimes, WinRate),
        intersitialType.lose => Level >= getServerValueBykey("fail_level", 12) && HasTurn(++loseTimes, LossRate),
        _ => Level >= getServerValueBykey("exitgame_level", 12) && HasTurn(++retryTimes, getServerValueBykey("exitgame_rate", 0)),
    };
}
