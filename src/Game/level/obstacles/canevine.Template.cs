/*
 * Builds a vine cell with every shape it can take, and the clips that playCanevineAnimation starts
 * by name. showImage picks a shape by direction and type, then the clips shorten a stem or draw
 * the head back. All of them last RetreatSeconds, so a head and the stem that gives way stay in
 * step.
 */
using static Pebblerun.canevineType;
using static Pebblerun.GRIDDIRECTION;

namespace Pebblerun;

public sealed partial class canevine
{
    private const string Bud = "Bud";
    private const float RetreatSeconds = 0.25f;

    // A vine of one cell is never given a shape, so the view starts as a root.
    [Asset("vine")]
    private static canevine Build()
    {
        // The mirror is a node of its own, because the clips scale the bud and would overwrite a
        // flip set there.
        var view = new canevine { ImageW = new Node("Mirror").Holding(new Image("vine_head").Named(Bud)) };
        view.temList =
        [
            new(GRID_UP, TYPE_ROOT, new Image("vine_root_up").Node),
            new(GRID_DOWN, TYPE_ROOT, new Image("vine_root_down").Hidden().Node),
            new(GRID_LEFT, TYPE_ROOT, new Image("vine_root_left").Hidden().Node),
            new(GRID_DEFAULE, TYPE_LINE, view.imagH = new Image("vine_line").Hidden().Node),
            new(GRID_DEFAULE, TYPE_TURN, view.imagL = new Image("vine_turn") { FillFrom = FillFrom.Top }.Hidden().Node),
            new(GRID_DEFAULE, TYPE_HEARD, new Node("Head").Hidden().Holding(view.ImageW)),
        ];
        return view.With(new GridTemplateAniControll(), new ClearEffect("vineRootFX")).Holding(view.temList.Select(part => part.showObj));
    }

    [Asset("imageH_ani")]
    private static Clip LineGivesWay() => Shortening(to: 0.3f);

    /// <summary>
    /// The fade starts at 0.15 s and ends with the clip at 0.25 s, since the turn still has 0.6 of
    /// its fill by then.
    /// </summary>
    [Asset("ImageLeftD")]
    private static Clip TurnGivesWay() => Shortening(to: 0.6f).Fade("", [(RetreatSeconds * 0.6f, 1), (RetreatSeconds, 0)]);

    /// <summary>
    /// The bud moves down by 112, one cell. The event at time 0 needs the GridTemplateAniControll
    /// that Build puts on the root node, where this clip is played.
    /// </summary>
    [Asset("CaneVineAni")]
    private static Clip HeadRetreats() => new Clip(RetreatSeconds)
        .ShiftY(Bud, [(0, 0), (RetreatSeconds, -2 * ElementViews.HalfCell)])
        .Scale(Bud, [(0, 1), (0.07f, 1.25f), (RetreatSeconds, 1)], [(0, 1), (0.07f, 0.85f), (RetreatSeconds, 1)])
        .Call<GridTemplateAniControll>(0, static view => view.eventContorlPlayPartill("vineFX"));

    /// <summary>
    /// The turn runs from 0.1 s to 0.25 s and goes clockwise; a flipped mirror node makes it
    /// anticlockwise.
    /// </summary>
    [Asset("CaneVineCorner")]
    private static Clip HeadRoundsCorner() => HeadRetreats().Turn(Bud, [(RetreatSeconds * 0.4f, 0), (RetreatSeconds, -90)]);

    [Asset("CaneVineClect")]
    private static Clip HeadSinksIntoRoot() => HeadRetreats().Scale(Bud, [(0, 1), (0.07f, 1.2f), (RetreatSeconds, 0)]);

    private static Clip Shortening(float to) =>
        new Clip(RetreatSeconds).Animate("", [(0, 1), (RetreatSeconds, to)], static (stem, length) => stem.Require<Image>().Fill = length);
}
