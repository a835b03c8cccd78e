using System.Globalization;

namespace Pebblerun;

/// <summary>The saved state of the season pass.</summary>
public sealed class passCheckData
{
    /// <summary>The end of the season on the game clock.</summary>
    public long endTime = -2;

    public bool hasVip;

    /// <summary>The grade reached.</summary>
    public int lockListIndex;

    /// <summary>The grades whose free (left) and premium (right) rewards have been claimed.</summary>
    public List<int> getListLeft = [], getListRight = [];
}

// The season pass: a ladder that is climbed with keys, and starts again with each month of the server's time.
public static partial class Saver
{
    /// <summary>The countdown to the season's end.</summary>
    public static timeObjArg? timeArg;

    /// <summary>The keys last granted, until the lobby has shown them fly in.</summary>
    public static reduceArg[]? needShowPassAnima;

    // The keys and the grade before the last won level.
    public static float oldPassCount = -1;
    public static int oldLockListIndex = -1;

    private static passCheckData? m_passCheckData;
    private static matArg? m_passCheckArg;

    public static passCheckData passCheckData
    {
        get => m_passCheckData ??= Load<passCheckData>(Consts.S_PassCheck);
        set => m_passCheckData = Store(Consts.S_PassCheck, value);
    }

    /// <summary>The owned keys.</summary>
    public static matArg passCheckArg => Held(ref m_passCheckArg, matKind.Medal) ?? getMat(matKind.Medal) ?? new();

    private static DateTime ServerDate => GameTools.TimeStampToDateTime(TimeThread.Instance.m_netTime);

    /// <summary>The server's time on the scale of the game clock.</summary>
    private static long ServerNow => GameTools.GetTimeStamp(ServerDate);

    private static DateTime SeasonStart => new(ServerDate.Year, ServerDate.Month, 1);

    /// <summary>The keys that lead from the current grade to the next.</summary>
    public static reduceArg GradeCost => Tables.Row<PassCheckInfo>(passCheckData.lockListIndex).m_unLockRes![0];

    private static bool HasNextGrade => Tables.Find<PassCheckInfo>(passCheckData.lockListIndex + 1) is not null;

    public static void SavePass() => Store(Consts.S_PassCheck, passCheckData);

    public static long nextCheckTime() => GameTools.GetTimeStamp(SeasonStart.AddMonths(1));

    public static string thisMonment() => SeasonStart.ToString(CultureInfo.InvariantCulture);

    /// <summary>Starts a new season if the last has ended. The keys stay.</summary>
    public static void reSetPassCheckData()
    {
        if (passCheckData.endTime >= ServerNow)
            return;
        Analytics.Track("Gold_Pass_Open", ("Level_ID", Tool.getNowLevel()), ("ActivityTime", thisMonment()), Analytics.IsNew);
        passCheckData = new() { endTime = nextCheckTime() };
    }

    /// <summary>
    /// Brings the season up to date, grants keys and climbs. Without the server's time it asks for that, and the keys are only
    /// granted: the climb waits for the answer, which may first start a new season.
    /// </summary>
    public static void calCheckData(reduceArg[]? reduce)
    {
        var knowsSeason = BringSeasonUpToDate();
        if (reduce is not null)
        {
            needShowPassAnima = reduce;
            if (!HasNextGrade && getMat(GradeCost.id)!.count >= GradeCost.count)
                return;
            Saver.reduce(reduce, isFly: true, dontFlyAndNowAddReduce: false);
        }
        if (knowsSeason)
            Climb(OwnedOrAdded(OwnedIdOf(GradeCost)));
    }

    /// <summary>Grants the keys for a won level of a difficulty.</summary>
    public static void getCurrLevelDiffcult(int getCurrLevelDiffcult)
    {
        (oldPassCount, oldLockListIndex) = ((float)passCheckArg.count, passCheckData.lockListIndex);
        if (IsOpenAt(UnLockInfo.SeasonPass, UserUtility.Instance.NowLevel + 1))
            calCheckData(Tables.Row<LevelDifficultInfo>(getCurrLevelDiffcult).m_keyCount);
    }

    private static bool BringSeasonUpToDate()
    {
        if (TimeThread.Instance.m_netTime == TimeThread.UnknownTime)
        {
            TimeThread.AskServerTime();
            return false;
        }
        reSetPassCheckData();
        if (timeArg is null)
            CountDownToSeasonEnd();
        return true;
    }

    private static void CountDownToSeasonEnd()
    {
        // A device that is ahead of the server, as in summer time, waits out the difference; a deadline that had already
        // passed would fire and ask the server again in every frame.
        var end = nextCheckTime();
        timeArg = new()
        {
            oneIndex = Tools.GenerateStringID(),
            timeValue = end >= Now ? end : Now + end - ServerNow,
            showType = timeShowType.use4,
            objCanHide = true,
            action = () =>
            {
                timeArg = null;
                TimeThread.AskServerTime();
            },
        };
        timeArg.Register();
    }

    private static void Climb(matArg keys)
    {
        var firstGrade = passCheckData.lockListIndex;
        for (; HasNextGrade && keys.count >= GradeCost.count; passCheckData.lockListIndex++)
            keys.count -= GradeCost.count;
        if (passCheckData.lockListIndex == firstGrade)
            return;
        saveMat();
        SavePass();
    }
}
