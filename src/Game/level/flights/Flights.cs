namespace Pebblerun;

/// <summary>The motions of the reward flights, for icons and cells alike. They go on while a level is paused.</summary>
internal static class Flights
{
    /// <summary>Along the scatter path, and then to the target.</summary>
    public static Sequence Scatter(this Node flyer, flyObjArg flight)
    {
        if (flight.isPlaySound)
            UserUtility.Instance.PlaySound("sound_award");
        return Begin(flyer, flight)
            .Add(flyer.MoveLocalAlong(flight.path._path, flight.path.time))
            .Add(flyer.MoveTo(flight.endTrans.Position, flight.Seconds))
            .Call(flight.endFun);
    }

    /// <summary>After a wait, to the target: straight or along the flight's curve, and perhaps scaling on the way.</summary>
    public static Sequence FlyDirect(this Node flyer, flyObjArg2 flight, float? endScale = null)
    {
        if (flight.isPlaySound)
            UserUtility.Instance.PlaySound("sound_taskappear");
        var motion = Begin(flyer, flight).Wait(flight.waitTime).Add(flight is flyBezierArg curve
            ? flyer.MoveAlong(curve.path, flight.Seconds)
            : flyer.MoveTo(flight.endTrans.Position, flight.Seconds));
        if (endScale is { } scale)
            motion.Join(flyer.ScaleTo(scale, flight.Seconds));
        return motion.Call(() => UserUtility.Instance.PlaySound("sound_taskCollect")).Call(flight.endFun);
    }

    public static Sequence ThenUnspawn(this Sequence motion, Node flyer) => motion.Call(() => ObjectPool.Instance.Unspawn(flyer));

    private static Sequence Begin(Node flyer, FlightArgs flight)
    {
        flyer.Position = flight.pos;
        var motion = new Sequence(flyer);
        motion.Unscaled();
        return motion;
    }
}
