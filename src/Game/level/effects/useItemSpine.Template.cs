/*
 * Builds ready-made figures, each a Rig with a single clip and the nodes that the clip animates. A
 * template method names its nodes with the constants that the clip's tracks use, and passes both
 * to Figure. Figure stores the rig in controlAni, through which playAni later starts the clip, so
 * callers must ask for the very clip name given here.
 */
namespace Pebblerun;

public partial class useItemSpine
{
    /// <summary>
    /// Each name ties a clip's track to a node. Change it in one place only, and the two no longer
    /// meet.
    /// </summary>
    private const string Tool = "Tool", Target = "Target", Shade = "Shade", Rays = "Rays", Host = "Host", Banner = "Banner";

    /// <summary>A figure of some bones that knows one clip.</summary>
    internal static useItemSpine Figure(string clipName, Clip clip, params IEnumerable<SceneObject> bones)
    {
        // The rig is both stored for playback and held as a child, so it lives and goes with the
        // figure.
        var figure = new useItemSpine();
        return figure.Holding(figure.controlAni = new Rig { Clips = { [clipName] = clip } }.Stretched().Holding(bones));
    }

    /// <summary>The shovel rises over its cell and stabs down. The clip ends as it strikes.</summary>
    [Asset("item1")]
    private static useItemSpine Shovel() => Figure(
        "shovelHit",
        new Clip(0.55f)
            .Scale(Target, [(0, 1.8f), (0.2f, 1.05f)])
            .Fade(Target, [(0, 0), (0.15f, 1)])
            .Scale(Tool, [(0, 0), (0.14f, 1.75f), (0.22f, 1.6f)])
            .Turn(Tool, [(0, -60), (0.2f, -18), (0.42f, -30), (0.55f, -12)])
            .ShiftX(Tool, [(0, 60), (0.2f, 30), (0.42f, 70), (0.55f, 0)])
            .ShiftY(Tool, Curve.Linear((0, 40), (0.2f, 100), (0.36f, 150), (0.44f, 158), (0.55f, -24))),
        new Image("fx_target") { Color = Fx.Sunlight }.Named(Target),
        Fx.Lit("item_shovel").Named(Tool).Pivoted((0.5f, 0.04f)));

    /// <summary>The role cheers the last goal, before the moves that are left turn into rockets.</summary>
    [Asset("winMan")]
    private static useItemSpine Winner()
    {
        // Without a game panel, or without a frame skill, skill 0 chooses the farmer.
        var farmer = Farmers.OfSkill(PanelGame.m_instance.OrNull()?.getframeSkillId() ?? 0);
        // The confetti has no track in the clip and keeps its own time. A piece born at 0.15 with
        // the longest life of 1.6 is gone at 1.75, just before the clip ends at 1.8.
        var confetti = Fx.Debris(["fx_confetti_1", "fx_confetti_2", "fx_star"], PieceColor.Spectrum, 50, 40, force: 3.6f).After(0.15f);
        (confetti.Life, confetti.Drag, confetti.Gravity) = ((1.2f, 1.6f), 2.5f, 700);
        // All four tracks are back at 0 by 1.8, so nothing vanishes abruptly if the figure is
        // removed at the clip's end. Host and Banner overshoot to 1.12 before they settle at 1.
        return Figure(
            "accomplish",
            new Clip(1.8f)
                .Fade(Shade, [(0, 0), (0.2f, 0.8f), (1.55f, 0.8f), (1.8f, 0)])
                .Scale(Rays, [(0.1f, 0), (0.4f, 1), (1.5f, 1), (1.75f, 0)])
                .Scale(Host, [(0.1f, 0), (0.32f, 1.12f), (0.44f, 1), (1.5f, 1), (1.7f, 0)])
                .Scale(Banner, [(0, 0), (0.2f, 1.12f), (0.32f, 1), (1.55f, 1), (1.62f, 1.08f), (1.78f, 0)]),
            Kit.Dimmer().Named(Shade),
            new Node(Rays).At(0, 170).Holding(Kit.Rays(1050)),
            confetti.At(0, 100),
            new Node(Host).At(0, -70).Holding(Farmers.Build(farmer, "win").Pivoted(Anchor.Bottom).Scaled(1.9f)),
            Kit.Ribbon(Kit.Caption("Well done!", TextSize.Huge, Palette.Gold), 820, 200).Named(Banner).At(0, -150)).Stretched();
    }
}
