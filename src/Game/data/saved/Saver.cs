namespace Pebblerun;

/// <summary>The dialogue guide in progress, and its steps.</summary>
public sealed class guideArgs
{
    public string guideName = "guide-1";
    public List<int> guideList = [];
}

/// <summary>How often a store product has been bought, and when last.</summary>
public sealed class googleBuyDataArg
{
    public long currBuyTime;
    public int buyNum;
}

/// <summary>The switch of the player's whole input.</summary>
public sealed class InputSwitch
{
    public bool enabled
    {
        get => Pointer.Enabled;
        set => Pointer.Enabled = value;
    }
}

/// <summary>
/// The player's saved progress and its rules. A getter loads its value once and hands out the held object; a change to that
/// object is saved only when a setter runs.
/// </summary>
public static partial class Saver
{
    /// <summary>The player has been in a level during this run.</summary>
    public static bool isJoinGame;

    /// <summary>The lobby's pager has settled once, which ends the first loading screen.</summary>
    public static bool isCrossInitGameJumpToMain;

    /// <summary>The lobby's queue of pop-ups is running.</summary>
    public static bool isWaitAllAnima;

    /// <summary>The lobby's home page has moved in.</summary>
    public static bool nowisMovePage;

    // What the server says of the player is asked for anew in every run.
    public static webUserData? m_userData;
    public static webAllUnionListData? m_webAllUnionListData;
    public static webUnionEntity? m_webUnionEntityData;

    private static bool m_MusicBg, initMusicBg, m_MusicEffect, initMusicEffect;
    private static string? m_Language;
    private static Dictionary<string, long>? m_touchTime;
    private static List<string>? m_GuideId;
    private static guideArgs? m_GuideRecord;
    private static Dictionary<string, googleBuyDataArg>? m_googleBuyData;
    private static int? m_mark, m_markLevel;
    private static long? m_signRequestTime;

    private static InputSwitch m_eSystem = new();

    public static InputSwitch eSystem { get => m_eSystem; set => m_eSystem = value; }

    public static webUserData? userData { get => m_userData; set => m_userData = value; }

    public static webAllUnionListData? webAllUnionListData { get => m_webAllUnionListData; set => m_webAllUnionListData = value; }

    public static webUnionEntity? webUnionEntityData { get => m_webUnionEntityData; set => m_webUnionEntityData = value; }

    /// <summary>The switch of <see cref="soundController"/> only; the player's own is <see cref="UserUtility.U_music"/>.</summary>
    public static bool musicBg { get => getMusicBg(); set => setMusicBg(value); }

    public static bool musicEffect { get => getMusicEffect(); set => setMusicEffect(value); }

    public static string Language
    {
        get => m_Language ??= Load(Consts.S_Language, "英文");
        set => m_Language = Store(Consts.S_Language, value);
    }

    /// <summary>Deadlines on the game clock, by name.</summary>
    public static Dictionary<string, long> touchTime { get => GetTouchTime(); set => SetTouchTime(value); }

    /// <summary>The rating prompt has been answered.</summary>
    public static bool mark
    {
        get => (m_mark ??= Load(Consts.S_Mark, 0)) != 0;
        set => m_mark = Store(Consts.S_Mark, value ? 1 : 0);
    }

    /// <summary>The level of the last rating prompt. It only rises.</summary>
    public static int markLevel
    {
        get => m_markLevel ??= Load(Consts.S_MarkLevel, 0);
        set => m_markLevel = value > markLevel ? Store(Consts.S_MarkLevel, value) : markLevel;
    }

    /// <summary>When the guild may next be asked for lives.</summary>
    public static long signRequestTime
    {
        get => m_signRequestTime ??= Load(Consts.S_SignRequestTime, -2L);
        set => m_signRequestTime = Store(Consts.S_SignRequestTime, value);
    }

    public static Dictionary<string, googleBuyDataArg> googleBuyData
    {
        get => m_googleBuyData ??= Load<Dictionary<string, googleBuyDataArg>>(Consts.S_GoogleBuyData);
        set => m_googleBuyData = Store(Consts.S_GoogleBuyData, value);
    }

    private static long Now => TimeThread.Now;

    public static bool getMusicBg()
    {
        if (!initMusicBg)
            (m_MusicBg, initMusicBg) = (Load(Consts.S_BGMusic, true), true);
        return m_MusicBg;
    }

    public static void setMusicBg(bool on) => m_MusicBg = on == musicBg ? on : Store(Consts.S_BGMusic, on);

    public static bool getMusicEffect()
    {
        if (!initMusicEffect)
            (m_MusicEffect, initMusicEffect) = (Load(Consts.S_EffectMusic, true), true);
        return m_MusicEffect;
    }

    public static void setMusicEffect(bool on) => m_MusicEffect = on == musicEffect ? on : Store(Consts.S_EffectMusic, on);

    public static Dictionary<string, long> GetTouchTime() => m_touchTime ??= Load<Dictionary<string, long>>(Consts.S_TouchTime);

    public static void SetTouchTime(Dictionary<string, long> deadlines) => m_touchTime = Store(Consts.S_TouchTime, deadlines);

    /// <summary>The names of the guides that have been started.</summary>
    public static List<string> GetGuideId() => m_GuideId ??= Load<List<string>>(Consts.S_GuideIdList);

    public static void SetGuideId(List<string> names) => m_GuideId = Store(Consts.S_GuideIdList, names);

    public static guideArgs GetguideRecord() => m_GuideRecord ??= Load<guideArgs>(Consts.S_Guide);

    public static void SetguideRecord(guideArgs record) => m_GuideRecord = Store(Consts.S_Guide, record);

    /// <summary>The seconds until <see cref="signRequestTime"/>.</summary>
    public static long getRequestTime() => signRequestTime - Now;

    public static googleBuyDataArg getGoogleBuyData(string buyID)
    {
        if (googleBuyData.TryAdd(buyID, new()))
            Store(Consts.S_GoogleBuyData, googleBuyData);
        return googleBuyData[buyID];
    }

    /// <summary>Counts one purchase.</summary>
    public static void setGoogleBuyData(string buyID)
    {
        var counter = getGoogleBuyData(buyID);
        (counter.currBuyTime, counter.buyNum) = (Now, counter.buyNum + 1);
        Store(Consts.S_GoogleBuyData, googleBuyData);
    }

    private static T Load<T>(string key, T fallback) => Storage.Save.Get(key, fallback);

    private static T Load<T>(string key) where T : new() => Load(key, new T());

    private static T Store<T>(string key, T value)
    {
        Storage.Save.Set(key, value);
        return value;
    }
}
