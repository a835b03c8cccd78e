namespace Pebblerun;

/// <summary>A pooled icon that flies once, and then goes back to its pool.</summary>
public abstract class FlyingIcon : OtherItem
{
    public Image resImg = null!;

    /// <summary>The trail, and the sparks at the arrival.</summary>
    public Node parObj = null!, touchObj = null!;

    /// <summary>The icon's scale without a trail, and with one.</summary>
    public Vec2 size = Vec2.One, size2 = (2, 2);

    protected Sequence? mySequence;

    public override void Init(object? args)
    {
        (resImg.Node.IsActive, touchObj.IsActive, parObj.IsActive) = (true, false, false);
        mySequence?.Kill();
    }

    // Icons fly over every window, whichever one their counter belongs to.
    protected static T Dressed<T>(T flyer) where T : FlyingIcon => flyer.OnLayer(Layers.Guide, 1).Holding(
        flyer.parObj = Sparks(new("fx_spark") { Rate = 40, Speed = (20, 90), LeavesBehind = true }),
        flyer.resImg = Kit.Icon(null, 92),
        flyer.touchObj = Sparks(new("fx_spark") { Burst = 3, Speed = (140, 280), Life = (0.25f, 0.4f) }));

    protected void FlyDirect(flyObjArg2 flight)
    {
        (resImg.Sprite, resImg.Node.LocalScale) = (flight.spr, flight.isPlayParObj ? size2 : size);
        Node.SortingOrder = flight.isPlayParObj ? 2 : 1;
        mySequence = Node.FlyDirect(flight).ThenUnspawn(Node);
        parObj.IsActive = flight.isPlayParObj;
    }

    private static Node Sparks(Particles effect)
    {
        (effect.Color, effect.Size, effect.IsUnscaled) = (Palette.Gold.Light, (30, 54), true);
        return effect.Hidden().Node;
    }
}
