/*
 * Shows the ribbon's heading for the chosen tab and keeps the guild's details in it current.
 * initUnionTop is called on each change of tab and only decides which parts are visible. The texts
 * and the logo are filled apart from that, in OnLateFrame, which compares the guild's record with
 * the values last shown.
 */
namespace Pebblerun;

/// <summary>The ribbon over the guild's tabs: a caption, or the logo and the name of the player's guild.</summary>
public sealed class UIUnionTop : Component
{
    private Label bigText = null!, unionName = null!, unionName2 = null!, unionPeople = null!, unionPeopleTotal = null!;
    private Image unionLogo = null!;
    private Node unionNameAndPeople = null!;
    private PushButton infoBtn = null!;
    /// <summary>
    /// The values now on the ribbon. It starts as null, null, 0 and 0, so a first record with any
    /// other values is drawn.
    /// </summary>
    private (string? Icon, string? Name, int Count, int Max) shown;

    public static UIUnionTop Build(Action showInfo)
    {
        var top = new UIUnionTop { bigText = Kit.Caption("Guilds", TextSize.Title, Palette.Gold) };
        // The name has two labels: this one shares a group with the member count, while unionName
        // stands alone for the chat.
        top.unionNameAndPeople = Kit.Group(
            "NameAndPeople",
            top.unionName2 = Kit.Caption("", TextSize.Large, Palette.Gold).Stretched(150, 8, 150, 72),
            GuildKit.Fraction(text => Kit.Text(text), out top.unionPeople, out top.unionPeopleTotal).At(0, -26));
        return top.Sized(GuildKit.RibbonWidth, GuildKit.RibbonHeight).Holding(
            Kit.Ribbon(top.bigText, GuildKit.RibbonWidth, GuildKit.RibbonHeight),
            top.unionName = Kit.Caption("", TextSize.Title, Palette.Gold).Stretched(150, 0, 60, 10).Hidden(),
            top.unionNameAndPeople.Hidden(),
            top.unionLogo = Kit.Icon("TeamLogo/1", 180).At(Anchor.Left, 50, 4).Hidden(),
            top.infoBtn = Kit.IconButton("icon_info", showInfo, side: 108).Named("Guild info").At(Anchor.Right, -76, 4).Hidden());
    }

    /// <summary>
    /// "Chat" shows the logo and the name; "Members" shows the logo, the name with the count, and
    /// the info button; other tabs show just their caption.
    /// </summary>
    public void initUnionTop(UIUnionTogLinkObj descriptor)
    {
        var (isChat, isMembers) = (descriptor.state == unionTogPanel.dialogUnion, descriptor.state == unionTogPanel.getUnionList);
        SetActive(descriptor.state != unionTogPanel.none);
        bigText.Text = descriptor.togText;
        bigText.SetActive(!isChat && !isMembers);
        unionLogo.SetActive(isChat || isMembers);
        unionName.SetActive(isChat);
        unionNameAndPeople.SetActive(isMembers);
        infoBtn.SetActive(isMembers);
    }

    // The record changes under an open tab: a poll replaces it, and an edit writes to it.
    protected override void OnLateFrame()
    {
        // Compares values and not references, because an edit changes the same record in place. A
        // count going from 12 to 13 redraws once, and the frames after it return here. Without a
        // record the last texts stay.
        if (Saver.m_webUnionEntityData is not { } guild || shown == (guild.icon, guild.lowerName, guild.currentCount, guild.maxCount))
            return;
        shown = (guild.icon, guild.lowerName, guild.currentCount, guild.maxCount);
        unionLogo.ShowLogo(shown.Icon);
        unionName.Text = unionName2.Text = shown.Name ?? "";
        (unionPeople.Text, unionPeopleTotal.Text) = ($"{shown.Count}", $"{shown.Max}");
    }
}
