/*
 * Registers the templates, clips and goal icons that other code asks for by name, such as the
 * juice pictures that colorJuiceBox puts on its shelf. Names made from a colour's id or the hits
 * left come from the loops in the registering methods, while composed or moving views have a
 * method of their own. RegisterSteps also serves the floor and cloud views. Callers build the same
 * strings, so a name must change on both sides together.
 */
namespace Pebblerun;

/// <summary>The views of the elements that need no component of their own, and the goal icons. Most are named as their drawing.</summary>
public static class ElementViews
{
    /// <summary>
    /// The seams of floors and clouds lie this far from a cell's centre, and a vine's head retreats
    /// by twice this, 112, which is one whole cell.
    /// </summary>
    public const float HalfCell = 56;

    private const string Face = "Face";

    /// <summary>
    /// An entry names both its template and its sprite, so "milk" gives milk_goal. The big stone
    /// and the snow maker are absent because their icons reuse the drawing of a step.
    /// </summary>
    private static readonly string[] GoalIcons =
        ["floor", "strip", "milk", "jelly", "juice", "followice", "cloud", "colorBox", "door", "vine"];

    /// <summary>The drawings of the specials, from element 7 on.</summary>
    private static readonly string[] Specials = ["BigStar_Front", "block_H", "block_V", "block_Boom1", "block_1_Fly"];

    /// <summary>The view that a catalogue row's <c>strMore</c> names for the hits left, if it names one.</summary>
    public static string? NameForHits(string strMore, int hits) =>
        strMore.Split(';').ElementAtOrDefault(hits - 1)?.Split(',').ElementAtOrDefault(1);

    /// <summary>Registers "name_1", "name_2" and so on: one view for each number of hits left.</summary>
    internal static void RegisterSteps(string name, int mostHits, Func<int, SceneObject>? build = null)
    {
        build ??= hits => new Image($"{name}_{hits}");
        foreach (var hits in Enumerable.Range(1, mostHits))
            Assets.RegisterTemplate($"{name}_{hits}", () => build(hits));
    }

    [AssetFamily]
    private static void RegisterColors()
    {
        foreach (var color in PieceColor.All)
        {
            RegisterPicture($"block_{color.Id}");
            // The specials below share the block_sprite prefix, so colours and specials can both
            // be found by element id.
            RegisterPicture($"block_sprite{color.Id}", $"block_{color.Id}");
            RegisterPicture($"juice{color.Id}");
            RegisterSteps($"colorBox{color.Id}", 3);
        }
        // The order of the array must follow the ids: index 0 becomes block_sprite7, and index 3,
        // the bomb, becomes block_sprite10.
        foreach (var (index, sprite) in Specials.Index())
            RegisterPicture($"block_sprite{(int)GRID_ID.ID_RAINBOOM + index}", sprite);
    }

    [AssetFamily]
    private static void RegisterObstacles()
    {
        RegisterSteps("box", 5);
        RegisterSteps("rope", 2);
        RegisterSteps("cask", 3);
        RegisterSteps("stone", 3);
        RegisterSteps("bigstone", 5);
        RegisterSteps("snowmaker", 4);
        // The drawing is centred on the cell's lower edge, so it needs a parent node to hold the
        // offset.
        RegisterSteps("strip_down", 3, hits => new Node().Holding(new Image($"strip_down_{hits}").At(0, -HalfCell)));
        RegisterPicture("colorBox", "colorBox_goal");
        Array.ForEach(GoalIcons, name => RegisterPicture(name + "_goal"));
    }

    [Asset("bigstone_goal")]
    private static Image BigStoneIcon() => Kit.Icon("bigstone_2", 2 * HalfCell);

    [Asset("snowmaker_goal")]
    private static Image SnowMakerIcon() => Kit.Icon("snowmaker_4", 2 * HalfCell);

    [Asset("cherry")]
    private static Image Cherry() => new Image("cherry").With(new ClearEffect("cherryFX"));

    [Asset("doughnut")]
    private static Image Doughnut() => new Image("doughnut").With(new ClearEffect("doughnutFX"));

    [Asset("doughnut_collector")]
    private static Node Collector() => new Node().Holding(new Image("doughnut_collector").Named(Face).At(0, -62));

    [Asset("donutCollect_Idle")]
    private static Clip CollectorBeckons() => new Clip(1.4f) { Loops = true }.ShiftY(Face, [(0, 0), (0.7f, -6), (1.4f, 0)]);

    /// <summary>
    /// At -52 the drawing's centre lies 4 units inside the cell's lower edge; the exit mirrors it
    /// at the upper edge.
    /// </summary>
    [Asset("portal_in")]
    private static Node PortalEntrance() => Portal("portal_in", -52);

    [Asset("portal_out")]
    private static Node PortalExit() => Portal("portal_out", 52);

    [Asset("BigStar_Front")]
    private static Node Rainbow() => Special(
        new Image("BigStar_Front"),
        new Clip(2.4f) { Loops = true }.Turn("", [(0, -12), (1.2f, 12), (2.4f, -12)]));

    [Asset("block_H")]
    private static Node RowRocket() => Special(new Image("block_H"), new Clip(1.2f) { Loops = true }.ShiftX("", Hovering(1.2f)));

    [Asset("block_V")]
    private static Node ColumnRocket() => Special(new Image("block_V"), new Clip(1.2f) { Loops = true }.ShiftY("", Hovering(1.2f)));

    /// <summary>
    /// The beat scales the face while the pop-up scales its parent, so the two multiply instead of
    /// overwriting each other. Both beats are over by 0.7 s, which leaves 0.6 s of rest in the
    /// loop.
    /// </summary>
    [Asset("block_Boom1")]
    private static Node Bomb() => Special(
        new Image("block_Boom1"),
        new Clip(1.3f) { Loops = true }.Scale("", [(0, 1), (0.15f, 1.08f), (0.3f, 1), (0.45f, 1.08f), (0.7f, 1)]));

    [Asset("block_1_Fly")]
    private static Node Bee() => Special(Flyers.Bee(wingBeat: 0.4f), new Clip(1.6f) { Loops = true }.ShiftY("", Hovering(1.6f)));

    private static void RegisterPicture(string name, string? sprite = null) =>
        Assets.RegisterTemplate(name, () => new Image(sprite ?? name));

    private static Node Portal(string sprite, float y) => new Node().Holding(new Image(sprite).At(0, y).With(
        ClipPlayer.Auto(new Clip(1.6f) { Loops = true }.Fade("", [(0, 1), (0.8f, 0.7f), (1.6f, 1)]))));

    /// <summary>A special pops up in a shower of sparks, and then stirs on a glow so that it stands out from the fruit.</summary>
    private static Node Special(SceneObject face, Clip idle) => new Node().Holding(
        Fx.Glow(Fx.Gold, 170),
        Fx.Glow(Color.White, 150),
        new Node("Pop").With(ClipPlayer.Auto(new Clip(0.3f).Scale("", [(0, 0.6f), (0.12f, 1.35f), (0.3f, 1)]))).Holding(
            face.With(ClipPlayer.Auto(idle))),
        new Node("Birth").With(Fx.Ring(Fx.Sunlight, 220, 0.3f), Fx.Sparks([Fx.Sunlight], 6, reach: 90)));

    /// <summary>
    /// Starts and ends at -3 so that a loop has no jump: 1.2 seconds gives -3 at 0, 3 at 0.6 and -3
    /// at 1.2.
    /// </summary>
    private static Curve Hovering(float seconds) => [(0, -3), (seconds / 2, 3), (seconds, -3)];
}
