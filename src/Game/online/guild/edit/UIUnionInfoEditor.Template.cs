/*
 * Builds the window that shows a guild and hands its labels and buttons to the fields that OnShow
 * fills. The texts start empty, and the lower button has neither caption nor action until OnShow
 * chooses between joining and leaving.
 */
namespace Pebblerun;

public sealed partial class UIUnionInfoEditor
{
    [Asset(Key)]
    private static UIUnionInfoEditor Build()
    {
        var window = new UIUnionInfoEditor { leavaBtn = Kit.Button("", null, width: 380, height: 150) };
        // The caption belongs to the button, so its label is kept for OnShow to change the words.
        window.leavaBtnText = window.leavaBtn.Label;
        return window.AsPopUp().Holding(Kit.Dialog("Guild", 980, 1400, window.closeBtnClick).Holding(
            window.teamLogoImg = Kit.Icon("TeamLogo/1", 210).At(-325, 480),
            window.nameText = Kit.Text("", TextSize.Large).Aligned(Anchor.Left).Sized(640, 90).At(115, 480),
            Kit.Well(860, 300).At(0, 210).Holding(window.describeText = Kit.Paragraph("", 810, 280)),
            Kit.Column(
                8,
                Fact("Members", GuildKit.Fraction(text => Kit.Text(text), out window.currentpeopleText, out window.maxpeopleText)),
                Fact("Total level", window.teamLevelText = Kit.Text()),
                Fact("Lives given", window.helpsText = Kit.Text()),
                Fact("Min. level", window.requiredLevelText = Kit.Text()),
                Fact("Type", window.teamTypeText = Kit.Text())).At(0, -190),
            Kit.Row(40, window.editBtn = Kit.Button("edit", window.Edit, Palette.Blue, 380, 150), window.leavaBtn).At(0, -550)));
    }

    /// <summary>
    /// A plain label gets a width of 300, while a composite such as the members fraction keeps the
    /// width it was built with.
    /// </summary>
    private static Box Fact(string title, SceneObject value) => Kit.Well(860, 84).Holding(
        Kit.Text(title).Aligned(Anchor.Left).Stretched(40, 0, 400, 0),
        value.Sized(value is Label ? 300 : value.Node.Width, 64).At(Anchor.Right, -180));
}
