/*
 * Builds the node trees for bees, leftover moves and extra moves, each registered under an asset
 * name. The three bee templates differ only in the load they hand to HomingBee. Wake also serves
 * as the tail of rockets and rake sweeps. The clips built here only scale parts in place, so
 * whatever creates a flyer has to move it.
 */
using static Pebblerun.Fx;

namespace Pebblerun;

/// <summary>What the board sends flying from one place to another.</summary>
internal static class Flyers
{
    public const string BeeWithBomb = "block_FlyTrigerBomb", BeeWithRocket = "block_FlyTrigerRocket";

    /// <summary>
    /// ExtraMoves names its parts with these and ExtraMovesAppear finds them by the same names, so
    /// both must keep using them.
    /// </summary>
    private const string Badge = "Badge", Rays = "Rays";

    /// <summary>A bee, heading up.</summary>
    public static Node Bee(float wingBeat) => new Node("Bee").Holding(
        new Image("bee_wings").With(ClipPlayer.Auto(
            new Clip(wingBeat) { Loops = true }.Scale("", [(0, 1), (wingBeat / 2, 0.65f), (wingBeat, 1)], [(0, 1)]))),
        new Image("bee_body"));

    /// <summary>The tail of something that flies to the right, drawn out as it gathers speed.</summary>
    public static Image Wake(Color color, float length, float width) =>
        new Image("fx_streak") { Color = color }.Pivoted(Anchor.Right).With(ClipPlayer.Auto(
            new Clip(0.14f).Scale("", Curve.Linear((0, 0.1f), (0.14f, length / 256)), [(0, width / 64)])));

    [Asset("block_FlyTriger")]
    private static Node LoneBee() => HomingBee();

    [Asset(BeeWithBomb)]
    private static Node BombCarrier() => HomingBee(new Image("block_Boom1").Sized(84).At(0, -64));

    [Asset(BeeWithRocket)]
    private static Node RocketCarrier() => HomingBee(new Image("block_H").Sized(104).At(0, -58));

    /// <summary>
    /// The trail stays outside Lift, so the swell to 1.6 at 0.3 s and the settling at 1.15 enlarge
    /// only the glow, load and bee.
    /// </summary>
    private static Node HomingBee(params SceneObject[] load) => new Node().Holding(
        Trail("fx_spark", Fire, 45, 46),
        new Node("Lift").With(ClipPlayer.Auto(new Clip(0.9f).Scale("", [(0, 1), (0.3f, 1.6f), (0.9f, 1.15f)]))).Holding(
            Glow(Sunlight, 170),
            new Node().Holding(load),
            Bee(wingBeat: 0.1f)));

    /// <summary>A move that was left over, on its way to become a rocket.</summary>
    [Asset("bonusShots")]
    private static Node BonusShot() => new Node().Holding(
        Trail("fx_star", Fire, 110, 50, seconds: 0.25f),
        Glow(Gold, 190),
        new Image("fx_star") { Color = Sunlight }.Sized(84));

    [Asset("resSelectBoosters_pre")]
    private static Node ExtraMoves() => new Node().Holding(
        Kit.Rays(760).Named(Rays),
        Trail("fx_spark", Fire, 30, 56).Across(120, 120),
        Kit.Icon("prop8", 300).Named(Badge),
        Stars(Fire, 12, 340).After(0.1f));

    /// <summary>
    /// Rays are gone by 0.8 s, while the badge ends at half size and stays visible.
    /// </summary>
    [Asset("resSelectBoosters_ani")]
    private static Clip ExtraMovesAppear() => new Clip(0.8f)
        .Scale(Badge, [(0, 0), (0.2f, 1.2f), (0.32f, 1), (0.6f, 1), (0.8f, 0.5f)])
        .Scale(Rays, [(0, 0), (0.25f, 1), (0.55f, 1), (0.8f, 0)]);
}
