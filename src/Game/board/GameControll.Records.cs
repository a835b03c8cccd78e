/*
 * Reports a level's course to the analytics and turns its result into points for the player's
 * difficulty score. StartLevelRecord starts the clock and logs the entry, and sendLevelLog
 * completes the shared record _leveldataM before sending it. integralChange picks the points from
 * the score's rules; a loss leaves its points in tempOneLevelLoseInteGral, where a later win may
 * give part of them back.
 */
namespace Pebblerun;

// What is told about a level: to the analytics, and to the score that steers the difficulty.
public sealed partial class GameControll
{
    private static readonly int[] LevelMilestones = [1, 5, 10, 15, 20, 30, 50, 70, 100, 150, 250, 300, 500, 1000, 1500, 2100];
    private static readonly int[] ContinueMilestones = [5, 10, 15, 20, 25, 30, 50, 70, 90, 100, 150, 200, 250, 300];

    /// <summary>
    /// More than a log: MovesUsed reads nowmovecount from it, so changing that count also shifts
    /// which spawn rules are due.
    /// </summary>
    public levelDataM _leveldataM = new();

    /// <summary>The row of the difficulty table that steers the refill, or 0.</summary>
    public int currentDiff;

    /// <summary>The moves that were left when the last item was used.</summary>
    public int userItemMove;

    /// <summary>
    /// Matches exact levels only: 10 sends "Level_10", or "limitLevel_10" in endless play, while 11
    /// sends nothing.
    /// </summary>
    public void eventLog(int leveliD)
    {
        if (LevelMilestones.Contains(leveliD))
            Tool.sendEvent((IsEndless ? "limitLevel_" : "Level_") + leveliD, "1");
    }

    public void sendRelifeEvent()
    {
        if (ContinueMilestones.Contains(Tool.relifeTimeNum))
            Tool.sendEvent("Revival_" + Tool.relifeTimeNum, "1");
    }

    public void sendLevelLog(aLevelState levelstate)
    {
        var goals = _panelGame.goalItemList.Where(goal => goal.IsAlive && goal.totalNum != 0);
        _leveldataM.nowtargetnum = goals.Sum(goal => goal.totalNum - goal.goalNum);
        aliyuData.m_instance.OrNull()?.sendLevellog(levelstate, _leveldataM);
        // Only the four ways to end a level have a name. LEVEL_ENTER gives null and so reaches
        // just the first log; ReportLevelEntry tells the other service about entries.
        var name = levelstate switch
        {
            aLevelState.LEVEL_WIN => "Level_Win",
            aLevelState.LEVEL_RETRY => "Level_Retry",
            aLevelState.LEVEL_QUIT => "Level_Quit",
            aLevelState.LEVEL_FAIL => "Level_Fail",
            _ => null,
        };
        if (name is not null)
            ThinkingAnalyControll.Instance.OrNull()?.LevelQuit(name, _leveldataM);
    }

    /// <summary>Moves the difficulty score for a win, for leaving with moves left, or for running out of them.</summary>
    public void integralChange(bool isWin, bool isMindExit)
    {
        // Without a score object or either set of rules, nothing changes, not even the streaks.
        if (userIntegral.Instance.OrNull() is not { } score
            || score.getIntegral() is not { winIntegral: { } wins, loseIntegral: { } losses })
            return;

        // These setters add their value, and start again at 0.
        (score.UserContinuityWin, score.UserContinuityLose) = isWin ? (1, 0) : (0, 1);
        if (!isWin)
            ScoreLoss(score, isMindExit ? PointsForLeaving(losses.MoveNoRunOut!) : PointsForRunningOut(losses.MoveRunOut!));
        else if (!hadRelife)
            ScoreWin(score, wins);
    }

    private static void ScoreLoss(userIntegral score, (int Points, string Reason) loss)
    {
        ChangeScore(score, loss.Points, loss.Reason + loss.Points);
        // Overwrites rather than sums, so a win looks at the latest loss alone.
        score.tempOneLevelLoseInteGral = loss.Points;
    }

    private static void ChangeScore(userIntegral score, int points, string line)
    {
        score.UserCurrentIntegral = points;
        MyDebug.Log(line);
    }

    private static void ReportItemUse(string analyticsText, string? remoteLogText = null)
    {
        if (remoteLogText is not null)
            aliyuData.m_instance.OrNull()?.packagelog("levelprop", "reduce", remoteLogText);
        ThinkingAnalyControll.Instance.OrNull()?.packagelog("level", "reduce", analyticsText);
    }

    private void ScoreWin(userIntegral score, WinIntegral rules)
    {
        // A win with items earns points only if the last item was used early enough: with a limit
        // of 10, userItemMove 10 scores and 9 doesn't.
        if (!hadUseItem || userItemMove >= rules.earlyStageUseItem![0])
        {
            var points = hadUseItem ? rules.earlyStageUseItem![1] : rules.noUseItemWin;
            ChangeScore(score, points, "用户积分修改 胜利 +" + points);
        }
        // Caps what a loss may cost. With a stored loss of -30 and maxPoints of -20, excess is
        // -10, so 10 points come back and the stored loss is cleared. A loss of -15 gives 5 and
        // stays stored.
        var excess = score.tempOneLevelLoseInteGral - rules.maxPoints;
        if (excess >= 0)
            return;
        ChangeScore(score, -excess, $"用户积分修改 胜利 扣除差额大于{rules.maxPoints} 回调 {excess}");
        score.tempOneLevelLoseInteGral = 0;
    }

    /// <summary>
    /// The first number of the rule divides the total: 30 moves and a divisor of 2 set the limit at
    /// 15, so 14 left takes entry 4 and 15 left takes entry 1.
    /// </summary>
    private (int, string) PointsForLeaving(MoveNoRunOut rules) => moveStep < totalStep / rules.tooManyStepsLeft![0]
        ? (rules.tooManyStepsLeft[4], "用户积分修改 中途退出 剩余步数小于总步数一半 ")
        : (rules.tooManyStepsLeft[1], "用户积分修改 中途退出 剩余步数大于等于总步数一半 ");

    private (int, string) PointsForRunningOut(MoveRunOut rules) => hadUseItem || hadRelife
        ? (rules.useItmeLose![0], "用户积分修改 使用道具 失败 ")
        : (rules.noUseItemLose![0], "用户积分修改 未使用道具及加五步 失败 ");

    private void ReportLevelEntry(int file)
    {
        // The saved flag limits this event to the first entry; eventLog below still reports level
        // 1 each time.
        if (file == 1 && !LocalData.GetBool(FirstLevelFlag))
        {
            LocalData.SetBool(FirstLevelFlag, true);
            Tool.sendEvent("Level", "1");
        }
        eventLog(file);
        ThinkingAnalyControll.Instance.OrNull()?.enterLevl(UserUtility.Instance.NowLevel, "New");
    }

    private void StartLevelRecord()
    {
        // Counts once at once, before LEVEL_ENTER is logged; the loop adds the next count one
        // interval later.
        calculationGameTime();
        DelayFunction.Static_RunFunctionLoop(calculationGameTime, attempt, interval: 1, delayStart: 1);
        sendLevelLog(aLevelState.LEVEL_ENTER);
        // A stored time from today keeps sumFps from being added again; 0 counts as no time
        // stored.
        var lastLowRate = LocalData.GetInt("lastLowFpsTime");
        if (lastLowRate == 0 || CommonFunction.TimeToDay(lastLowRate) != CommonFunction.TimeToDay(CommonFunction.GetSystemTime()))
            GetOrAdd<sumFps>();
    }

    private void calculationGameTime() => _leveldataM.usetime++;
}
