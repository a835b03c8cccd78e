namespace Pebblerun;

/// <summary>Shows a guild: another one, with a button to join it, or the player's own, to leave it or, as its leader, to edit it.</summary>
public sealed partial class UIUnionInfoEditor : UIBase
{
    public const string Key = "Panel/UIUnionInfoEditor";

    private Image teamLogoImg = null!;
    private Label nameText = null!, describeText = null!, currentpeopleText = null!, maxpeopleText = null!, teamLevelText = null!;
    private Label helpsText = null!, requiredLevelText = null!, teamTypeText = null!, leavaBtnText = null!;
    private PushButton leavaBtn = null!, editBtn = null!;
    private showUiTeamInfo? showInfo;

    public override void OnShow<T>(T obj)
    {
        if ((showInfo = obj as showUiTeamInfo) is not { showType: not unionUIShowType.none } info)
            return;
        var isOwn = info.showType == unionUIShowType.myTeamInfo;
        teamLogoImg.ShowLogo(isOwn ? Saver.m_webUnionEntityData?.icon : info.icon);
        editBtn.SetActive(isOwn && MyGuild.IsLeader);
        leavaBtn.Clicked = isOwn ? quitUnion : joinUnion;
        leavaBtnText.Text = isOwn ? "leave" : "join";
        leavaBtn.Recolor(isOwn ? Palette.Red : Palette.Green);

        (nameText.Text, describeText.Text, teamTypeText.Text) = (info.name ?? "", info.describe ?? "", info.teamType ?? "");
        (currentpeopleText.Text, maxpeopleText.Text) = ($"{info.currentPeople}", $"{info.maxPeople}");
        (teamLevelText.Text, helpsText.Text, requiredLevelText.Text) = ($"{info.teamLevel}", $"{info.helps}", $"{info.requeiredLevel}");
    }

    private void closeBtnClick()
    {
        UserUtility.Instance.OnBtnSound();
        HideSelf();
    }

    private void joinUnion() => webTools.Instance.askJoinUnion(showInfo!.unionId, GameEventEnum.joinUnion);

    // The event comes whatever the outcome, and the callback only when the server has let the player go.
    private void quitUnion() => webTools.Instance.quitUnion(null, GameEventEnum.quitUnion, quitSucc);

    private void quitSucc()
    {
        MyGuild.ChangeTo(null);
        if (this.IsAlive && Node.IsActive)
            HideSelf();
    }

    private void Edit()
    {
        HideSelf();
        showInfo?.createPanel.OrNull()?.initFix();
    }
}
