namespace Pebblerun;

// What is added to the score's difficulty: for a comeback, for spending, and for a streak.
public sealed partial class userIntegral
{
    private const int SecondsPerHour = 3600;

    private static readonly matKind[] LevelItems = [matKind.prop1, matKind.prop2, matKind.prop3, matKind.prop4];

    /// <summary>The comeback term, the level at which this run began, and for how many levels the term lasts.</summary>
    private int userBackflow, startLevel, takeEffectLevel;

    public Economics? geteconomics() => _dynamicIntegralBean?.dynamicIntegral?.economics;

    public WinningAdnLoseStreak? getWinningAdnLoseStreak() => _dynamicIntegralBean?.dynamicIntegral?.winningAdnLoseStreak;

    public List<List<int>>? getBackFlow() => _dynamicIntegralBean?.dynamicIntegral?.backflow;

    private void DiffByBackflow()
    {
        var lastLogin = LocalData.GetInt(Const.LASTLOGINTIME);
        var away = Tool.getSystemTime() - lastLogin;
        if (!HasBegun || lastLogin <= 0 || away <= 0)
            return;
        var hours = away / SecondsPerHour;
        if (getBackFlow()?.FindLast(row => row[0] <= hours && hours <= row[1]) is [_, _, var levels, var term, ..])
            (takeEffectLevel, userBackflow) = (levels, term);
    }

    private int getDiffByBackflow() =>
        Rules.backflowOpen != 0 && takeEffectLevel > 0 && Level - startLevel < takeEffectLevel ? userBackflow : 0;

    private int getDiffByEconnomics()
    {
        if (Rules.economicsOpen == 0 || geteconomics() is not { } rules)
            return 0;
        var (lastPurchase, coins) = (LocalData.GetInt(Const.LASTGOOGLEBUYSUCCTIME), Stock(matKind.coin));
        return lastPurchase <= 0
            ? FirstTerm((coins, rules.noPayUserBalance), (LevelItems.Sum(item => decimal.Truncate(Stock(item))), rules.itemCount))
            : FirstTerm(((Tool.getSystemTime() - lastPurchase) / SecondsPerHour, rules.payInterval), (coins, rules.payUserBalance));

        static decimal Stock(matKind kind) => Saver.getMat(kind)?.count ?? 0;
    }

    private int getDiffByContinuityGame() =>
        Rules.winningAdnLoseStreakOpen != 0 && getWinningAdnLoseStreak() is { winStreak: { } wins, loseStreak: { } losses }
            ? FirstTerm(
                (userContinuityWin, wins[1]), (userContinuityWin, wins[0]),
                (userContinuityLose, losses[1]), (userContinuityLose, losses[0]))
            : 0;

    /// <summary>The term of the first rule, a threshold and a term, whose amount lies above its threshold.</summary>
    private static int FirstTerm(params (decimal Amount, List<int>? Rule)[] tests) =>
        Array.Find(tests, static test => test.Amount > test.Rule?[0]).Rule?[1] ?? 0;
}
