/*
 * Shows who has asked to join and sends the leader's decision, 1 to accept and 0 to refuse. The
 * row does not remove itself: it raises an event, and the page takes the request off its list.
 */
namespace Pebblerun;

/// <summary>A request to join, with the leader's two answers.</summary>
public sealed class unionExamineObj : Component
{
    public const string Key = "Union/unionExamineObj";

    private Label playerName = null!;
    private PushButton noBtn = null!, yesBtn = null!;

    public void initByexamine(webUnionExamineView data)
    {
        playerName.Text = data.nick ?? "";
        (noBtn.Clicked, yesBtn.Clicked) = (Decision(data, pass: 0), Decision(data, pass: 1));
    }

    /// <summary>
    /// The closure holds the record, not the row, so the event names the right request even if the
    /// row has been filled with another one meanwhile.
    /// </summary>
    private static Action Decision(webUnionExamineView request, int pass) => GuildKit.Clicking(() =>
        webTools.Instance.fixReview(request.id, pass, action: () => GEM.instance.OnEvent(GameEventEnum.fixReview, request)));

    [Asset(Key)]
    private static unionExamineObj Build()
    {
        var row = new unionExamineObj();
        return row.Sized(GuildKit.RowWidth, 160).Holding(
            Kit.ListRow(GuildKit.RowWidth, 160),
            Kit.Icon("icon_mail", 100).At(Anchor.Left, 80, 3),
            row.playerName = GuildKit.RowText(150, 3, 500),
            row.noBtn = Kit.IconButton("icon_close", null, Palette.Red, 104).Named("Refuse").At(Anchor.Right, -204, 3),
            row.yesBtn = Kit.IconButton("icon_check", null, Palette.Green, 104).Named("Accept").At(Anchor.Right, -78, 3));
    }
}
