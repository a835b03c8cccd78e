namespace Pebblerun;

/// <summary>What all flights of a reward's icon have in common. Positions are in world units.</summary>
public abstract class FlightArgs : OtherItemArgs
{
    public Sprite? spr;
    public Vec3 pos;
    public required Node endTrans;
    public Action? endFun;

    /// <summary>In canvas units a second.</summary>
    public float speed;
    public bool isPlaySound;

    /// <summary>The time of the straight way to where the target stands now, whichever way is flown.</summary>
    public float Seconds => speed > 0 ? Vec2.Distance(pos.XY, endTrans.Position.XY) * Screen.UnitsPerWorldUnit / speed : 0;
}

/// <summary>A flight that scatters first. Its path is in the space of the flyer's parent.</summary>
public sealed class flyObjArg : FlightArgs
{
    /// <summary>The share of the reward that this icon stands for.</summary>
    public decimal count;
    public calDropPath path;
}

/// <summary>A straight flight.</summary>
public class flyObjArg2 : FlightArgs
{
    /// <summary>Only for a reward's cell.</summary>
    public float endingScale = 1;

    /// <summary>Whether the icon is large, and leaves a trail.</summary>
    public bool isPlayParObj;
    public float waitTime;
}

/// <summary>A flight along a curve of world points.</summary>
public sealed class flyBezierArg : flyObjArg2
{
    public Vec3[] path = [];
}
