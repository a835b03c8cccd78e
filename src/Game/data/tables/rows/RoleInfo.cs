/*
 * Describes one role, with its amounts and description texts converted while the row is filled.
 * Those properties are write-only, so other code reads the m_ fields.
 */
namespace Pebblerun;

/// <summary>One collectable farmer.</summary>
public sealed class RoleInfo
{
    public reduceArg[]? m_roleMat;
    public reduceArg[]? m_buylamda;
    public reduceArg[]? m_replaceMat;
    /// <summary>
    /// The descriptions start as empty text and can be read before they are set, whereas the
    /// amounts above start as null.
    /// </summary>
    public string m_roleDes1 = "";
    public string m_roleDes2 = "";
    public string m_roleDes3 = "";

    public int id { get; set; }

    public string roleImg { get; set; } = "";

    public string roleName { get; set; } = "";

    public string roleMat { set => m_roleMat = Cell.Amounts(value); }

    public string buylamda { set => m_buylamda = Cell.Amounts(value); }

    public string replaceMat { set => m_replaceMat = Cell.Amounts(value); }

    public int roleSkillId { get; set; }

    public int roleTitleImage { get; set; }

    public string roleTitle { get; set; } = "";

    /// <summary>At 1, the role is owned from the first start.</summary>
    public int initRoleLock { get; set; }

    public string roleDes1 { set => m_roleDes1 = Tools.setGetStr(value); }

    public string roleDes2 { set => m_roleDes2 = Tools.setGetStr(value); }

    public string roleDes3 { set => m_roleDes3 = Tools.setGetStr(value); }
}
