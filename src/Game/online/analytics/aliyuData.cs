/*
 * Composes records of the player's activity as query-like strings and hands them to HttpInstance.
 * The public logging methods map their arguments to key-value pairs, and Send joins these with
 * getBaseData, which reads the player's state at that moment. OnCreate publishes the instance and
 * fixes the registration time, and OnFirstFrame fills in the device fields and the installation
 * identifier, so both should have run before the first record is sent. Focus changes are logged
 * from here without a caller.
 */
using System.Globalization;

namespace Pebblerun;

/// <summary>Builds the records of the remote log: runs of "&amp;key=value", each ending in the player's state.</summary>
public sealed class aliyuData : Component
{
    private const int Opened = 1, Left = 2, Entered = 3;

    /// <summary>
    /// Indexed by the login type minus Opened, so the order must follow the three constants: type 2
    /// gives leavegame.
    /// </summary>
    private static readonly string[] LoginTypes = ["opengame", "leavegame", "entergame"];
    /// <summary>
    /// Indexed by the numeric value of aLevelState, so the two orders have to change together.
    /// </summary>
    private static readonly string[] LevelStates = ["enter", "win", "retry", "quit", "fail"];
    private static readonly string[] AdvertStates = ["exposure", "click", "show", "reward"];

    public static aliyuData? m_instance;
    public static string country = "";

    /// <summary>A random identifier of this installation. It is not the one that logs the player in.</summary>
    public static string systemversiondd = "";

    private int regtime, systemversion;
    private string versioncode = "", phonemodel = "";

    /// <summary>1 when the game is opened, 2 when it is left, 3 when it is entered again.</summary>
    public void sendLoginLog(int type)
    {
        // A type outside 1 to 3 gives no name, and nothing is sent.
        if (LoginTypes.ElementAtOrDefault(type - Opened) is { } name)
            Send(("logtype", "userdatalog"), ("userdatatype", name));
    }

    public void sendLevellog(aLevelState state, levelDataM level)
    {
        if (LevelStates.ElementAtOrDefault((int)state) is not { } name)
            return;
        Send(
            ("levelstate", name), ("logtype", "levellog"), ("thislevelid", level.thislevelid), ("usetime", level.usetime),
            ("nowmovecount", level.nowmovecount), ("movecount", level.movecount), ("targetnum", level.targetnum),
            ("nowtargetnum", level.nowtargetnum),
            ("usepop1", level.usepop1), ("usepop2", level.usepop2), ("usepop3", level.usepop3), ("usepop4", level.usepop4),
            ("move5", level.move5),
            ("character", level.character), ("deadlock", level.deadlock), ("boostspawn", level.boostspawn),
            ("trigertimes", level.trigertimes));
    }

    /// <summary>Reports to the event analytics too.</summary>
    public void sendAdlog(adlogT adt, adlogClick adlogClick, int propID = 0)
    {
        Analytics.Events()?.adLogType(adt, adlogClick, propID);
        // An unknown state or placement gives null, and Fields then drops that one field while the
        // rest is still sent.
        Send(("logtype", "adlog"), ("adtype", "video"), ("adstate", AdvertStates.ElementAtOrDefault((int)adlogClick)),
            ("adlocaltion", AdLocation(adt, propID)));
    }

    /// <summary>Each step is reported once ever.</summary>
    public void sendGuide(int guideIndex)
    {
        if (LocalData.GetBool("aliyunGuideStep" + guideIndex))
            return;
        // Marked before sending, so a step whose record gets lost is not sent again.
        LocalData.SetBool("aliyunGuideStep" + guideIndex, true);
        Send(("logtype", "guidelog"), ("guidetype", "guide"), ("step", guideIndex));
    }

    public void setisLowFrame(int low, float fps)
    {
        LocalData.SetInt("lastLowFpsTime", CommonFunction.GetSystemTime());
        Send(("lowfps", low), ("fps", fps));
    }

    public void googleBuy(string buyType, string buystate, float buyNum) =>
        Send(("logtype", "paylog"), ("paylocation", ConfigServices.i.WithoutProductSuffix(buyType)), ("paystate", buystate),
            ("paynum", buyNum));

