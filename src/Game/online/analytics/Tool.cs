namespace Pebblerun;

/// <summary>The counters that the analytics and the advert rules keep, and a few questions that every feature asks.</summary>
public sealed partial class Tool : Singleton<Tool>
{
    public const int oneDayTime = 86400, oneHourTime = 3600;

    private const int NeverUnlocked = 250;

    private readonly Dictionary<int, int> itemUnlockDic = [];

    // Each of these setters adds its value to the stored one.
    public static int LookVideoTimes { get => LocalData.GetInt(LocalKey.LookVideoNums); set => Add(LocalKey.LookVideoNums, value); }

    public static int LookInAdsTimes { get => LocalData.GetInt(LocalKey.LookInadNums); set => Add(LocalKey.LookInadNums, value); }

    public static int clickBannerTimes { get => LocalData.GetInt(LocalKey.clickBannerTimes); set => Add(LocalKey.clickBannerTimes, value); }

    /// <summary>The continues after a loss.</summary>
    public static int relifeTimeNum { get => LocalData.GetInt(LocalKey.faileRegame); set => Add(LocalKey.faileRegame, value); }

    public static int loginDay { get => LocalData.GetInt("loginDayUser"); set => Add("loginDayUser", value); }

    /// <summary>All that adverts have earned.</summary>
    public static float allRelifeTimes
    {
        get => LocalData.GetFloat(LocalKey.relifeTimes);
        set => LocalData.SetFloat(LocalKey.relifeTimes, allRelifeTimes + value);
    }

    /// <summary>The player's name in the remote log.</summary>
    public static string UsedId
    {
        get
        {
            if (LocalData.GetString(LocalKey.UserId) == "")
                LocalData.SetString(LocalKey.UserId, aliyuData.systemversiondd + getRandomstr(6));
            return LocalData.GetString(LocalKey.UserId);
        }
    }

    /// <summary>Whole seconds since 1970 in UTC, unlike the game clock.</summary>
    public static int getSystemTime() => (int)Clock.UtcSeconds;

    public static DateTime GetDateTime(int timeStamp) => GameTools.TimeStampToDateTime(timeStamp);

    /// <summary>The level that the player stands at in the present mode.</summary>
    public static int getNowLevel() => GameStatic.Instance.IsEndless ? UserUtility.Instance.InfiniteLevel : UserUtility.Instance.NowLevel;

    public static int getItemUnlockLevelId(int itemId)
    {
        if (Instance.itemUnlockDic.Count == 0)
            Instance.reloveLevelInfo();
        return Instance.itemUnlockDic.GetValueOrDefault(itemId, NeverUnlocked);
    }

    /// <summary>The seconds left of a booster's timed form.</summary>
    public static float getBeforeLevelItem(matKind kind) => Saver.SecondsLeft(Saver.getPropLimitArg(kind));

    /// <summary>The minutes of unlimited lives left.</summary>
    public static float getLifeLimitTime() =>
        (float)Math.Round(Math.Max(Saver.hpLimit.count - TimeThread.Now, 0) / 60, 1, MidpointRounding.AwayFromZero);

    /// <summary>The point that curved flights bend towards, whatever their ends.</summary>
    public static Vec3 getFlyCenterPos(Vec3 startPos, Vec3 endPos) => Vec3.One;

    public static string getRandomstr(int n)
    {
        var digits = string.Concat(Enumerable.Range(0, n).Select(_ => Rng.Range(0, 9)));
        Log.Info(digits);
        return digits;
    }

    private static void Add(string key, int amount) => LocalData.SetInt(key, LocalData.GetInt(key) + amount);

    private void reloveLevelInfo()
    {
        foreach (var level in Tables.All<LevelInfo>().Where(level => level.itid > 0))
            itemUnlockDic[level.itid] = level.id;
    }
}
