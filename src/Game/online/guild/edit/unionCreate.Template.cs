/*
 * Builds the guild form: a captioned line each for logo, name, description, way to join and
 * minimum level, with the price and the main button below. The arrows and the main button get no
 * action here, because ShowForm assigns them whenever it fills the form. The mask, a dimmer with a
 * titled dialog, is always in the tree, and ShowForm turns it on only for editing.
 */
namespace Pebblerun;

public sealed partial class unionCreate
{
    public static unionCreate Build()
    {
        var page = new unionCreate { limitState = Kit.Text(), limitLv = Kit.Text("", TextSize.Large) };
        // The picker gets the image itself and changes its sprite, from which the form later reads
        // the logo's key. The image is created further down, which works because the lambda looks
        // it up only on a click.
        var browseBtn = Kit.Button(
            "Browse", GuildKit.Clicking(() => UIHelper.ShowUI(UIUnionLogoSelect.Key, page.logo)), Palette.Blue, 300, 112);
        page.inputName = Kit.TextField("Name your guild", 620, maxLength: LongestName).Named("Guild name");
        page.inputDes = Kit.TextField("What is it all about?", 620, 190, LongestDescription).Named("Guild description");
        page.createBtn = Kit.Button("", null, width: 440, height: 150);
        page.createFixText = page.createBtn.Label;

        return page.Holding(
            page.mask = Kit.Group(
                "Mask",
                new Node().Sized(Screen.Width, Screen.Height).At(0, -GuildKit.PageY).Holding(Kit.Dimmer()),
                Kit.Dialog("Edit Guild", 1040, 1280, GuildKit.Clicking(page.close)).At(0, 43)),
            Line("Logo", 440, Kit.Row(60, page.logo = Kit.Icon(null, 190), browseBtn).Sized(620, 190)),
            Line("Name", 272, page.inputName),
            Line("About", 96, page.inputDes),
            Line("Type", -90, Stepper("Type", page.limitState, out page.limitStateLeft, out page.limitStateRight)),
            Line("Min. level", -226, Stepper("Level", page.limitLv, out page.limitLvLeft, out page.limitLvRight)),
            Kit.Row(
                50,
                Kit.Counter(page.createRes = Kit.Icon(null, 116), page.createCount = Kit.Text("", TextSize.Large), 260),
                page.createBtn).At(0, -430));
    }

    private static Node Line(string title, float y, SceneObject control) => new Node().Sized(900, 120).At(0, y).Holding(
        Kit.Text(title).Aligned(Anchor.Left).Sized(260, 64).Docked(Anchor.Left),
        control.Docked(Anchor.Right));

    /// <summary>
    /// The value is inset by 116 on both sides, which keeps it clear of the 104 wide arrows.
    /// </summary>
    private static Box Stepper(string name, Label value, out PushButton down, out PushButton up) => Kit.Well(620, 104).Holding(
        value.Stretched(116, 0, 116, 0),
        down = Kit.IconButton("icon_back", null, side: 104).Named($"{name} down").At(Anchor.Left, 52),
        up = Kit.IconButton("icon_next", null, side: 104).Named($"{name} up").At(Anchor.Right, -52));
}
