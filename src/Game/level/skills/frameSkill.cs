namespace Pebblerun;

/// <summary>What a role's skill does to the board.</summary>
public enum FRAMESKILLTYPE { FRAME_ROCKET = 1, FRAME_TIANXIAO, FRAME_BOOM, FRAME_ADDSTEP, FRAME_COLORING, FRAME_REMOVE }

/// <summary>The skill of the role that plays along in a level.</summary>
public sealed record frameSkill(RoleInfo role, RoleSkillInfo skill)
{
    /// <summary>The elements whose clearing charges it.</summary>
    public GRID_ID[] gridType { get; } = [.. (skill.m_collectEnum ?? []).Select(element => (GRID_ID)element)];

    public int Collectnums => skill.collectEnumCount;

    /// <summary>The number of pieces that it acts on.</summary>
    public int skillNums => skill.skillTouchTime;

    public FRAMESKILLTYPE frameType => (FRAMESKILLTYPE)(skill.m_linkEnum?[0] ?? 0);
}
