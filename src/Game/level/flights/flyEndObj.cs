/*
 * Listens for three reward events from its creation to its destruction, and uses Match to pick the
 * amounts that it accepts. ResFly bursts each amount into several pooled icons. ResFly2 sends the
 * reward window's own cells instead, and ResFly3 sends a single icon per amount. Every flight ends
 * at this node and plays its arrival animation.
 */
namespace Pebblerun;

/// <summary>Draws the icons of granted materials to its node. Unlike a counter of the top bar, it counts nothing.</summary>
public sealed class flyEndObj : FlightTarget
{
    /// <summary>It also shows every material whose picture's name contains this.</summary>
    public string resStr = "";

    /// <summary>Whether single icons take a curve, which bends towards <see cref="t1"/>.</summary>
    public bool useBezier;
    public int pointAmount = 100;
    public Node? t1;
    public AssetKey afBzObj = new(flyBezierObj.Key);

    /// <summary>
    /// The listed rows come first because cal keeps the first row of each linkId, so a listed row
    /// wins over one found by picture. While resStr is empty, no row is found by picture.
    /// </summary>
    protected override IEnumerable<MaterialInfo> ShownRows =>
        base.ShownRows.Concat(Tables.All<MaterialInfo>().Where(row => resStr != "" && GameTools.Contains(row.pic, resStr)));

    protected override void OnCreate()
    {
        Listen();
        GEM.instance.AddEvent(GameEventEnum.ResFly3, createFly2);
        // The tables of accepted rows are built once, here, so resId and resStr must be set before
        // the node is created.
        cal();
    }

    protected override void OnDestroy()
    {
        StopListening();
        GEM.instance.RemoveEvent(GameEventEnum.ResFly3, createFly2);
    }

    protected override void createFly(reduceArg[] reduce)
    {
        foreach (var (index, shownId) in Match(reduce))
        {
            var material = Tables.Row<MaterialInfo>(shownId);
            foreach (var flight in Burst(reduce[index].count, material, IconOf(shownId), createObjPos.Position, Node))
            {
                // Runs once for each icon, so an amount that bursts into five icons plays the
                // animation five times.
                flight.endFun = PlayArrival;
                Launch(afObj, flight);
            }
        }
    }

    protected override void createFly(reduceArg[] reduce, UILevelAwardTaskPlayArg playArg)
    {
        foreach (var (index, _) in Match(reduce))
        {
            // Cells are found by position: awardList must hold a cell for each matched index, in
            // the order of reduce. The callback gets the owned material's id, not the id of the
            // shown row.
            var (realId, cell) = (Saver.OwnedIdOf(reduce[index]), playArg.awardList[index]);
            // The cell leaves its window for this node's parent before its position is read as the
            // start. After the flight it goes to the object pool, so the window must not go on
            // using it.
            cell.Node.SetParent(Node.Parent);
            cell.fly(new flyObjArg2
            {
                spr = cell.img.Sprite,
                pos = cell.Node.Position,
                endingScale = playArg.endingScale,
                endTrans = Node,
                speed = Tables.Row<MaterialInfo>(realId).speed,
                endFun = (Action)PlayArrival + (() => playArg.playEndAct?.Invoke(realId)),
            });
        }
    }

    private static Sprite? IconOf(int materialId) => GameStatic.Instance.matSprDic.GetValueOrDefault(materialId);

    /// <summary>Flies one icon for each amount, and calls back at each arrival.</summary>
    private void createFly2(reduceArg[] reduce, Action? act)
    {
        var start = createObjPos.Position;
        // One curve serves all icons of the call. Without t1 the bend point is the target itself,
        // which makes the way straight.
        Vec3[] curve = useBezier ? [.. new Bezier(start, (t1.OrNull() ?? Node).Position, Node.Position, pointAmount).vertexs] : [];
        foreach (var (_, shownId) in Match(reduce))
        {
            // Argument and template must be chosen by the same flag: flyObj ignores a
            // flyBezierArg, and flyBezierObj accepts nothing else.
            var flight = useBezier ? new flyBezierArg { endTrans = Node, path = curve } : new flyObjArg2 { endTrans = Node };
            (flight.spr, flight.pos, flight.speed) = (IconOf(shownId), start, Tables.Row<MaterialInfo>(shownId).speed);
            // A null act leaves just the animation. Otherwise act runs at each arrival, so three
            // matched amounts call it three times.
            flight.endFun = PlayArrival + act;
            Launch(useBezier ? afBzObj : afObj, flight);
        }
    }
}
