/*
 * Builds a goal's counter as a tree of nodes, and defines the clip that updateCollectNum plays on
 * it for a counted piece. The clip finds its targets by node name, so Build and Collect must use
 * the same two constants.
 */
namespace Pebblerun;

public sealed partial class goalItem
{
    /// <summary>
    /// SpreadGoals fits the counters by this side: four goals get 480 / 4 = 120 each, so the scale
    /// drops to 120 / 150 = 0.8.
    /// </summary>
    public const float Side = 150;

    private const string Icon = "Icon", Ripple = "Ripple";

    [Asset("goalItem")]
    private static goalItem Build()
    {
        var goal = new goalItem();
        return goal.Sized(Side).Holding(
            new Image("fx_ring") { Color = Fx.Gold }.Named(Ripple).Faded(0),
            new Node(Icon).At(-6, 10).Holding(goal.parentT = new Node("View").Scaled(1.08f)),
            goal.numText = Kit.Caption(size: TextSize.Large).Aligned(Anchor.Right).Sized(Side - 10, 76).At(-4, -50),
            goal.imageGou = Kit.Badge(hue: Palette.Green).Sized(72).At(40, -44).With(Motion.PopIn()).Hidden().Holding(
                Kit.Icon("icon_check", 54)));
    }

    [Asset("collectionFX_ani")]
    private static Clip Collect() => new Clip(0.3f)
        .Scale(Icon, [(0, 1), (0.07f, 1.28f), (0.2f, 0.96f), (0.3f, 1)])
        .Scale(Ripple, Curve.Linear((0, 0.45f), (0.1f, 0.75f), (0.3f, 0.9f)))
        .Fade(Ripple, [(0.08f, 1), (0.3f, 0)]);
}
