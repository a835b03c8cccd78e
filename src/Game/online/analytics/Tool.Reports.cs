/*
 * Sends player events to outside analytics. sendEvent hands one name and value to two channels,
 * while the Firebase methods lay their facts out as one comma-separated string, except the daily
 * login, which sends a single key and value. The login methods also write LocalData, and those
 * stored values shape what a later start reports.
 */
namespace Pebblerun;

// Relays to the social and attribution channels, and the records of the analytics-and-crash channel: names and values between commas.
public sealed partial class Tool
{
    private static bool IsNew => UserUtility.Instance.isTodayNewUser();

    public static void sendEvent(string eventName, string eventValue)
    {
        FaceBookInit.Instance.Fbevent("fb_" + eventName, eventValue);
        AppsFlyerObject.m_instance.OrNull()?.setAppsNewFlyerEvent("af_" + eventName, eventValue);
    }

    public static void fireBaseLogin(string LogType, string PushID)
    {
        // The flag counts as true until it has been stored, so it must be read here before the
        // next line clears it, or FirstBegin would be False even on the first login.
        Report("Start_Login", $"LogType,{LogType},PushID,{PushID},FirstBegin,{LocalData.GetBool(Const.isFirstLogin, true)},IsNew,{IsNew}");
        LocalData.SetBool(Const.isFirstLogin, false);
    }

    /// <summary>Reports the first start of each UTC day.</summary>
    public static void firebaseFirstLogin()
    {
        var (last, now) = (LocalData.GetInt("everyDayFirstTime"), getSystemTime());
        // Whole division turns seconds into day numbers: 86399 is day 0 and 86400 is day 1. A
        // clock set back to an earlier day reports nothing.
        if (last != 0 && last / oneDayTime >= now / oneDayTime)
            return;
        LocalData.SetInt("everyDayFirstTime", now);
        // The setter adds, so a stored 4 becomes 5, which the event then reads back.
        loginDay = 1;
        FireBaseSdk.Instance.sendEvent("LoginDaily_Firstday", "day", $"{loginDay}");
    }

    public static void fireBaseVideo(fireBaseAdVideoEntity record) =>
        Report("Ads_Suc", $"AdsType,{record.adType},{record.Revenue},OpenUi,{record.OpenUi},IsNew,{record.IsNew}");

    public static void fireBaseInterstitial(fireBaseAdInterstitialEntity record) =>
        Report("Ads_Interstitial", $"Where,{record.Where},{record.Revenue},Level_ID,{record.Level_ID},IsNew,{record.IsNew}");

    public static void fireBaseBanner(int Time, int Mylevel, bool IsNew, string OpenScene) =>
        Report("Ads_Banner", $"Time,{Time},Mylevel,{Mylevel},IsNew,{IsNew},OpenScene,{OpenScene}");

    public static void fireBaseGift(string evenName, string Commodity_ID, string Type = "")
    {
        // Any other name is dropped without a report.
        if (evenName is "Gift_Show" or "Gift_But")
            Report(evenName, $"Commodity_ID,{Commodity_ID},IsNew,{IsNew},Level_ID,{getNowLevel()}");
        else if (evenName == "Gift_Open")
            Report(evenName, $"Commodity_ID,{Commodity_ID},IsNew,{IsNew},Type,{Type},Level_ID,{getNowLevel()}");
    }

    private static void Report(string name, string pairs) => FireBaseSdk.Instance.sendEventDic(name, pairs);
}
