namespace Pebblerun;

public sealed partial class fllowIce
{
    [AssetFamily]
    private static void RegisterIce() => ElementViews.RegisterSteps("followice", 2, Build);

    // Thin ice is moved under its piece, so a fainter pane stays in front.
    private static fllowIce Build(int hits)
    {
        var view = new fllowIce();
        view.Holding(view.childTran = new Image($"followice_{hits}").Node);
        return hits == 1 ? view.Holding(new Image("followice_1").Faded(0.6f)) : view;
    }
}
