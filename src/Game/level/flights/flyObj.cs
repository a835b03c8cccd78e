/*
 * Chooses its motion by the argument's type: a flyObjArg scatters and ends in sparks, a plain
 * flyObjArg2 flies straight, and a flyBezierArg starts nothing.
 */
namespace Pebblerun;

/// <summary>An icon that flies straight, or scatters first. If it is hidden on its way, it never arrives.</summary>
public sealed class flyObj : FlyingIcon
{
    public const string Key = "flyObj";

    private const float SparkSeconds = 1.2f;

    public override void Init(object? args)
    {
        base.Init(args);
        if (args is flyObjArg objArg)
        {
            (resImg.Sprite, resImg.Node.LocalScale) = (objArg.spr, size);
            // Scatter has already run endFun when the sparks start, so the reward isn't held up by
            // the 1.2 seconds before the icon is pooled.
            mySequence = Node.Scatter(objArg).Call(ShowSparks).Wait(SparkSeconds).ThenUnspawn(Node);
        }
        else if (args is flyObjArg2 objArg2 and not flyBezierArg)
        {
            FlyDirect(objArg2);
        }
    }

    public override void OnUnspawn()
    {
        // Stops what is left of the motion, so a flight cut short doesn't run its endFun.
        mySequence?.Kill();
        touchObj.IsActive = false;
    }

    protected override void OnDisable() => ObjectPool.InstanceNotInit.OrNull()?.Unspawn(Node);

    [Asset(Key)]
    private static flyObj Build() => Dressed(new flyObj());

    private void ShowSparks() => (touchObj.IsActive, resImg.Node.IsActive) = (true, false);
}
