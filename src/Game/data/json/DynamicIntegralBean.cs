namespace Pebblerun;

/// <summary>The file that tunes the dynamic difficulty.</summary>
public sealed class DynamicIntegralBean : JsonDate
{
    public DynamicIntegral? dynamicIntegral;
}

/// <summary>The difficulty score's start, and the terms that are added to it. A switch of 0 is off.</summary>
public sealed class DynamicIntegral
{
    public int initLevel, InitialIntegral, initOpen, backflowOpen, economicsOpen, winningAdnLoseStreakOpen;
    public Integral? Integral;

    /// <summary>Rows of: hours away from, hours away to, the term, and the levels that it lasts.</summary>
    public List<List<int>>? backflow;

    public Economics? economics;
    public WinningAdnLoseStreak? winningAdnLoseStreak;
    public ComputerDiffCfg? computerDiffCfg;
}

/// <summary>The score's bounds, its points for each step of difficulty, and how wins and losses change it.</summary>
public sealed class Integral
{
    public List<int>? IntegralLimits;
    public int DifficultyLevel;
    public WinIntegral? winIntegral;
    public LoseIntegral? loseIntegral;
}

/// <summary>The points of a win.</summary>
public sealed class WinIntegral
{
    public int noUseItemWin, maxPoints;
    public List<int>? earlyStageUseItem, lastMoveUseItmeOrAddMove;
}

/// <summary>The points of a loss.</summary>
public sealed class LoseIntegral
{
    public MoveRunOut? MoveRunOut;
    public MoveNoRunOut? MoveNoRunOut;
}

/// <summary>The points of running out of moves, with and without help.</summary>
public sealed class MoveRunOut
{
    public List<int>? useItmeLose, noUseItemLose;
}

/// <summary>The points of leaving a level with moves left.</summary>
public sealed class MoveNoRunOut
{
    public List<int>? tooManyStepsLeft;
}

/// <summary>The spending terms: each a threshold, and the term beyond it.</summary>
public sealed class Economics
{
    public List<int>? payInterval, payUserBalance, noPayUserBalance, itemCount;
}

/// <summary>The terms of wins and of losses in a row: rows of a threshold and its term.</summary>
public sealed class WinningAdnLoseStreak
{
    public List<List<int>>? winStreak, loseStreak;
}

/// <summary>Rows of a difficulty, followed by pairs of a value and its chance in percent.</summary>
public sealed class ComputerDiffCfg
{
    public List<List<int>>? methodA;
}
