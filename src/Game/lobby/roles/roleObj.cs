/*
 * Shows one role on a pooled card and answers its taps. Init resets what an earlier use left
 * behind, then draws a silhouette, the fragments' progress or the owned role's title, and starts
 * loading the picture unless the role is unknown. Click chooses by state between a speech bubble,
 * unlocking and the callbacks in roleDesArg, through which the roles page and the carousel each
 * get their own reaction.
 */
namespace Pebblerun;

/// <summary>A role's card: a silhouette, the progress of its fragments, or the owned role with its title.</summary>
public sealed partial class roleObj : OtherItem
{
    private const float SpeechSeconds = 2;
    private static readonly Color Unlit = new(0.59f, 0.59f, 0.59f);

    public Node selectPos = null!;

    private Node roleDialogPos = null!, lockPartial = null!, unLockPartial = null!, title = null!, newFont = null!;
    private Image roleHead = null!, roleBg = null!;
    private Button selectBtn = null!;
    private List<Node> titleBg = [];
    private Slider prog = null!;
    private Label titleFont = null!, progNum = null!;

    public roleDesArg? _roleDesArg { get; private set; }

    public override void Init(object? args)
    {
        // Cleared before the check, so a card given something else does not keep its former role's
        // action.
        selectBtn.Clicked = null;
        if (args is not roleDesArg role)
            return;

        _roleDesArg = role;
        // The roles page and the carousel share one pool.
        (Node.LocalScale, roleHead.Color) = (Vec3.One, Color.White);
        (lockPartial.IsActive, newFont.IsActive) = (role.state == roleStateEnum.locked, false);
        // The bar is set as well as its holder, because disableBtn hides the bar alone.
        unLockPartial.IsActive = prog.Node.IsActive = role.state == roleStateEnum.unLock;
        // Entry 0 is for unknown roles and entry 1 for the rest. Without a list, as on the
        // carousel, or with an entry not yet loaded, the default background is used.
        roleBg.Sprite = role.roleBG?[role.state == roleStateEnum.unKnow ? 0 : 1] ?? Sprite.Named(Background);
        selectBtn.Named(role.info.roleName + "'s card").Clicked = () => Click(role);
        if (role.state == roleStateEnum.unKnow)
        {
            changeRoleData(role.roleGrap);
            // A silhouette needs no picture, so LoadHead is skipped and cannot report this role.
            return;
        }

        if (role.state == roleStateEnum.locked)
            ShowOwned(role.info);
        else
            ShowProgress(role);
        LoadHead(role);
    }

    public void changeRoleData(Sprite? head) => (roleHead.Sprite, roleHead.Node.IsActive) = (head, true);

    public void disableBtn(bool isEnable) => (selectBtn.Enabled, prog.Node.IsActive) = (isEnable, false);

    /// <summary>The card that is lit is the role that plays.</summary>
    public void updateImgColor(bool light)
    {
        roleHead.Color = light ? Color.White : Unlit;
        if (light && _roleDesArg is not null)
            Saver.selectRole = _roleDesArg.info.id;
    }

    private static void Unlock(roleDesArg role)
    {
        Saver.lockRole(role);
        // The list is read again after the attempt, so the welcome appears only if the role is now
        // owned.
        if (Saver.roleList.Contains(role.info.id))
            UIHelper.ShowUI(UIRoleUnLock.Key, role);
    }

    private void ShowOwned(RoleInfo info)
    {
        (title.IsActive, titleFont.Text) = (info.roleTitle != "", info.roleTitle);
        // Titles count from 1: an image number of 2 shows the second frame, and 0 shows none.
        foreach (var (i, frame) in titleBg.Index())
            frame.IsActive = i == info.roleTitleImage - 1;
        // Resetting to -1 makes the pill appear only on the first card drawn for the new role.
        if (Saver.newRole == info.id)
            (newFont.IsActive, Saver.newRole) = (true, -1);
    }

    private void ShowProgress(roleDesArg role)
    {
        // Needs at least one cost and an entry for its fragments. The cost may be stored as a
        // negative number.
        var (fragments, cost) = (Saver.getRoleFragMent(role)!, Math.Abs(role.info.m_roleMat![0].count));
        newFont.IsActive = Saver.newMaterial.Contains(fragments.id);
        // A cost of 0 counts as complete and avoids the division. With 15 of 20 the bar stands at
        // 0.75 and reads 15/20; at 20 it reads Get, and Click goes by the same value.
        prog.Value = cost == 0 ? 1 : (float)(fragments.count / cost);
        progNum.Text = prog.Value >= 1 ? "Get" : $"{fragments.count}/{cost}";
    }

    private void LoadHead(roleDesArg role)
    {
        // Hidden until the new picture arrives, so the pooled card does not show the previous
        // role's head.
        roleHead.SetActive(false);
        UIHelper.loadTWait<Sprite>($"UIRoles/{role.info.roleImg}.png", head =>
        {
            // Loading may finish after the card is destroyed or has been given another role; the
            // late picture is then dropped.
            if (!this.IsAlive || _roleDesArg != role)
                return;

            changeRoleData(head);
            // Lets the selected role present itself untapped, with its picture already there.
            if (role.info.id == Saver.selectRole)
                role.act?.Invoke(this, head, role);
        });
    }

    private void Click(roleDesArg role)
    {
        UserUtility.Instance.OnBtnSound();
        switch (role.state)
        {
            case roleStateEnum.unKnow:
                Say(role.info.m_roleDes3);
                break;
            // Stands before the plain unLock case, which handles the roles that still lack
            // fragments.
            case roleStateEnum.unLock when prog.Value >= 1:
                Unlock(role);
                break;
            case roleStateEnum.unLock:
                Say(role.info.m_roleDes2);
                break;
            default:
                // Both callbacks are optional: the roles page sets act to show details, the
                // carousel actUISelect to choose the role.
                role.act?.Invoke(this, roleHead.Sprite, role);
                role.actUISelect?.Invoke();
                break;
        }
    }

    private void Say(string words) => UIHelper.ShowUI(UIDialogBox.Key, new dialogArg(roleDialogPos, words, SpeechSeconds));
}
