namespace Pebblerun;

// Lives, the window of unlimited lives, and the timed boosters.
public static partial class Saver
{
    private const string matPay = nameof(payKind.mat);

    private static readonly matArg m_showHpLimit = new();
    private static readonly Dictionary<matKind, matArg> m_PropArg = [];
    private static long? m_hpCDEnd, m_HPLimitStartTime;
    private static matArg? m_hpArg, m_hpLimit;

    /// <summary>The owned lives.</summary>
    public static matArg hpArg => Held(ref m_hpArg, matKind.hp) ?? getMat(matKind.hp) ?? new() { id = (int)matKind.hp };

    /// <summary>When the next life comes back; 0 if that was never set.</summary>
    public static long hpCDEnd { get => getHpCDEnd(); set => setHpCDEnd(value); }

    public static long HPLimitStartTime { get => getLimitStartTime(); set => setLimitStartTime(value); }

    /// <summary>A copy whose count is the end of the unlimited lives, or 0 if the clock was set back to before their start.</summary>
    public static matArg hpLimit
    {
        get
        {
            var window = Held(ref m_hpLimit, matKind.life) ?? getMat(matKind.life) ?? new();
            (m_showHpLimit.id, m_showHpLimit.count) = (window.id, Now >= HPLimitStartTime ? window.count : 0);
            return m_showHpLimit;
        }
    }

    public static bool HasUnlimitedLives => Now < hpLimit.count;

    public static bool HasLifeToPlay => getHp() > 0 || HasUnlimitedLives;

    public static int getHp() => (int)hpArg.count;

    public static long getHpCDEnd() => m_hpCDEnd ??= Load(Consts.S_HpCDEnd, 0L);

    public static void setHpCDEnd(long time) => m_hpCDEnd = Store(Consts.S_HpCDEnd, time);

    public static long getLimitStartTime() => m_HPLimitStartTime ??= Load(Consts.S_HPLimitStart, Now);

    public static void setLimitStartTime(long time) => m_HPLimitStartTime = Store(Consts.S_HPLimitStart, time);

    /// <summary>Grants lives, or spends them unless they are unlimited. False when there were fewer than were to be spent.</summary>
    public static bool setHp(int reduceValue, bool refreshHPCD = false, string? uselocation = null, string? usestype = null)
    {
        if (reduceValue < 0 && HasUnlimitedLives)
            return true;
        var (rules, lives) = (GameStatic.Instance, getHp());
        if (reduceValue < 0 && lives >= rules.hpMax)
            (hpCDEnd, refreshHPCD) = (Now + rules.hpCDTime, true);
        if (reduceValue > 0 && lives + reduceValue >= rules.hpMax)
            hpCDEnd = Now;
        if (reduceValue > 0)
            Analytics.Inventory("TimeLife", "add", "LifeNum:1");

        var change = new reduceArg(matPay, hpArg.id, Math.Max(reduceValue, -lives), needFindLinkId: false);
        reduce([change], uselocation, usestype);
        rules.hpLoop(refreshHPCD);
        GEM.instance.OnEvent(GameEventEnum.ResUpdate, new[] { change with { count = 0 } });
        return lives + reduceValue >= 0;
    }

    /// <summary>The timed form of a pre-level booster.</summary>
    public static matArg getPropLimitArg(matKind kind)
    {
        var timed = Tools.converToEnum<matKind>(kind + "Limit");
        if (!m_PropArg.TryGetValue(timed, out var held) && getMat(timed, canReturnNull: true) is { } owned)
            m_PropArg[timed] = held = owned;
        return held ?? getMat(timed) ?? new();
    }

    /// <summary>Counts the timed boosters down to now. Time before their start, after the clock was set back, is not counted.</summary>
    public static void setMatTime()
    {
        if (!TimeThread.InstanceNotInit.IsAlive)
            return;
        foreach (var booster in matList.FindAll(entry => entry.startTime > 0))
        {
            (booster.count, booster.startTime) = (SecondsLeft(booster), Now);
            saveMat();
        }
    }

    public static long SecondsLeft(matArg booster) => (long)Math.Clamp(booster.count - (Now - booster.startTime), 0, booster.count);

    /// <summary>Starts the window now unless it is running. After an earlier one, the lives are filled up first.</summary>
    private static void OpenUnlimitedLives(matArg window)
    {
        var isRunning = Now >= HPLimitStartTime && Now <= window.count;
        if (!isRunning && window.count != 0)
            setHp(GameStatic.Instance.hpMax, refreshHPCD: true);
        HPLimitStartTime = isRunning ? HPLimitStartTime : Now;
        window.count = isRunning ? window.count : Now;
    }
}
