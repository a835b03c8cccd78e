/*
 * Builds the level's display from the scenery, a top bar and a bottom bar, and defines the clips
 * for extra moves. The build methods fill the fields of PanelGame while they nest the nodes, so
 * OnCreate can already use them. The clips find their targets by node name, so a node renamed in
 * TopBar must be renamed in them too.
 */
namespace Pebblerun;

public sealed partial class PanelGame
{
    /// <summary>
    /// Three goals get 480 / 3 = 160 each; at scale 0.86 that leaves SpreadGoals a gap of 160 /
    /// 0.86 - 150, about 36.
    /// </summary>
    private const float GoalsWidth = 480, SeveralGoalsScale = 0.86f, FrameHeight = 240;
    private const string Count = "Count", Bonus = "Bonus";

    [Asset("PanelGame")]
    private static PanelGame Build()
    {
        var hud = new PanelGame();
        return hud.Stretched().Holding(
            // The scenery belongs to the display, but is drawn behind the board.
            hud.Bg = new Image("theme_orchard_level").Stretched().Ordered(-1),
            hud.topObj = hud.TopBar(),
            hud.buttomObj = hud.BottomBar());
    }

    /// <summary>
    /// The badge is built hidden, so the clip has to show it at 0 before its scaling can be seen.
    /// </summary>
    [Asset("movePlusStart")]
    private static Clip ExtraMovesArrive() => new Clip(0.25f)
        .Show(Bonus, 0)
        .Scale(Bonus, [(0, 1.5f), (0.12f, 0.9f), (0.25f, 1)])
        .Scale("", [(0, 1), (0.1f, 0.94f), (0.25f, 1)]);

    [Asset("movePlusing")]
    private static Clip ExtraMoveCounts() => new Clip(0.14f).Scale(Count, [(0, 1), (0.07f, 1.3f), (0.14f, 1)]);

    /// <summary>
    /// The badge ends at 104 * 0.7, about 73 wide, close to the 72 of the mark at the same spot, so
    /// updateAddmoveShow can swap the two almost unseen.
    /// </summary>
    [Asset("movePlusEnd")]
    private static Clip ExtraMovesSettle() => new Clip(0.35f)
        .Scale(Count, [(0, 1), (0.14f, 1.4f), (0.35f, 1)])
        .Scale(Bonus, [(0, 1), (0.1f, 1.1f), (0.35f, 0.7f)]);

    private Node TopBar() => new Node("Top").Sized(Screen.Width, 340).Docked(Anchor.Top).Holding(
        TopBg = new Image().Stretched(),
        addMoveObj = Plate(Kit.Caption("Moves", TextSize.Body, Palette.Gold), 226, 190).At(-407, -20).Holding(
            MoveTran = (moveText = Kit.Text(size: TextSize.Huge)).Named(Count).Sized(172, 150).At(0, -4).Node,
            addMoveImg = Kit.Icon("prop8", 104).Named(Bonus).At(82, -88).Hidden(),
            addMoveShow = Kit.Icon("prop8", 72).At(82, -88).Hidden()),
        Plate(levelText = Kit.Caption("", TextSize.Body, Palette.Gold), GoalsWidth + 60, 230).At(-8, -20).Holding(
            goalParent = Kit.Row(0).Named("Goals").At(0, -2).Scaled(SeveralGoalsScale).Node),
        _frameSkill = framePlaySkill.Build().At(396, 0));

    private Node BottomBar() => new Node("Bottom").Sized(Screen.Width, 200).At(Anchor.Bottom, 0, 230).Holding(
        skillButton.BuildBar(out propObj),
        pauseBtn = Kit.IconButton("icon_pause", OnPauseClick, side: 136).Named("Pause").At(412, 0));

    private static Node Plate(Label title, float width, float titleWidth) =>
        Kit.Frame(width, FrameHeight, border: 16).Holding(Kit.Ribbon(title, titleWidth, 78).At(Anchor.Top)).Node;
}
