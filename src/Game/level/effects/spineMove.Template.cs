/*
 * Builds the rakes that sweep a row or a column, and the waves of leaves and dust that go with
 * them. A rake's clip plays first, through playAni, and domove then carries its node away.
 */
namespace Pebblerun;

public sealed partial class spineMove
{
    private const string Rake = "Rake";

    [Asset("Item2_H")]
    private static spineMove RowRake() => BuildRake("rakeH_Hit", heading: 0);

    [Asset("item2_V")]
    private static spineMove ColumnRake() => BuildRake("rakeV_Hit", heading: 90);

    /// <summary>The upright wave before the rake that sweeps a row.</summary>
    [Asset("rakeHitFX_V")]
    private static Node RowSweep() => Sweep(heading: 0);

    [Asset("rakeHitFX_H")]
    private static Node ColumnSweep() => Sweep(heading: 90);

    /// <summary>The rake appears, draws back and lunges. The clip ends as it sets off.</summary>
    private static spineMove BuildRake(string clipName, float heading)
    {
        // The shift draws back to -36 at 0.42 s and returns to 0 at 0.5 s, so the rake is at its
        // node's origin when the flight begins.
        var lunge = new Clip(0.5f)
            .Scale(Rake, [(0, 0), (0.14f, 1.45f), (0.24f, 1.25f)])
            .Turn(Rake, [(0, 35), (0.16f, -8), (0.3f, 0)])
            .ShiftX(Rake, [(0, 30), (0.2f, 30), (0.42f, -36), (0.5f, 0)]);
        // Heading turns the parent, so the clip can turn Rake itself without losing the direction.
        var figure = useItemSpine.Figure(clipName, lunge, new Node().Turned(heading).Holding(Fx.Lit("item_rake").Named(Rake)));
        return figure.Node.Add(new spineMove { _useItemSpine = figure });
    }

    private static Node Sweep(float heading) => new Node().Holding(new Node("Wake").Turned(heading).Holding(
        Flyers.Wake(Palette.Green.Light.WithAlpha(0.8f), 520, 200).At(-70, 0),
        Fx.Trail("fx_puff", [Palette.Cream.Light, Palette.Sand.Light], 70, 80, seconds: 0.3f).Across(70, 90).At(-60, 0),
        Fx.Trail("fx_leaf", [Palette.Green.Light, Palette.Green.Dark], 50, 44, seconds: 0.4f).Across(70, 150)));
}
