namespace Pebblerun;

/// <summary>The cells of the reward window, in the order of its rewards, and whom to tell when a reward's last icon is in.</summary>
public sealed class UILevelAwardTaskPlayArg
{
    public float endingScale = 1;
    public List<shopResObj> awardList = [];

    /// <summary>Called with the owned material's id.</summary>
    public Action<int>? playEndAct;
}

/// <summary>Something on the screen to which the icons of certain materials fly when they are granted.</summary>
public abstract class FlightTarget : Component
{
    /// <summary>The rows of the material table that it shows. No two of them stand for one owned material.</summary>
    public List<int> resId = [];

    /// <summary>Where icons start.</summary>
    public Node createObjPos = null!;
    public ClipPlayer? flyArrveAnimation;
    public AssetKey afObj = new(flyObj.Key);

    /// <summary>All rows of one owned material: by the row that is shown, and by the material's own id.</summary>
    protected Dictionary<int, List<int>> matContainResId = [], matContainResRealId = [];

    protected virtual IEnumerable<MaterialInfo> ShownRows => resId.Select(Tables.Row<MaterialInfo>);

    protected abstract void createFly(reduceArg[] reduce);

    protected abstract void createFly(reduceArg[] reduce, UILevelAwardTaskPlayArg playArg);

    protected void Listen()
    {
        GEM.instance.AddEvent(GameEventEnum.ResFly, (Action<reduceArg[]>)createFly);
        GEM.instance.AddEvent(GameEventEnum.ResFly2, (Action<reduceArg[], UILevelAwardTaskPlayArg>)createFly);
    }

    protected void StopListening()
    {
        GEM.instance.RemoveEvent(GameEventEnum.ResFly, (Action<reduceArg[]>)createFly);
        GEM.instance.RemoveEvent(GameEventEnum.ResFly2, (Action<reduceArg[], UILevelAwardTaskPlayArg>)createFly);
    }

    /// <summary>Works out which rows it accepts, and adds them to those that the run knows a target for.</summary>
    protected void cal()
    {
        (matContainResId, matContainResRealId) = ([], []);
        var run = GameStatic.Instance;
        foreach (var shown in ShownRows.DistinctBy(row => row.linkId))
        {
            List<int> linked = [.. Tables.All<MaterialInfo>().Where(row => row.linkId == shown.linkId).Select(row => row.id)];
            matContainResId[shown.id] = matContainResRealId[shown.linkId] = linked;
            linked.ForEach(id => CommonFunction.AddList(run.matFlyId, id));
            CommonFunction.AddList(run.matFlyRealId, shown.linkId);
        }
    }

    /// <summary>The places in a list of the materials that it shows, each with the row that it is shown as.</summary>
    protected IEnumerable<KeyValuePair<int, int>> Match(reduceArg[] reduce) =>
        GameStatic.Instance.calFlyDic(reduce, resId, matContainResId, matContainResRealId).Where(match => !reduce[match.Key].IsRole);

    /// <summary>The flights of an amount that bursts to both sides. Their shares add up to it exactly.</summary>
    protected List<flyObjArg> Burst(decimal amount, MaterialInfo material, Sprite? icon, Vec3 start, Node target)
    {
        var des = GameStatic.Instance.flyDes;
        var paths = GameTools.resBoom(
            start, material.flyNum, des.maxVx, des.minVx, des.maxVy, des.minVy, des._size, des._Gy, des.maxTime, des.minTime, true);
        return [.. paths.Select((path, i) => new flyObjArg
        {
            spr = icon,
            path = path with { _path = Array.ConvertAll(path._path, InFlyersSpace) },
            count = i < paths.Length - 1 ? amount / paths.Length : amount - amount / paths.Length * (paths.Length - 1),
            pos = start,
            endTrans = target,
            speed = material.speed,
        })];
    }

    protected void Launch(AssetKey flyer, FlightArgs flight) =>
        new createArgs { createObj = flyer, parent = Node.Parent, Args = flight }.Send();

    protected void PlayArrival() => flyArrveAnimation.OrNull()?.Play();

    private Vec3 InFlyersSpace(Vec3 canvasPoint) => Node.Parent!.ToLocal(canvasPoint / Screen.UnitsPerWorldUnit);
}
