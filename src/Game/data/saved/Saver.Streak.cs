namespace Pebblerun;

/// <summary>What the winning streak is updated for: a look at it, a win or a loss.</summary>
public enum winningStreakState { none, win, lose }

/// <summary>A level chest of one game mode, and whether it can be opened.</summary>
public sealed record LevelChestArg(GAMEMODEL model, LevelChestInfo info, bool canGet);

// The winning streak, and how far the level chests have been opened.
public static partial class Saver
{
    // How the last update went, for the streak's widget. "HasLock" means that the streak is unlocked.
    public static bool winningStreackHasLock, winningStreakHasTimeLoop;
    public static winningStreakState winningStreakState;

    /// <summary>The step before the last win or loss; -1 after a mere look.</summary>
    public static int currWinningStreakIndex = -1;

    private static int? m_winningStreakIndex, m_levelChest, m_infinityLevelChest;
    private static long? m_winningStreakEndTime;

    /// <summary>The step: 1 after a loss, though a new player starts at 2.</summary>
    public static int winningStreakIndex
    {
        get => m_winningStreakIndex ??= Load(Consts.S_WinningStreakIndex, 2);
        set => m_winningStreakIndex = Store(Consts.S_WinningStreakIndex, value);
    }

    public static long winningStreakEndTime
    {
        get => m_winningStreakEndTime ??= Load(Consts.S_WinningStreakEndTime, Now + StreakStep.cd);
        set => m_winningStreakEndTime = Store(Consts.S_WinningStreakEndTime, value);
    }

    /// <summary>The level of the last chest opened.</summary>
    public static int levelChest { get => getLevelChest(); set => setLevelChest(value); }

    public static int infinityLevelChest { get => getInfinityLevelChest(); set => setInfinityLevelChest(value); }

    private static WinningStreakInfo StreakStep => Tables.Row<WinningStreakInfo>(winningStreakIndex);

    public static int getLevelChest() => m_levelChest ??= Load(Consts.S_LevelChest, 1);

    public static void setLevelChest(int dic) => m_levelChest = Store(Consts.S_LevelChest, dic);

    public static int getInfinityLevelChest() => m_infinityLevelChest ??= Load(Consts.S_InfinityLevelChest, 1);

    public static void setInfinityLevelChest(int dic) => m_infinityLevelChest = Store(Consts.S_InfinityLevelChest, dic);

    public static void clearWinningStreak() => (winningStreakIndex, winningStreakEndTime) = (1, 0);

    /// <summary>Updates the streak, and draws the specials that the next level starts with.</summary>
    public static void calWinningStreak(winningStreakState state, bool hasTimeLoop = false)
    {
        if (!(winningStreackHasLock = IsOpenAt(UnLockInfo.WinningStreak, UserUtility.Instance.NowLevel)))
            return;
        (winningStreakState, winningStreakHasTimeLoop, currWinningStreakIndex) = (state, hasTimeLoop, -1);
        GameStatic.Instance._beforLevelItemList2.Clear();
        if (state == winningStreakState.lose)
        {
            LoseStreak();
            return;
        }
        var hasExpired = winningStreakEndTime < Now;
        if (hasExpired)
            clearWinningStreak();
        if (state == winningStreakState.win)
            ExtendStreak();
        else if (!hasExpired)
            DrawStreakPieces();
    }

    private static void LoseStreak()
    {
        currWinningStreakIndex = winningStreakIndex;
        clearWinningStreak();
        Analytics.Track("WinningStreak_Lose", ("ZeroinLevel_ID", Tool.getNowLevel()), Analytics.IsNew);
    }

    private static void ExtendStreak()
    {
        currWinningStreakIndex = winningStreakIndex;
        if (Tables.All<WinningStreakInfo>().Count > winningStreakIndex)
            winningStreakIndex++;
        winningStreakEndTime = Now + StreakStep.cd;
        DrawStreakPieces();
        Analytics.Track("WinningStreak_Win", ("WinningStreakMaxNum", winningStreakIndex), Analytics.IsNew);
    }

    private static void DrawStreakPieces() =>
        GameStatic.Instance._beforLevelItemList2 = [.. (StreakStep.m_goodsContent ?? []).Select(choices => (GRID_ID)Rng.Pick(choices))];
}
