/*
 * Starts a flight only for a flyBezierArg, whose points the shared FlyDirect motion follows; any
 * other argument merely resets the icon.
 */
namespace Pebblerun;

/// <summary>An icon that flies along a curve.</summary>
public sealed class flyBezierObj : FlyingIcon
{
    public const string Key = "flyBezierObj";

    public override void Init(object? args)
    {
        base.Init(args);
        if (args is flyBezierArg objArg)
            FlyDirect(objArg);
    }

    [Asset(Key)]
    private static flyBezierObj Build() => Dressed(new flyBezierObj());
}
