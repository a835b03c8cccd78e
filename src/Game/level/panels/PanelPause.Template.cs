/*
 * Builds the pause menu: a dimmer, a pause button of its own, and a dialog with two switches and
 * three actions. The off marks are made before the tree because the switches hold them while the
 * panel keeps references to them, through which ShowMarks later turns them on and off. The pause
 * button has no place here, since initPause gives it a world position.
 */
namespace Pebblerun;

public sealed partial class PanelPause
{
    [Asset(nameof(PanelPause))]
    private static PanelPause Build()
    {
        var panel = new PanelPause { _imgMusic = OffMark(), _imgSound = OffMark() };
        return panel.Stretched().Holding(
            Kit.Dimmer(),
            panel.puaseBtnParent = Kit.IconButton("icon_pause", panel.OnClose, Palette.Green, 136).Named("Unpause").Node,
            Kit.Dialog("Paused", 860, 1120, panel.OnClose).At(0, 40).Holding(
                Kit.Well(720, 290).At(0, 300),
                Kit.Row(
                    110,
                    Switch("Music", "icon_music", panel.OnMusic, panel._imgMusic),
                    Switch("Sound", "icon_sound", panel.OnSound, panel._imgSound)).At(0, 330),
                Kit.Button("Resume", panel.OnResume, width: 600).At(0, 25),
                Kit.Button("Restart", panel.OnRestart, Palette.Blue, 600, 140).At(0, -170).Holding(
                    Kit.Icon("heart", 110).At(Anchor.Right, -30, 30).Holding(Kit.Caption("-1", TextSize.Body, Palette.Red).Stretched())),
                Kit.Button("Quit", panel.OnLevel, Palette.Red, 600, 140).At(0, -355)));
    }

    /// <summary>
    /// The name serves twice: "Music" is the caption below the button, and "MusicSwitch" is the
    /// node's name.
    /// </summary>
    private static PushButton Switch(string name, string icon, Action clicked, Node offMark)
    {
        var button = Kit.IconButton(icon, clicked, side: 150).Named(name + "Switch");
        button.Face.Holding(offMark);
        return button.Holding(Kit.Text(name).Sized(220, 60).At(0, -112));
    }

    /// <summary>
    /// A bar turned by 45 degrees to strike out the icon. It starts hidden and shows once ShowMarks
    /// finds the setting off.
    /// </summary>
    private static Node OffMark() =>
        new Box(Palette.Red.Flat(Kit.Round) with { Outline = Color.White }).Sized(160, 28).At(0, 7).Turned(45).Hidden().Node;
}
