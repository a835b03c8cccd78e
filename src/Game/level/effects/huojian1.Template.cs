/*
 * Builds the rocket in a rightward and a leftward form, and sets the fields that SetInit relies
 * on.
 */
namespace Pebblerun;

public sealed partial class huojian1
{
    [Asset("block_H_RTriger")]
    private static huojian1 BuildRightward() => Build(facing: 1);

    [Asset("block_H_LTriger")]
    private static huojian1 BuildLeftward() => Build(facing: -1);

    /// <summary>
    /// Facing mirrors the inner Body through its X scale, which leaves the outer Rocket node's
    /// angle free for SetInit to turn.
    /// </summary>
    private static huojian1 Build(int facing)
    {
        var rocket = new huojian1 { _spineMove = new() };
        var flicker = new Clip(0.1f) { Loops = true }.Scale("", [(0, 1.5f), (0.05f, 2.1f), (0.1f, 1.5f)], [(0, 1.3f)]);
        rocket.m_rocket = new Node("Rocket").Holding(new Node("Body").Scaled(facing, 1).Holding(
            Fx.Trail("fx_puff", [Color.White, Fx.Sunlight], 90, 72, seconds: 0.25f).Across(70, 30).At(-110, 0),
            Flyers.Wake(Fx.Flame, 560, 170),
            Flyers.Wake(Fx.Sunlight, 440, 90),
            new Image("fx_flame") { Color = Fx.Gold }.Pivoted(Anchor.Right).At(-36, 0).With(ClipPlayer.Auto(flicker)),
            new Image("block_H").Scaled(1.3f, 1.15f)));
        // The mover shares the root node, so it carries the whole rocket and destroys it on
        // arrival.
        return rocket.With(rocket._spineMove).Holding(rocket.m_rocket);
    }
}
