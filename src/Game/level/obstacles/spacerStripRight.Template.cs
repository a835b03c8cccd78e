/*
 * Registers the strip's views, one image for each step of hits, with four link fittings that start
 * hidden. Their order in the list, upper corner, upper post, lower corner, lower post, gives the
 * index that setObjView takes.
 */
namespace Pebblerun;

public sealed partial class spacerStripRight
{
    [AssetFamily]
    private static void RegisterStrips() => ElementViews.RegisterSteps("strip_right", 3, Build);

    private static spacerStripRight Build(int hits)
    {
        const float Edge = ElementViews.HalfCell;
        float[] ends = [Edge, -Edge];
        string[] links = ["strip_link_corner", "strip_link_post"];
        var view = new spacerStripRight();
        view.spacerStripImg = [.. from y in ends from link in links select new Image(link).At(Edge, y).Hidden().Node];
        return view.Holding([new Image($"strip_right_{hits}").At(Edge, 0), .. view.spacerStripImg]);
    }
}
