/*
 * Builds the twinkling spark and its beam, and sets the beam field that OnLateFrame turns,
 * stretches and tints.
 */
namespace Pebblerun;

public sealed partial class RainbowLink
{
    [Asset("twoCaiqiu_xian")]
    private static RainbowLink Build()
    {
        var link = new RainbowLink();
        var twinkle = new Clip(0.4f) { Loops = true }
            .Scale("", [(0, 1), (0.2f, 1.35f), (0.4f, 1)])
            .Turn("", Curve.Linear((0, 0), (0.4f, 90)));
        // Pivoted at its left end, the beam grows away from the spark.
        return link.Holding(
            link.beam = new Image("fx_beam").Pivoted(Anchor.Left).Scaled(0, 0.7f).Holding(
                new Image("fx_beam").Scaled(1, 0.25f)),
            Kit.Icon("fx_spark", 44).With(ClipPlayer.Auto(twinkle)));
    }
}
