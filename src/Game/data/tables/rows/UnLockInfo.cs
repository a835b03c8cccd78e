namespace Pebblerun;

/// <summary>A condition such as "LevelOpen|&gt;=|10", or the value that one is tested against.</summary>
public record struct unLockArgs(string? type, int id, string? symbol, int sendNum)
{
    public const string LevelOpen = "LevelOpen";

    public static unLockArgs Level(int level) => new(LevelOpen, 0, null, level);

    /// <summary>Compares by a symbol. An unknown one never holds.</summary>
    public static bool Holds(int value, string? symbol, int limit) => symbol switch
    {
        ">" => value > limit,
        ">=" => value >= limit,
        "<" => value < limit,
        "<=" => value <= limit,
        "=" => value == limit,
        _ => false,
    };
}

/// <summary>One feature that unlocks along the way.</summary>
public sealed class UnLockInfo
{
    public const int Guilds = 2, Rankings = 3, SavingsPig = 4, Tasks = 5, SpecialPacks = 6, LevelChest = 7;
    public const int SeasonPass = 8, WinningStreak = 10;

    public unLockArgs m_unLockCondition;

    public int id { get; set; }

    public string unLockCondition { set => m_unLockCondition = splitUnLockCondition(value); }

    public int guideId { get; set; }

    public int anima { get; set; }

    public string img { get; set; } = "";

    public float imgScale { get; set; }

    public static unLockArgs splitUnLockCondition(string text) => text.Split('|') is [var type, var symbol, var number, ..]
        ? new(type, 0, symbol, Tools.StrToInt(number))
        : throw new FormatException($"\"{text}\" is no condition.");
}
