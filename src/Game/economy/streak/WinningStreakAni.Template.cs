/*
 * Registers a jar template with its In, Idle and Out clips for each number of specials from one to
 * four. The clips move the node named Jar, so Build has to use that name, and initByWinning finds
 * them through the same ClipName.
 */
namespace Pebblerun;

public sealed partial class WinningStreakAni
{
    private const string Jar = "Jar";

    /// <summary>Where the specials lie in the jar, for each number of them.</summary>
    private static readonly Vec2[][] Places =
    [
        [(0, -50)],
        [(-56, -90), (56, -10)],
        [(-62, -110), (62, -110), (0, 0)],
        [(-62, -116), (62, -116), (-62, 4), (62, 4)],
    ];

    [AssetFamily]
    private static void RegisterJars()
    {
        foreach (var places in Places)
        {
            // The length of the row is the number of specials: the third row gives JarLv3 and
            // jarLv3_In.
            Assets.RegisterTemplate("JarLv" + places.Length, () => Build(places));
            Assets.Register(ClipName(places.Length, "In"), () => new Clip(0.8f)
                .Scale(Jar, [(0, 0), (0.25f, 1.12f), (0.35f, 1)])
                .Turn(Jar, [(0.4f, 0), (0.5f, 9), (0.6f, -9), (0.7f, 6), (0.8f, 0)]));
            Assets.Register(ClipName(places.Length, "Idle"), () => new Clip(0.5f) { Loops = true }
                .Scale(Jar, [(0, 1), (0.1f, 0.92f), (0.3f, 1)], [(0, 1), (0.1f, 1.1f), (0.3f, 1)]));
            Assets.Register(ClipName(places.Length, "Out"), () => new Clip(0.25f).Scale(Jar, [(0, 1), (0.07f, 1.08f), (0.25f, 0)]));
        }
    }

    private static WinningStreakAni Build(Vec2[] places)
    {
        // The icons have no picture yet; initByWinning pairs them with the specials in this order.
        var jar = new WinningStreakAni { showPicList = [.. places.Select(place => Kit.Icon(null, 130).At(place.X, place.Y))] };
        return jar.Holding(
            new Node(Jar).At(0, -200).Holding(Kit.Rays(860), new Image("jar_empty").Sized(400, 466)).Holding(jar.showPicList),
            jar.point1 = new Node("First bend").At(0, 420),
            jar.point2 = new Node("Second bend").At(0, 620));
    }
}
