namespace Pebblerun;

/// <summary>Why a piece is cleared. The causes after <see cref="ELIMATE_NORMAL"/> are items and specials.</summary>
public enum ELIMATE_TYPE
{
    ELIMATE_NONE,

    /// <summary>A side hit.</summary>
    ELIMATE_PANGXIAO,

    /// <summary>A match.</summary>
    ELIMATE_NORMAL,
    ELIMATE_ITEM1,
    ELIMATE_ITEM2,
    ELIMATE_ITEM3,
    ELIMATE_ITEM4,
    ELIMATE_SKILL,
    ELIMATE_VLINE,
    ELIMATE_HLINE,
    ELIMATE_BOOM,
    ELIMATE_RAINBOOM,
    ELIMATE_DOUBLERAINBOOM,
    ELIMATE_DOUBLEBOOM,
    ELIMATE_THREE_HLINE,
    ELIMATE_THREE_VLINE,
    ELIMATE_H_VLINE,

    /// <summary>The take-off of a homing piece.</summary>
    ELIMATE_FIRE_PANGXIAO,

    /// <summary>The take-off of a homing piece that carries another special.</summary>
    ELIMATE_FIRE_SKILL_PANGXIAO,

    /// <summary>The landing of a homing piece.</summary>
    ELIAATE_FIRE_TARGET,
}
