/*
 * Serves two lists with one row, and the type of the record passed to init decides which form it
 * takes. A chat request shows its progress and a button to help; a gift shows its giver and a
 * button to collect. Dress switches the parts between the two. Claims under way are kept in a
 * static set shared by the rows, from which OnLateFrame decides whether a gift's button can be
 * pressed.
 */
namespace Pebblerun;

/// <summary>A row about lives: in the chat a request to help with, and on the gift page a gift to collect.</summary>
public sealed class unionLivesObj : unionDialogObjObj
{
    public const string Key = "Union/unionLivesObj";

    private const string helpStr = "Help", getStr = "Collect";

    /// <summary>The gifts whose claims the server has yet to answer. They outlast the rows and the page.</summary>
    private static readonly HashSet<int> claims = [];

    private Label giverName = null!, btnText = null!, progText = null!;
    private Slider prog = null!;
    private Node giverText = null!;
    private PushButton btn = null!;
    /// <summary>
    /// Null while the row shows a request, which keeps OnLateFrame away from that button.
    /// </summary>
    private webUnionLivesListData? gift;

    [Asset(Key)]
    public static unionLivesObj Build()
    {
        var row = new unionLivesObj { progText = Kit.Caption("", TextSize.Small, Palette.Slate) };
        row.btn = Kit.Button("", null, width: 230, height: 112);
        row.btnText = row.btn.Label;
        return row.Sized(GuildKit.RowWidth, 170).Holding(
            Kit.ListRow(GuildKit.RowWidth, 170),
            Kit.Icon("heart", 124).At(Anchor.Left, 86, 3),
            row.giverName = GuildKit.RowText(166, 36, 490),
            row.prog = Kit.ProgressBar(470, 56, row.progText).Docked(Anchor.Left, 166, -30),
            row.giverText = GuildKit.Faint("sent you a life").Aligned(Anchor.Left).Sized(470, 50).Docked(Anchor.Left, 166, -26).Node,
            row.btn.Docked(Anchor.Right, -22, 3));
    }

    public override void init(webUnionDialogListData data)
    {
        Dress(data.nick, asGift: null);
        // The check avoids a division by zero and leaves the bar empty. The cast comes before the
        // division, so 2 of 5 gives 0.4.
        prog.Value = data.maxPower > 0 ? (float)data.currentPower / data.maxPower : 0;
        progText.Text = $"Asks for lives: {data.currentPower}/{data.maxPower}";
        // Players get no button on their own request, and a disabled one where they have already
        // helped.
        btn.SetActive(!data.mine);
        btn.Interactable = !data.helped;
        btn.Clicked = GuildKit.Clicking(() =>
            webTools.Instance.chatDialog(null, sendChatType.helpHp, data.id, gameEvent: GameEventEnum.dialogUnionSendRequest));
    }

    public void init(webUnionLivesListData data)
    {
        Dress(data.fromNick, asGift: data);
        btn.Clicked = GuildKit.Clicking(() => Claim(data.id));
    }

    protected override void OnLateFrame()
    {
        if (gift is not null)
            btn.Interactable = !claims.Contains(gift.id);
    }

    private static void Claim(int giftId)
    {
        // Claims under way count as lives already received: with a maximum of 5, 3 lives and 2
        // claims, a further claim is refused. Add runs only if there is room, and returns false
        // for a gift already being claimed, so a second click sends no second request.
        if (Saver.getHp() + claims.Count >= GameStatic.Instance.hpMax || !claims.Add(giftId))
            return;
        webTools.Instance.getUnionHelpLives(giftId, GameEventEnum.getLivesUnionRequest, isGranted =>
        {
            // The claim ends whether or not it was granted, so a refused gift can be tried again
            // and no longer takes up room.
            claims.Remove(giftId);
            if (isGranted)
                Saver.setHp(1, refreshHPCD: false, "addlife", "add");
        });
        Analytics.Track("Team_InTheGetHp", ("Life_RequestGet", 1), Analytics.IsNew);
    }

    private void Dress(string? name, webUnionLivesListData? asGift)
    {
        (gift, giverName.Text, btnText.Text) = (asGift, name ?? "", asGift is null ? helpStr : getStr);
        prog.SetActive(gift is null);
        giverText.IsActive = gift is not null;
    }
}
