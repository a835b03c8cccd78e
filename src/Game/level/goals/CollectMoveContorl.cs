/*
 * Supplies the flying images and sets them in motion. A caller takes one from GetItem, and passes
 * it to OnPlayItem or onPlayToTarget, which place it and start its movement, scale and fade.
 * LookAtMoveSystem then steers it frame by frame. On arrival that component sends the image's
 * EntryPool command, runs the completion action if the image flies in the facing mode, and
 * destroys the node.
 */
namespace Pebblerun;

/// <summary>Makes the images in which collected pieces fly, and sends them off.</summary>
public static class CollectMoveContorl
{
    /// <summary>Followed by the hash code of a flight's node, the command that is sent when it arrives.</summary>
    public const string EntryPool = "EntryPool";

    private const string FlightTemplate = "CollectMove@01";

    public static readonly List<MoveImage> m_pool = [];
    public static readonly Dictionary<int, MoveImage> m_HashCodeToPool = [];

    public static MoveImage GetItem()
    {
        // An idle image leaves the list before it is handed out, so two callers can't get the same
        // one.
        if (m_pool is [var idle, ..] && m_pool.Remove(idle))
            return idle;
        var image = CommonFunction.InstanceTemplate<MoveImage>(FlightTemplate, LayerControl.LayerEffect)!;
        // LookAtMoveSystem builds the same name on arrival, so both must change together. A node
        // with hash code 42 listens for "EntryPool42". Only new images register.
        DispathMethod.registerEvent(EntryPool + image.Node.GetHashCode(), OnEntryPool);
        return image;
    }

    public static void OnPlayItem(
        MoveImage image, Vec3 position, Node target, float angle, float rotate, float speed, float acc,
        Curve? scaleCurve, Curve? alphaCurve, float duration)
    {
        image.Node.Position = position;
        // Clears the mode that an earlier onPlayToTarget may have set. With it off, the flight
        // gains speed by acc and runs no completion action.
        image.m_MoveSystem.setBoolFowarToTarget(false);
        image.m_MoveSystem.OnPlay(angle, target, rotate, speed, acc);
        image.m_curveScale.OnPlay(scaleCurve, duration);
        image.m_curveAlpha.OnPlay1(alphaCurve, duration);
    }

    /// <summary>The same at a steady speed, with the icon facing its way.</summary>
    public static void onPlayToTarget(
        MoveImage image, Vec3 position, Node target, float angle, float rotate, float speed, float acc,
        Curve? scaleCurve, Curve? alphaCurve, float duration, Action? action)
    {
        // Must come first, since it switches off the mode that is switched on below.
        OnPlayItem(image, position, target, angle, rotate, speed, acc, scaleCurve, alphaCurve, duration);
        image.Node.LocalPosition = image.Node.LocalPosition.XY;
        // In this mode acc has no effect, as the speed is left alone.
        image.m_MoveSystem.setBoolFowarToTarget(true);
        image.m_MoveSystem.setCompleteAction(action);
    }

    public static void OnEntryPool(object? flight) { }

    [Asset(FlightTemplate)]
    private static MoveImage Build()
    {
        // One icon plays three parts: the picture shown, the child that is turned back against the
        // node's rotation, and the image that the alpha curve fades.
        var icon = new Image();
        var flight = new MoveImage
        {
            m_Image = icon,
            m_MoveSystem = new() { Upright = icon.Node },
            m_curveMove = new(),
            m_curveScale = new(),
            m_curveAlpha = new() { m_image = icon },
        };
        return flight.With(flight.m_MoveSystem, flight.m_curveMove, flight.m_curveScale, flight.m_curveAlpha)
            .With(Fx.Trail("fx_spark", [Color.White, Fx.Sunlight], 26, 38, seconds: 0.25f))
            .Holding(icon);
    }
}
