/*
 * Builds the roles page: the detail card with its name, description and two skill pieces on top,
 * the count of owned roles below it, and a scrolling list with two grids of cards. Only the frame
 * is made here; createRole fills the grids and ShowDetail the upper part.
 */
namespace Pebblerun;

public sealed partial class UIRole
{
    private const float ListWidth = 900;

    [Asset("Panel/UIRole", Consts.MainScene)]
    private static UIRole Build()
    {
        var page = new UIRole { role = roleObj.Build(), lockRoleTrans = Cards(), unLockRoleTrans = Cards() };
        // The argument is the button's new enabled state, so false turns taps off. The call also
        // hides the progress bar.
        page.role.disableBtn(false);
        // Held by the list and not by a card, so it outlasts the cards that createRole returns to
        // the pool.
        page.selectObj = Kit.Badge(hue: Palette.Green).Sized(76).Hidden().Holding(Kit.Icon("icon_check", 52)).Node;
        var list = Kit.ScrollColumn(ListWidth, 800, 26, page.lockRoleTrans, page.unLockRoleTrans).Holding(page.selectObj);
        page.AsPage("Farmers", "tab_roles", Palette.Blue);
        page.Holding(Kit.Frame(Lobby.PageWidth, Lobby.PageHeight).At(0, Lobby.PageLift).Holding(
            page.role.Scaled(1.2f).At(-290, 455),
            page.roleName = Kit.Text("", TextSize.Title).Sized(560, 100).At(170, 595),
            page.roleDes = Kit.Paragraph("", 580, 130, TextSize.Small).At(170, 490),
            Kit.Well(500, 160).At(170, 340).Holding(Kit.Row(
                40,
                page.skillObj1 = roleSkillObj.Build(),
                Kit.Icon("icon_arrow", 80).Turned(90),
                page.skillObj2 = roleSkillObj.Build()).At(0, 4)),
            Kit.Row(
                0,
                Kit.Text("Farmers met").Sized(310, 60),
                page.roleCollectCount = Kit.Text().Aligned(Anchor.Right).Sized(40, 60),
                Kit.Text("/").Sized(26, 60),
                page.roleAllCount = Kit.Text().Aligned(Anchor.Left).Sized(40, 60)).At(0, 205),
            Kit.Well(ListWidth, 800).At(0, -240).Holding(list)));
        page.bottomBtn!.funcImg.Holding(RoleTip.Build().At(62, 58));
        return page;
    }

    /// <summary>
    /// Three cards and two gaps take 818 of the 900 units. The height is one row's, and the grid
    /// fits itself to its content.
    /// </summary>
    private static Node Cards() =>
        new Grid { CellSize = (roleObj.Width, roleObj.Height), Gap = 34, Columns = 3, FitsContent = true }
            .Sized(ListWidth, roleObj.Height).Node;
}
