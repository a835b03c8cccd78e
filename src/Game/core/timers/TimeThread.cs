namespace Pebblerun;

/// <summary>The game clock: whole seconds of local wall time, ticking once a real second. It runs every countdown.</summary>
public class TimeThread : Singleton<TimeThread>
{
    public const long UnknownTime = -1;

    /// <summary>0 until the clock is first set.</summary>
    public long crr_Time;

    /// <summary>The server's time, in UTC seconds, when it last answered.</summary>
    public long m_netTime = UnknownTime;

    /// <summary>Whether the clock has been started.</summary>
    public bool hasNet;

    // Countdowns that fire add and remove others, so the running list changes only once a frame.
    private readonly List<timeObjArg> timeObjList = [], removeObjList = [], addObjList = [];
    private bool hasFirst;

    public static long Now => Instance.crr_Time;

    public long CrrTime
    {
        get => crr_Time;
        set => crr_Time = value;
    }

    public IReadOnlyList<timeObjArg> Running => timeObjList;

    public virtual void starTime()
    {
        if (hasFirst)
            return;
        hasFirst = true;
        GEM.instance.AddEvent(GameEventEnum.TimeThread, OnCallBackTime, eventType.global);
        GEM.instance.AddEvent(GameEventEnum.RemoveTimeThread, OnCallBackDeleteTime, eventType.global);
        GEM.instance.AddEvent(GameEventEnum.NetWorkTimeResult, OnTimeCallBack, eventType.global);
        OnFocus(hasFocus: true);
        hasNet = true;
        Run(RegisterTime());
        crr_Time = GameTools.GetNowTime();
        AskServerTime();

        if (GameStatic.Instance.hpOneIndex == "")
            GameStatic.Instance.hpOneIndex = Tools.GenerateStringID();
        GameStatic.Instance.calHp(needRefresh: false);
    }

    public static void AskServerTime() => webTools.Instance.getTime(GameEventEnum.NetWorkTimeResult);

    protected override void OnFrame()
    {
        foreach (var countdown in timeObjList)
        {
            if (countdown is { timeValue: not timeObjArg.NoDeadline, objCanHide: false, HasHiddenDisplay: true })
                removeObjList.Add(countdown);
        }
        foreach (var countdown in removeObjList)
            timeObjList.Remove(countdown);
        timeObjList.AddRange(addObjList);
        removeObjList.Clear();
        addObjList.Clear();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            crr_Time = GameTools.GetNowTime();
        // Measured against a clock that is still at 0, every timed booster would run out.
        if (crr_Time == 0)
            return;
        Saver.setTaskTime();
        Saver.setMatTime();
        if (hasFocus && Saver.isJoinGame)
            AskServerTime();
    }

    private IEnumerable<Wait> RegisterTime()
    {
        while (true)
        {
            crr_Time++;
            loopTimeObjList();
            yield return Wait.RealSeconds(1);
        }
    }

    private void loopTimeObjList()
    {
        foreach (var countdown in timeObjList)
        {
            if (countdown.timeValue == timeObjArg.NoDeadline || removeObjList.Contains(countdown))
                continue;
            countdown.Show(crr_Time, isFresh: false);
            if (countdown.timeValue >= crr_Time)
                continue;
            removeObjList.Add(countdown);
            // One failing countdown must not stop the clock for good.
            Log.Guard(countdown.Fire);
        }
    }

    private void OnCallBackTime(timeObjArg arg)
    {
        if (arg.timeType == timeType.cd)
            arg.timeValue += crr_Time;
        OnCallBackDeleteTime(arg);
        var hasDeadline = arg.timeValue != timeObjArg.NoDeadline;
        if (hasDeadline)
            arg.Show(crr_Time, isFresh: true);
        if (hasDeadline && arg.timeValue < crr_Time)
            arg.Fire();
        else
            addObjList.Add(arg);
    }

    private void OnCallBackDeleteTime(timeObjArg? arg)
    {
        removeObjList.AddRange(timeObjList.FindAll(running => running.oneIndex == arg?.oneIndex));
        addObjList.RemoveAll(queued => queued.oneIndex == arg?.oneIndex);
    }

    private void OnTimeCallBack(object? time)
    {
        if (time is not string text)
            return;
        m_netTime = CommonFunction.ConvertLong(text);
        Saver.calCheckData(null);
        GEM.instance.OnEvent(GameEventEnum.PassCheckNetWorkTimeResult);
    }
}
