namespace Pebblerun;

/// <summary>The dynamic difficulty: a score that rises with wins and falls with losses, and steers the colours that are spawned.</summary>
public sealed partial class userIntegral : BehaviourSingleton<userIntegral>
{
    public int userBaseCount, userEconomics;
    public bool userGameResult = true;

    private readonly List<integral> intergralList = [];
    private int tempOneLevelLose, userContinuityWin, userContinuityLose;
    private DynamicIntegralBean? _dynamicIntegralBean;
    private Integral _integral = null!;

    /// <summary>The score. Writing adds to it.</summary>
    public int UserCurrentIntegral
    {
        get => userBaseCount;
        set
        {
            if (!HasBegun)
                return;
            var (sum, limits) = ((long)userBaseCount + value, _integral.IntegralLimits!);
            userBaseCount = (int)(sum > limits[1] ? limits[1] : Math.Max(sum, limits[0]));
            LocalData.SetInt(Const.USERINTEGRAL, userBaseCount);
        }
    }

    /// <summary>The score lost since a win last made up for it. Writing 0 resets it, and any other value is added.</summary>
    public int tempOneLevelLoseInteGral
    {
        get => tempOneLevelLose;
        set => Count(ref tempOneLevelLose, Const.USERTEMPLOSECOUNT, value);
    }

    /// <summary>Wins in a row. Writing 0 resets them, and any other value is added.</summary>
    public int UserContinuityWin
    {
        get => userContinuityWin;
        set => Count(ref userContinuityWin, Const.USERCONTINUITYWIN, value);
    }

    /// <summary>Losses in a row. Writing 0 resets them, and any other value is added.</summary>
    public int UserContinuityLose
    {
        get => userContinuityLose;
        set => Count(ref userContinuityLose, Const.USERCONTINUITYLOSE, value);
    }

    private static int Level => UserUtility.Instance.NowLevel;

    private DynamicIntegral Rules => _dynamicIntegralBean!.dynamicIntegral!;

    private bool HasBegun => Level >= Rules.initLevel;

    /// <summary>Once in a run: after the saved level is loaded, and before this start's login time is stored.</summary>
    public void initUserIntegral()
    {
        const string Tuning = "ConfigIntegral";
        JsonManager.Instance.loadJsonData<DynamicIntegralBean>(Tuning);
        _dynamicIntegralBean = JsonManager.Instance.GetJsonData<DynamicIntegralBean>(Tuning);
        _integral = _dynamicIntegralBean?.dynamicIntegral?.Integral ?? throw new InvalidDataException($"\"{Tuning}\" has no score rules.");
        if (LocalData.GetInt(Const.USERINTEGRAL) == 0)
            LocalData.SetInt(Const.USERINTEGRAL, Rules.InitialIntegral);

        userBaseCount = LocalData.GetInt(Const.USERINTEGRAL);
        userEconomics = LocalData.GetInt(Const.USERECONOMICS);
        userContinuityWin = LocalData.GetInt(Const.USERCONTINUITYWIN);
        userContinuityLose = LocalData.GetInt(Const.USERCONTINUITYLOSE);
        tempOneLevelLose = LocalData.GetInt(Const.USERTEMPLOSECOUNT);
        startLevel = Level;
        updateSerConfig();
        setintegralList();
        DiffByBackflow();
    }

    public Integral getIntegral() => _integral;

    public int getDifficulty()
    {
        if (devIntegral.i.isOpendDaotai)
            return devIntegral.i.diffLevel;
        return Rules.initOpen != 0 && HasBegun
            ? userBaseCount / _integral.DifficultyLevel + getDiffByBackflow() + getDiffByEconnomics() + getDiffByContinuityGame()
            : 0;
    }

    /// <summary>The nearest configured difficulty on the way to 0, or failing that the table's first.</summary>
    public int checkNearDiffcult(int diff)
    {
        if (diff == 0)
            return 0;
        var milder = intergralList.Where(row => diff > 0 ? row.diffc > 0 && row.diffc <= diff : row.diffc < 0 && row.diffc >= diff);
        return (milder.MinBy(row => Math.Abs(diff - row.diffc)) ?? intergralList.FirstOrDefault())?.diffc ?? 0;
    }

    /// <summary>Draws the length of a run of spawned pieces; 0 is none.</summary>
    public int getRandom(int diff)
    {
        foreach (var row in intergralList.Where(row => row.diffc == diff))
        {
            var (drawn, sum) = (Rng.Range(0, 100), 0);
            if (row._entity.Find(run => (sum += run.percent) >= drawn) is { } chosen)
                return chosen.conNum;
        }
        return 0;
    }

    private void setintegralList() => intergralList.AddRange(Rules.computerDiffCfg!.methodA!.Select(integral.FromRow));

    private void Count(ref int counter, string key, int change)
    {
        if (HasBegun)
            LocalData.SetInt(key, counter = change == 0 ? 0 : counter + change);
    }
}
