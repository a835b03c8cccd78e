/*
 * Shows a full-screen advert that was loaded ahead. InitInterstitial has to run first;
 * ShowInterstitial then keeps the callback and the moment in fields, and the closing notice leads
 * after a short delay to AfterClosing, which loads the next advert and calls back.
 */
namespace Pebblerun;

/// <summary>The full-screen advert between levels.</summary>
public sealed class AdmobInterstitial() : FullScreenAdvert(AdFormat.Interstitial, limitNum: 3)
{
    private const float CloseDelay = 0.2f;

    private Action? action;
    private intersitialType _intersitial;
    /// <summary>
    /// Set by the opening notice and cleared only in AfterClosing, so requests during the closing
    /// delay are dropped too.
    /// </summary>
    private bool isOnScreen;

    public void InitInterstitial() => Load(ConfigServices.i.interstitialAdUnit, new()
    {
        Opened = () =>
        {
            isOnScreen = true;
            Tool.LookInAdsTimes = 1;
            AdMobControll.Instance.sendInterstitialEvent();
        },
        // The level's scene may be gone by then.
        Closed = () => DelayFunction.Static_RunFunctionForSeconds(AfterClosing, AdMobControll.Instance, CloseDelay),
    });

    /// <summary>Without a loaded advert, the request is dropped and loading starts afresh.</summary>
    public void ShowInterstitial(intersitialType iType, Action? callBack)
    {
        // A dropped request does not run its callback.
        if (advert is null || isOnScreen)
            return;
        (action, _intersitial) = (callBack, iType);
        if (advert.IsLoaded)
        {
            Report(adlogClick.adstate_Ishow);
            advert.Show();
            return;
        }
        // Failed loads are retried while num is at most 3. Starting from 0 allows four attempts
        // again: the first and three retries.
        num = 0;
        InitInterstitial();
    }

    protected override void ReportRevenue(AdRevenue revenue) =>
        Tool.fireBaseInterstitial(
            new($"{_intersitial}", revenue, $"{UserUtility.Instance.NowLevel}", UserUtility.Instance.isTodayNewUser()));

    private void AfterClosing()
    {
        isOnScreen = false;
        Report(adlogClick.adstate_Iclose);
        // The next advert is requested before the caller's code runs.
        InitInterstitial();
        action?.Invoke();
    }

    private void Report(adlogClick stage)
    {
        adlogT? placement = _intersitial switch
        {
            intersitialType.win => adlogT.adLog_InsertADWin,
            intersitialType.lose => adlogT.adLog_InsertADLsoe,
            intersitialType.retry => adlogT.adLog_InsertADRetry,
            _ => null,
        };
        if (placement is not null)
            Analytics.Events()?.adLogType(placement.Value, stage, 0);
    }
}
