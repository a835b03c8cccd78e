namespace Pebblerun;

// Feature unlocks, the background themes that come with the levels, and the savings pig's threshold.
public static partial class Saver
{
    /// <summary>The features that have just unlocked, and wait for their icons to fly in.</summary>
    public static readonly List<lockArg> lockList = [];

    private const int ThemeStepOfLobbyQueue = 1;

    private static List<int>? m_UnLockId;
    private static int? m_signBgMax, m_signBg;
    private static MaterialInfo? gameCoinInfo;

    /// <summary>The features whose unlock has been announced.</summary>
    public static List<int> unLockId
    {
        get => m_UnLockId ??= Load<List<int>>(Consts.S_UnLockIdList);
        set => m_UnLockId = Store(Consts.S_UnLockIdList, value);
    }

    /// <summary>The level of the last theme reached.</summary>
    public static int signBgMax
    {
        get => m_signBgMax ??= Load(Consts.S_BgMax, -2);
        set => m_signBgMax = Store(Consts.S_BgMax, value);
    }

    /// <summary>The chosen theme.</summary>
    public static int signBg
    {
        get => m_signBg ??= Load(Consts.S_SelectBg, 0);
        set => m_signBg = Store(Consts.S_SelectBg, value);
    }

    /// <summary>Whether the player has the level or the material that a feature asks for.</summary>
    public static bool canUnLock(UnLockInfo info) => info.m_unLockCondition switch
    {
        { type: unLockArgs.LevelOpen } condition => UserUtility.Instance.NowLevel >= condition.sendNum,
        { type: "Mat" or "mat" } condition => Owned(condition.id)?.count >= condition.sendNum,
        _ => false,
    };

    /// <summary>Whether a value meets a feature's condition, by that condition's own symbol.</summary>
    public static bool UnLockConditionCallBack(UnLockInfo info, unLockArgs arg)
    {
        var (type, id, symbol, limit) = info.m_unLockCondition;
        return type == arg.type && id == arg.id && unLockArgs.Holds(arg.sendNum, symbol, limit);
    }

    /// <summary>The theme to show. A newly reached one is chosen, and its pop-up is queued.</summary>
    public static int calUseBg()
    {
        var reached = Tables.All<MainBgInfo>().TakeWhile(theme => theme.lv <= UserUtility.Instance.NowLevel).LastOrDefault();
        if (signBgMax == (reached?.lv ?? -1))
            return signBg;
        (signBgMax, signBg) = (reached?.lv ?? -1, reached?.id ?? -1);
        if (reached is not null && isJoinGame)
            GEM.instance.OnEvent<int, Action>(GameEventEnum.AddWaitAnima, ThemeStepOfLobbyQueue, () => ShowNewTheme(reached));
        return signBg;
    }

    /// <summary>How full the savings pig must be before it can be opened.</summary>
    public static float goldenHalfFloat() => (float)Game.Instance.canChangeValue / (gameCoinInfo ??= RowOf(matKind.gameCoin))!.maxNum;

    private static bool IsOpenAt(int feature, int level) =>
        Tables.Find<UnLockInfo>(feature) is { } gate && UnLockConditionCallBack(gate, unLockArgs.Level(level));

    private static void ShowNewTheme(MainBgInfo theme) =>
        UIHelper.ShowUI(
            UIContextUnLock.Key, new UIContextUnLockArg(new(theme), () => GEM.instance.OnEvent(GameEventEnum.NextWaitAnima)));
}
