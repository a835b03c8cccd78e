/*
 * Lights a badge while the player can pay for at least one role not yet owned. On the first frame
 * it gathers the fragments' ids, checks once and subscribes to two events. A resource change leads
 * to a new check only if it touches a fragment, while removeFragMent clears the fragments' new
 * marks and then checks unconditionally.
 */
namespace Pebblerun;

/// <summary>The dot on the roles page's tab, which says that a role can be unlocked.</summary>
public sealed class RoleTip : Component
{
    private const string resStr = Consts.Role;

    private Node tipObj = null!;

    /// <summary>The fragments, as rows of the material table and as owned materials.</summary>
    private List<int> roleMatId = [], roleMatRealId = [];

    public bool IsLit => tipObj.IsActive;

    public static RoleTip Build()
    {
        var tip = new RoleTip();
        return tip.Holding(tip.tipObj = Kit.Badge().With(Motion.Pulse(1.2f)).Hidden().Node);
    }

    /// <summary>
    /// A change names its material either by table row or by owned id, so the flag picks the list
    /// to search. Without crossReturnCheck a null list changes nothing.
    /// </summary>
    public void OnUpdateCallBack(reduceArg[]? reduce, bool crossReturnCheck)
    {
        if (crossReturnCheck || reduce?.Any(item => (item.needFindLinkId ? roleMatId : roleMatRealId).Contains(item.id)) == true)
            tipObj.IsActive = Tables.All<RoleInfo>().Any(CanUnlock);
    }

    protected override void OnFirstFrame()
    {
        // Fragments are recognised by their picture's name, so that name decides which changes are
        // noticed.
        var fragments = Tables.All<MaterialInfo>().Where(row => GameTools.Contains(row.pic, resStr)).ToList();
        (roleMatId, roleMatRealId) = (fragments.ConvertAll(row => row.id), fragments.ConvertAll(row => row.linkId));
        OnUpdateCallBack(null, crossReturnCheck: true);
        GEM.instance.AddEvent(GameEventEnum.ResUpdate, (Action<reduceArg[]?>)OnUpdateCallBack);
        GEM.instance.AddEvent(GameEventEnum.RemoveUIRoleFragMent, removeFragMent);
    }

    /// <summary>
    /// A role without costs never counts. A material the player lacks gives null, and comparing
    /// null with a number is false.
    /// </summary>
    private static bool CanUnlock(RoleInfo role) => !Saver.roleList.Contains(role.id) && role.m_roleMat is [_, ..] costs
        && costs.All(cost => cost.IsMaterial && Saver.getMat(cost.id, canReturnNull: true)?.count >= Math.Abs(cost.count));

    private void OnUpdateCallBack(reduceArg[]? reduce) => OnUpdateCallBack(reduce, crossReturnCheck: false);

    private void removeFragMent()
    {
        var seen = Tables.All<RoleInfo>().SelectMany(role => role.m_roleMat ?? []).Select(cost => Saver.getInfo(cost)?.linkId).ToHashSet();
        // Nothing removed means nothing to save or redraw.
        if (Saver.newMaterial.RemoveAll(id => seen.Contains(id)) == 0)
            return;

        Saver.newMaterialSave();
        OnUpdateCallBack(null, crossReturnCheck: true);
    }
}
