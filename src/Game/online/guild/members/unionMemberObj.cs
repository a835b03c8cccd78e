/*
 * Lays out one row of the member list and binds it to a member's record. Build makes the parts
 * once and keeps in fields those that vary; init then rewrites them from the record it is given,
 * so the same row can serve another member when the list reuses it. For a leader, pressing
 * another's row opens the UIUnionSure window with the bound record.
 */
namespace Pebblerun;

/// <summary>A member in the guild's list. The leader presses another's row to remove that member.</summary>
public sealed class unionMemberObj : Component
{
    public const string Key = "Union/unionMemberObj";

    /// <summary>Of the player's own name, and of the others.</summary>
    private static readonly Color[] color = [Palette.Blue.Dark, Palette.Ink];

    private Button btn = null!;
    private Label rankText = null!, playerName = null!, helpText = null!, roundText = null!, levelText = null!;
    private Image medalImg = null!;
    private Node leaderObj = null!, removeMark = null!;

    public void init(webUnionMemberListData data)
    {
        // While the player's record is missing, no row counts as the player's own.
        var isOwn = Saver.m_userData is { } me && me.code == data.code;
        leaderObj.IsActive = data.manager == 1;
        (playerName.Text, playerName.Style) = (data.nick ?? "", playerName.Style with { Color = color[isOwn ? 0 : 1] });
        rankText.Text = $"{data.num}";
        // ShowMedal sets the medal and also reports whether there is one, so the place shows as a
        // medal or as a number.
        rankText.SetActive(!medalImg.ShowMedal(data.num));
        (helpText.Text, roundText.Text, levelText.Text) = ($"{data.help}", $"{data.infiniteLevel}", $"{data.level}");

        // One condition drives both, so a row can be pressed exactly where the mark is seen.
        removeMark.IsActive = btn.Interactable = !isOwn && MyGuild.IsLeader;
        // The handler is assigned and not added: a reused row must act on its present member, not
        // on the earlier ones too.
        btn.Clicked = GuildKit.Clicking(() => UIHelper.ShowUI(UIUnionSure.Key, data));
    }

    [Asset(Key)]
    private static unionMemberObj Build()
    {
        var row = new unionMemberObj();
        return row.Sized(GuildKit.RowWidth, 170).With(row.btn = new Button()).Holding(
            Kit.ListRow(GuildKit.RowWidth, 170),
            row.rankText = Kit.Text("", TextSize.Large).Sized(110, 80).At(Anchor.Left, 76, 3),
            row.medalImg = Kit.Icon(null, 124).At(Anchor.Left, 76, 3),
            row.playerName = GuildKit.RowText(150, 34, 490),
            Kit.Icon("heart", 56).At(Anchor.Left, 178, -30),
            row.helpText = GuildKit.RowText(216, -30, 130, TextSize.Small),
            Kit.Icon("entry_endless", 60).At(Anchor.Left, 390, -30),
            row.roundText = GuildKit.RowText(430, -30, 130, TextSize.Small),
            GuildKit.Figure("Level", 160, row.levelText = Kit.Text("", TextSize.Large)).At(Anchor.Right, -196, 3),
            row.leaderObj = Kit.Icon("icon_crown", 90).At(Anchor.Right, -66, 3).Node,
            row.removeMark = Kit.Badge().Sized(72).At(Anchor.Right, -66, 3).Holding(Kit.Icon("icon_close", 46)).Node);
    }
}