    /// <summary>
    /// The items parsed from itemNum follow as fields of their own, keyed by item.
    /// </summary>
    public void packagelog(string localtion, string usestype, string itemNum) => Send(
    [
        ("logtype", "packagelog"), ("uselocation", ConfigServices.i.WithoutProductSuffix(localtion)), ("usestype", usestype),
        .. Analytics.Items(itemNum).Select(item => (item.Key, (object?)item.Value)),
    ]);

    public string getBaseData()
    {
        // The first read of UsedId stores it with systemversiondd as its prefix, and later reads
        // return the stored text, so systemversiondd must be filled by then.
        var always = Fields(
            ("regtime", regtime), ("basetime", Tool.getSystemTime()), ("userid", Tool.UsedId), ("adnum", Tool.LookVideoTimes),
            ("maxlevel", UserUtility.Instance.NowLevel), ("versioncode", versioncode), ("phonemodel", phonemodel),
            ("systemversion", systemversion), ("city", country));
        // While the item table is empty, the coin and life fields are left out.
        if (Tables.All<MaterialInfo>().Count == 0)
            return always;
        // In minutes with one decimal, so 90 seconds left give 1.5. The invariant culture keeps
        // the decimal point from turning into a comma under some device languages.
        var unlimited = Saver.hpLimit.count > TimeThread.Now ? Tool.getLifeLimitTime().ToString("0.0", CultureInfo.InvariantCulture) : "0";
        return always + Fields(("coinnum", Saver.CountOf(matKind.coin)), ("life", Saver.getHp()), ("unlimitlife", unlimited));
    }

    protected override void OnCreate()
    {
        m_instance = this;
        // Written on the first run and kept, so regtime stays the same across later starts.
        if (LocalData.GetInt("FirstregTime") == 0)
            LocalData.SetInt("FirstregTime", Tool.getSystemTime());
        regtime = LocalData.GetInt("FirstregTime");
    }

    protected override void OnFirstFrame()
    {
        // Made once, as 32 hex digits without hyphens, and reused on later starts.
        if (LocalData.GetString("installationId") == "")
            LocalData.SetString("installationId", Rng.NewGuid().ToString("N"));
        (versioncode, phonemodel, systemversiondd) = (Device.AppVersion, Device.Model, LocalData.GetString("installationId"));
        (systemversion, country) = (Device.SystemVersion, Device.Country);
        Log.Info($"Version {versioncode} on {phonemodel}, system {systemversion}, installation {systemversiondd}, country {country}");
    }

    protected override void OnFocus(bool hasFocus)
    {
        // hasFocus is captured, so the record tells of the change that scheduled it, even if focus
        // has changed again within the half second.
        DelayFunction.Static_RunFunctionForSeconds(Report, this, 0.5f);

        void Report()
        {
            sendLoginLog(hasFocus ? Entered : Left);
            Analytics.Events()?.gameTimeCout(hasFocus);
        }
    }

    /// <summary>A field without a value is left out.</summary>
    private static string Fields(params (string Key, object? Value)[] fields) => string.Concat(
        from each in fields
        where each.Value is not null
        select $"&{Uri.EscapeDataString(each.Key)}={Uri.EscapeDataString(Convert.ToString(each.Value, CultureInfo.InvariantCulture)!)}");

    private static string? AdLocation(adlogT placement, int item) => placement switch
    {
        adlogT.adLog_relive => "buymove5",
        adlogT.adLog_item => "prop" + item,
        adlogT.adLog_life => "life",
        adlogT.adLog_coins10 => "coins10",
        adlogT.adLog_levelchests => "levelchests",
        adlogT.adLog_rewardx2 => "rewardx2",
        adlogT.adLog_BeforeLevelItem => "beforeLevelItem",
        _ => null,
    };

    /// <summary>
    /// Values are escaped, so a&amp;b travels as a%26b and cannot split a field. Without an
    /// HttpInstance the record is dropped, and its fields are not even built.
    /// </summary>
    private void Send(params (string, object?)[] fields) => HttpInstance.Instance.OrNull()?.setAliyu(Fields(fields) + getBaseData());
}
