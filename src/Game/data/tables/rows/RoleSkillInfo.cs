namespace Pebblerun;

/// <summary>The skill with which a role acts on the board.</summary>
public sealed class RoleSkillInfo
{
    public int[]? m_linkEnum;
    public int[]? m_collectEnum;

    public int id { get; set; }

    public string linkEnum { set => m_linkEnum = Cell.Numbers(value); }

    public string linkImg { get; set; } = "";

    /// <summary>The pieces that it places each time.</summary>
    public int skillTouchTime { get; set; }

    public string collectEnum { set => m_collectEnum = Cell.Numbers(value); }

    public string collectImg { get; set; } = "";

    /// <summary>The clears that charge it.</summary>
    public int collectEnumCount { get; set; }

    public string skillObj { get; set; } = "";
}
