namespace Pebblerun;

/// <summary>One drag of a node: where it was gripped, and the bounds of its pivot in world units.</summary>
public sealed class limitArg
{
    public Node? rt;
    public float minX, maxX, minY, maxY;
    public Vec3 offset;
}

/// <summary>Drags a node so that it stays inside a container.</summary>
public static class limitRect
{
    public static limitArg setLimitArg(Vec2 screenPosition, Node rt, Node container)
    {
        var arg = new limitArg { rt = rt, offset = rt.Position - Screen.ToWorld(screenPosition) };
        (arg.minX, arg.maxX, arg.minY, arg.maxY) = RangeOf(rt, container);
        return arg;
    }

    public static void onDrag(Vec2 screenPosition, limitArg? arg) =>
        arg?.rt.OrNull()?.Position = DragRangeLimit(Screen.ToWorld(screenPosition) + arg.offset, arg);

    // Not Math.Clamp, which throws when the node is larger than its container.
    public static Vec3 DragRangeLimit(Vec3 position, limitArg arg) =>
        (MathF.Max(arg.minX, MathF.Min(position.X, arg.maxX)), MathF.Max(arg.minY, MathF.Min(position.Y, arg.maxY)), position.Z);

    public static void SetDragRange(limitArg arg, Node container)
    {
        if (!arg.rt.IsAlive)
            return;
        var range = RangeOf(arg.rt, container);
        arg.minX = range.MinX;
        Trace("inside1:");
        arg.maxX = range.MaxX;
        Trace("inside2:");
        arg.minY = range.MinY;
        Trace("inside3:");
        arg.maxY = range.MaxY;
        Trace("inside4:");

        void Trace(string step) => MyDebug.Log($"{step}{arg.minX},{arg.minY},{arg.maxX},{arg.maxY}");
    }

    private static (float MinX, float MaxX, float MinY, float MaxY) RangeOf(Node rt, Node container)
    {
        var min = container.Position.XY + (container.Rect.Min - rt.Rect.Min) / Screen.UnitsPerWorldUnit;
        var max = container.Position.XY + (container.Rect.Max - rt.Rect.Max) / Screen.UnitsPerWorldUnit;
        return (min.X, max.X, min.Y, max.Y);
    }
}
