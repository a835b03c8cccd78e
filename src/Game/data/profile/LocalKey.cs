/*
 * Holds constant texts that serve as names of stored values, so a constant can be renamed freely
 * while its text has to stay as it is to reach what was saved.
 */
namespace Pebblerun;

/// <summary>The preference keys of the counters, the guides and the remote level settings.</summary>
public static class LocalKey
{
    public const string UserId = "LocalKeyUserId";
    public const string IsGuideLevel = "LocalKeyIsGuideLevel";
    public const string LookVideoNums = "LocalKeyLookVideoNums";
    /// <summary>
    /// From here to relifeTimes the texts go without the LocalKey prefix.
    /// </summary>
    public const string clickBannerTimes = "clickBannerTimes";
    public const string LookInadNums = "LookInadNums";
    public const string serLevelStep = "serLevelStep";
    public const string serLevelTarget = "serLevelTarget";
    public const string faileRegame = "faileRegame";
    public const string relifeTimes = "relifeTimes";
    public const string Music = "LocalKeyMusic";
    /// <summary>
    /// A different entry from Const.S_SOUND, which is the one UserUtility loads its sound switch
    /// from.
    /// </summary>
    public const string Sound = "LocalKeySound";
    public const string Shake = "LocalKeyShake";
    public const string UserGold = "LocalKeyUserGold";
    public const string NewLevel = "LocalKeyNewLevel";
    public const string MainFBX = "LocalKeyMainFBX";
    public const string MainAttack = "LocalKeyMainAttack";
    public const string MainDefencs = "LocalKeyMainDefencs";
    public const string MainMap = "LocalKeyMainMap";
    /// <summary>
    /// The spelling is part of the stored key.
    /// </summary>
    public const string FristTelvo = "LocalKeyFristTelvo";
}
