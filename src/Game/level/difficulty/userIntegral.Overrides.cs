namespace Pebblerun;

// The values that the remote configuration leaves in the preferences.
public sealed partial class userIntegral
{
    private const int Absent = -1;

    /// <summary>A new table takes effect at the next start, and all else at once. What would break the rules is ignored.</summary>
    public void updateSerConfig()
    {
        if (_dynamicIntegralBean is null)
            return;
        Override("initLevel", ref Rules.initLevel);
        Override("initOpen", ref Rules.initOpen);
        if (LocalData.GetInt("DifficultyLevel", Absent) != 0)
            Override("DifficultyLevel", ref _integral.DifficultyLevel);
        Override("backflowOpen", ref Rules.backflowOpen);
        Override("economicsOpen", ref Rules.economicsOpen);
        Override("winningAdnLoseStreakOpen", ref Rules.winningAdnLoseStreakOpen);

        if (CommonFunction.SplitFromList(LocalData.GetString("IntegralLimits"), ",") is { Count: >= 2 } limits)
            _integral.IntegralLimits = limits;
        var rows = LocalData.GetString("computerDiffCfg").Split('_').Select(row => CommonFunction.SplitFromList(row, ","));
        if (rows.Where(row => int.IsOddInteger(row.Count)).ToList() is [_, ..] table)
            Rules.computerDiffCfg = new() { methodA = table };
    }

    private static void Override(string key, ref int value)
    {
        if (LocalData.GetInt(key, Absent) is var remote and not Absent)
            value = remote;
    }
}
