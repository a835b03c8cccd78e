/*
 * Asks for the remote configuration on the first frame and writes the answer into LocalData, so
 * readers need only a key and a default. HttpInstance passes the decoded answer back through
 * m_instance to redServerData. Values are stored as whole numbers or as text, and a reader has to
 * use the matching getter.
 */
using System.Globalization;

namespace Pebblerun;

/// <summary>Copies the server's configuration into the preferences, where every feature reads it with a default of its own.</summary>
public sealed class serverConfig : Component
{
    private const int HighestTunedLevel = 199;

    private static readonly string[] NumberKeys =
    [
        "pass_check", "banner_level", "win_level", "win_level2", "win_rate1", "win_rate2", "fail_level", "fail_level2", "fail_rate1",
        "fail_rate2", "exitgame_level", "exitgame_rate", "initLevel", "initOpen", "DifficultyLevel", "backflowOpen", "economicsOpen",
        "winningAdnLoseStreakOpen", "SerHotrenewal", "openPush",
    ];

    private static readonly string[] TextKeys = ["IntegralLimits", "computerDiffCfg"];

    public static serverConfig? m_instance;

    public void getSetConfig() => HttpInstance.Instance.OrNull()?.getRedbagConfig();

    /// <summary>
    /// Finds the NumberKeys under their own names; the level values are stored under the LocalKey
    /// prefixes instead.
    /// </summary>
    public int getServalueByKey(string serKey, int defaultV) => LocalData.GetInt(serKey, defaultV);

    /// <summary>A key that the answer leaves out keeps the value of an earlier answer.</summary>
    public void redServerData(Dictionary<string, object?> jsondata)
    {
        if (jsondata.GetValueOrDefault("config") is not Dictionary<string, object?> config)
            return;
        for (var level = 1; level <= HighestTunedLevel; level++)
        {
            // For level 7, "level7" is stored as a number under serLevelStep followed by 7, and
            // "target7" as text under serLevelTarget followed by 7.
            setSerVerValue(config, "level" + level, LocalKey.serLevelStep + level);
            setSerVerValueToString(config, "target" + level, LocalKey.serLevelTarget + level);
        }
        Array.ForEach(NumberKeys, key => setSerVerValue(config, key, key));
        Array.ForEach(TextKeys, key => setSerVerValueToString(config, key, key));
        // Comes last, when the new values are already in LocalData.
        userIntegral.Instance.OrNull()?.updateSerConfig();
    }

    /// <summary>
    /// Set before the first frame sends the request, because the answer finds its way back through
    /// this field.
    /// </summary>
    protected override void OnCreate() => m_instance = this;

    protected override void OnFirstFrame() => getSetConfig();

    private static void setSerVerValue(Dictionary<string, object?> jdata, string key, string storedAs)
    {
        if (jdata.TryGetValue(key, out var value))
            LocalData.SetInt(storedAs, CommonFunction.ConvertInt2(value));
    }

    private static void setSerVerValueToString(Dictionary<string, object?> jdata, string key, string storedAs)
    {
        // The invariant culture keeps 1.5 as "1.5" on a phone that writes decimals with a comma.
        if (jdata.TryGetValue(key, out var value))
            LocalData.SetString(storedAs, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
    }
}
