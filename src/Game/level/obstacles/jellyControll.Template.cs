/*
 * Registers the jelly's views by hits left. Below three, a cloud body, a holder at 0.68 scale for
 * the held piece and a numbered image are made; from three up, there is a leafy body alone, and
 * imageObj stays null.
 */
namespace Pebblerun;

public sealed partial class jellyControll
{
    [AssetFamily]
    private static void RegisterJellies() => ElementViews.RegisterSteps("jelly", 5, hits => hits < 3 ? Bare(hits) : Wrapped(hits));

    private static jellyControll Bare(int hits)
    {
        var view = new jellyControll();
        return view.Holding(
            view._cloudbody = cloudbody.Build("jelly_back", "jelly_line", notch: null, gap: "jelly_gap"),
            view.imageObj = new Node("Held").Scaled(0.68f),
            new Image($"jelly_{hits}"));
    }

    private static jellyControll Wrapped(int hits)
    {
        var view = new jellyControll();
        return view.Holding(view._cloudbody = cloudbody.Build($"jelly_{hits}", "jelly_leaf_line", "jelly_leaf_out", "jelly_leaf_out"));
    }
}
