namespace Pebblerun;

/// <summary>A role of which the player has no fragment, one of which there are some, and (as "locked") one that is owned.</summary>
public enum roleStateEnum { unKnow, unLock, locked }

// The farmers that the player collects.
public static partial class Saver
{
    /// <summary>What <see cref="getRoleData"/> last gave.</summary>
    public static List<roleDesArg>? roleDesList;

    private static List<int>? m_roleList;
    private static int? m_selectRole;
    private static List<int>? m_initRoleId;

    public static List<int>? initRoleId { get => m_initRoleId; set => m_initRoleId = value; }

    /// <summary>The owned roles, in the order gained.</summary>
    public static List<int> roleList
    {
        get => m_roleList ??= Load<List<int>>(Consts.S_RoleData);
        set => m_roleList = Store(Consts.S_RoleData, value);
    }

    /// <summary>The chosen role, or else the first one owned.</summary>
    public static int selectRole
    {
        get => (m_selectRole ??= Load(Consts.S_SelectRole, 0)) is not 0 and var chosen ? chosen : roleList.FirstOrDefault();
        set => m_selectRole = Store(Consts.S_SelectRole, value);
    }

    public static List<roleDesArg> getRoleData() => roleDesList = [.. Tables.All<RoleInfo>().Select(role =>
    {
        var card = new roleDesArg(role);
        var hasFragments = getRoleFragMent(card) is { count: not 0 };
        card.state = roleList.Contains(role.id) ? roleStateEnum.locked : hasFragments ? roleStateEnum.unLock : roleStateEnum.unKnow;
        return card;
    })];

    /// <summary>The role's fragments, if the player has ever had any.</summary>
    public static matArg? getRoleFragMent(roleDesArg arg) =>
        arg.linkMat ??= arg.info.m_roleMat is [var cost, ..] ? EntryOf(getInfo(cost), canReturnNull: true) : null;

    /// <summary>Trades a role's fragments for the role, if there are enough.</summary>
    public static void lockRole(roleDesArg arg)
    {
        reduce([.. arg.info.m_roleMat ?? [], .. arg.info.m_buylamda ?? []]);
        GEM.instance.OnEvent(GameEventEnum.UIRoleReInit);
    }

    public static frameSkill getRoleSkill()
    {
        var role = Tables.Row<RoleInfo>(selectRole);
        return new(role, Tables.Row<RoleSkillInfo>(role.roleSkillId));
    }
}
