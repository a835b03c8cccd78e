/*
 * Shows a guild's logo, name and member count, with a button to ask for membership. Both the page
 * of all guilds and the search page use this row. Each call of init sets the texts, the logo and
 * the click action again, so a row that is filled anew keeps nothing of the guild before.
 */
namespace Pebblerun;

/// <summary>A guild in a list, with the button that asks to join it.</summary>
public sealed class unionAllUnionObj : Component
{
    public const string Key = "Union/unionAllUnionObj";

    private Image logo = null!;
    private Label unionName = null!, unionPeople = null!, maxUnionMaxPeople = null!;
    private PushButton joinBtn = null!;

    public void init(webAllUnionListData guild)
    {
        logo.ShowLogo(guild.icon);
        (unionName.Text, unionPeople.Text, maxUnionMaxPeople.Text) = (guild.name ?? "", $"{guild.currentCount}", $"{guild.maxCount}");
        joinBtn.Clicked = GuildKit.Clicking(() =>
        {
            // For a full guild, say 30 of 30, the click sends no request. The counts are those in
            // the record that filled the row.
            if (guild.currentCount < guild.maxCount)
                webTools.Instance.askJoinUnion(guild.id, GameEventEnum.UIUnionAskJoinRequest);
        });
    }

    [Asset(Key)]
    private static unionAllUnionObj Build()
    {
        var row = new unionAllUnionObj();
        return row.Sized(GuildKit.RowWidth, 170).Holding(
            Kit.ListRow(GuildKit.RowWidth, 170),
            row.logo = Kit.Icon("TeamLogo/1", 140).At(Anchor.Left, 90, 3),
            row.unionName = GuildKit.RowText(176, 32, 510),
            GuildKit.Faint("Members").Aligned(Anchor.Left).Sized(190, 50).Docked(Anchor.Left, 176, -28),
            GuildKit.Fraction(GuildKit.Faint, out row.unionPeople, out row.maxUnionMaxPeople).Docked(Anchor.Left, 326, -28),
            row.joinBtn = Kit.Button("Join", null, width: 200, height: 112).Named("Join guild").Docked(Anchor.Right, -22, 3));
    }
}
