/*
 * Fills the roles page with cards and shows one owned role in detail. OnShow loads the shared
 * images, and movePageInit requests cards, which waitLoadImg creates through createRole once the
 * images are there. Each card receives ShowDetail as its callback and calls it when an owned role
 * is tapped, or when the selected role's picture has loaded, which gives the page its first
 * detail. OnLateFrame keeps the check mark on the card shown.
 */
namespace Pebblerun;

/// <summary>The roles page: every role's card, and one owned role in detail. Who plays is chosen before a level, not here.</summary>
public sealed partial class UIRole : UIBase
{
    private readonly AssetKey af = new(roleObj.Key), roleGrapAf = new("role_unknown");
    private readonly AssetKey[] roleBGAf = [new("card_unknown"), new(roleObj.Background)];
    private roleObj role = null!;
    private roleSkillObj skillObj1 = null!, skillObj2 = null!;
    private Label roleName = null!, roleDes = null!, roleCollectCount = null!, roleAllCount = null!;
    private Node lockRoleTrans = null!, unLockRoleTrans = null!, selectObj = null!;
    private Node? followTrans;
    private Sprite?[] roleBG = [];
    private Sprite? roleGrap;
    private bool needsCards;

    public override async void OnShow<T>(T obj)
    {
        // waitLoadImg reads the last entry, so the array must have its size before any cards are
        // requested.
        roleBG = new Sprite?[roleBGAf.Length];
        GEM.instance.AddEvent(GameEventEnum.UIRoleReInit, createRole);
        // The silhouette is loaded before the backgrounds, so the last background's arrival means
        // that all images have been requested and awaited.
        await UIHelper.loadT<Sprite>(roleGrapAf, silhouette => roleGrap = silhouette);
        await loadRoleBg();
    }

    // A page that has been slid out of sight is inactive until the move has begun.
    public override void movePageInit()
    {
        // Ends an earlier wait, so that two requests do not build the cards twice.
        StopRoutines();
        // Stays set until createRole runs, so a request made while the page is inactive is picked
        // up by OnEnable.
        needsCards = true;
        if (Node.IsActiveInTree)
            Run(waitLoadImg());
    }

    protected override void OnEnable()
    {
        if (needsCards)
            Run(waitLoadImg());
    }

    protected override void OnLateFrame()
    {
        // The marked card can be gone after a rebuild, and then the mark disappears with it.
        selectObj.IsActive = followTrans.IsAlive;
        if (followTrans.IsAlive)
            selectObj.Position = followTrans.Position;
    }

    private async Task loadRoleBg()
    {
        // Loaded one after another, which is why waitLoadImg only has to watch the last entry.
        foreach (var (i, key) in roleBGAf.Index())
            await UIHelper.loadT<Sprite>(key, background => roleBG[i] = background);
    }

    private IEnumerable<Wait> waitLoadImg()
    {
        while (roleBG[^1] is null)
            yield return Wait.EndOfFrame;
        createRole();
    }

    private void createRole()
    {
        needsCards = false;
        (roleCollectCount.Text, roleAllCount.Text) = ($"{Saver.roleList.Count}", $"{Tables.All<RoleInfo>().Count}");
        // Copied into a list first, since unspawning may change the children being walked through.
        foreach (var card in lockRoleTrans.Children.Concat(unLockRoleTrans.Children).ToList())
            ObjectPool.Instance.Unspawn(card);

        foreach (var card in Saver.getRoleData())
        {
            (card.act, card.roleBG, card.roleGrap) = (ShowDetail, roleBG, roleGrap);
            // Owned roles carry the state locked, so lockRoleTrans is the grid of owned cards.
            var section = card.state == roleStateEnum.locked ? lockRoleTrans : unLockRoleTrans;
            new createArgs { createObj = af, parent = section, Args = card }.Send();
        }

        unLockRoleTrans.IsActive = Saver.roleList.Count < Tables.All<RoleInfo>().Count;
        // Raised after the cards are requested: ShowProgress reads the new marks for its pill, and
        // RoleTip clears them on this event.
        GEM.instance.OnEvent(GameEventEnum.RemoveUIRoleFragMent);
    }

    private void ShowDetail(roleObj card, Sprite? head, roleDesArg shown)
    {
        var (skill, pieces) = (Tables.Row<RoleSkillInfo>(shown.info.roleSkillId), GameStatic.Instance.gridSprDic);
        role.changeRoleData(head);
        (roleName.Text, roleDes.Text, followTrans) = (shown.info.roleName, shown.info.m_roleDes1, card.selectPos);
        skillObj1.changeRoleData(pieces.GetValueOrDefault(skill.collectImg), skill.collectEnumCount);
        skillObj2.changeRoleData(pieces.GetValueOrDefault(skill.linkImg), skill.skillTouchTime);
    }
}
