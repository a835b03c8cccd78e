namespace Pebblerun;

/// <summary>The special that a piece carries. The item kinds never stand on a piece.</summary>
public enum SKILL_TYPE
{
    SKILL_NORMAL,
    SKILL_VLINE,
    SKILL_HLINE,
    SKILL_BOOM,
    SKILL_RAINBOW,
    SKILL_ITEM1,
    SKILL_ITEM2,
    SKILL_ITEM3,
    SKILL_ITEM4,

    /// <summary>The homing piece.</summary>
    SKILL_FIRE,
}

/// <summary>Which element stands for which special.</summary>
public static class Specials
{
    private static readonly (SKILL_TYPE Skill, GRID_ID Element)[] Pairs =
    [
        (SKILL_TYPE.SKILL_VLINE, GRID_ID.ID_VLINE),
        (SKILL_TYPE.SKILL_HLINE, GRID_ID.ID_HLINE),
        (SKILL_TYPE.SKILL_BOOM, GRID_ID.ID_BOOM),
        (SKILL_TYPE.SKILL_RAINBOW, GRID_ID.ID_RAINBOOM),
        (SKILL_TYPE.SKILL_FIRE, GRID_ID.ID_FIRE),
    ];

    /// <summary><see cref="SKILL_TYPE.SKILL_NORMAL"/> for an element that is no special.</summary>
    public static SKILL_TYPE Skill(this GRID_ID element) => Array.Find(Pairs, pair => pair.Element == element).Skill;

    /// <summary>The level key that makes a special, or none for a kind without an element.</summary>
    public static string? Key(this SKILL_TYPE skill) =>
        Array.Find(Pairs, pair => pair.Skill == skill).Element is var element and not 0 ? $"{(int)element}" : null;

    public static bool IsLine(this SKILL_TYPE skill) => skill is SKILL_TYPE.SKILL_HLINE or SKILL_TYPE.SKILL_VLINE;
}
