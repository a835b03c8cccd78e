/*
 * Lays out the settings window and wires its controls to the class's handlers. Build keeps in
 * fields the controls that OnShow fills later: until then the switches stand at on and the version
 * label has no text. The name row looks like a text field but works as a button that opens
 * UIPlayerName, which is why ShowWhole makes it read-only.
 */
namespace Pebblerun;

public sealed partial class UISetting
{
    private const float RowWidth = 740;

    [Asset("Panel/UISetting")]
    private static UISetting Build()
    {
        var window = new UISetting { setPlayeNameText = Kit.TextField("Choose a name", RowWidth, 120) };
        ShowWhole(window.setPlayeNameText);
        // Both addresses come from field initialisers, so they can be read as soon as the window
        // is constructed. With either one the dialog is 1090 high, which leaves room for the row
        // of buttons; with neither it is 940, as OnShow then hides both.
        var hasLinks = window.email != "" || window.privateStr != "";
        return window.On(UILayer.Tag_Top, mask: bottomState.show, topButtons: bottomState.hide).Holding(
            Kit.Dialog("Settings", 900, hasLinks ? 1090 : 940, window.Close).Holding(
                Kit.Text("Your name").At(Anchor.Top, 0, -150),
                window.setPlayeNameText.Named("Name").At(Anchor.Top, 0, -255).With(new Button(() => UIHelper.ShowUI(UIPlayerName.Key)))
                    .Holding(Kit.Icon("icon_edit", 80).At(Anchor.Right, -64)),
                Option("Music", "icon_music", window.musicBtn = Kit.Switch(true, SwitchMusic)).At(Anchor.Top, 0, -450),
                Option("Sounds", "icon_sound", window.effectBtn = Kit.Switch(true, SwitchSounds)).At(Anchor.Top, 0, -650),
                Kit.Row(
                    30,
                    window.contactBtn = Kit.Button("Feedback", window.WriteFeedback, Palette.Blue, 355, 120),
                    window.privateBtn = Kit.Button("Privacy", window.OpenPrivacyPage, Palette.Blue, 355, 120)).At(Anchor.Top, 0, -835),
                window.versionText = Kit.Text(size: TextSize.Small).At(Anchor.Bottom, 0, 120)));
    }

    /// <summary>The field only shows the name, so a long one shrinks to stay clear of the pencil, rather than running under it.</summary>
    private static void ShowWhole(TextField name)
    {
        // With the 22 on the other side, this leaves 740 - 22 - 130 = 588 units of the row for the
        // name.
        const float PencilRoom = 130;
        name.IsReadOnly = true;
        name.Label.Style = Lettering.Plain(TextSize.Body);
        name.Node.Find("Text")?.Stretched(22, 14, PencilRoom, 14);
    }

    private static Box Option(string title, string icon, Toggle control) => Kit.Well(RowWidth, 170).Holding(
        new Box(Palette.Blue.Flat(Kit.Round)).Sized(124).At(Anchor.Left, 92).Holding(Kit.Icon(icon, 84)),
        Kit.Text(title, TextSize.Large).Aligned(Anchor.Left).Sized(300, 80).At(-36, 0),
        control.Named(title + " switch").At(Anchor.Right, -130));
}
