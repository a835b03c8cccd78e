namespace Pebblerun;

/// <summary>Asks the leader to confirm the removal of a member. It closes when the request ends, whatever the outcome.</summary>
public sealed class UIUnionSure : UIBase
{
    public const string Key = "Panel/UIUnionSure";

    private readonly Subscriptions listeners = new();
    private Label playerName = null!;
    private PushButton okBtn = null!;

    public override void OnShow<T>(T obj)
    {
        if (obj is not webUnionMemberListData member)
            return;
        playerName.Text = member.nick ?? "";
        // Without any code, the request would be the leader's own leaving.
        okBtn.Clicked = () => webTools.Instance.quitUnion(member.code ?? "", GameEventEnum.unionMemberReFlush);
        listeners.Add(GameEventEnum.unionMemberReFlush, waitCallBack);
    }

    protected override void OnDisable() => listeners.Clear();

    [Asset(Key)]
    private static UIUnionSure Build()
    {
        var window = new UIUnionSure { okBtn = Kit.Button("Remove", null, Palette.Red, 360, 140) };
        var noBtn = Kit.Button("Keep", window.waitCallBack, Palette.Blue, 360, 140);
        return window.AsPopUp().Holding(Kit.Dialog("Member", 920, 700, window.waitCallBack).Holding(
            Kit.Paragraph("Remove this player from the guild?", 780, 120).At(0, 170),
            Kit.Well(780, 140).At(0, 20).Holding(window.playerName = Kit.Text("", TextSize.Large).Stretched(20)),
            Kit.Row(40, noBtn, window.okBtn).At(0, -190)));
    }

    private void waitCallBack() => HideSelf();
}
