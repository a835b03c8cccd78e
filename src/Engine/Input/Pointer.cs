namespace Pebblerun.Engine;

/// <summary>The one finger. The host reports what the mouse does, and the next frame hands it to the nodes.</summary>
public static class Pointer
{
    private const float DragThreshold = 16;

    private static readonly Queue<Action> reports = [];
    private static readonly DisplayList displayList = new();
    private static Node? pressed, tapped, dragged;
    private static Vec2 pressPosition, lastDragPosition;
    private static bool isDragging;

    /// <summary>While off, no press, tap, drag or wheel is delivered. A press that was under way is still released.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Whether events are delivered now: while it is enabled, and to a <see cref="Modal"/> always.</summary>
    public static bool IsListening => Enabled || Modal.Newest is not null;

    public static Vec2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>Whether it went down in this frame, even while switched off.</summary>
    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>Whether the host shows the system's cursor.</summary>
    public static bool ShowsCursor { get; set; } = true;

    public static void ReportPress(Vec2 position) => reports.Enqueue(() => Press(position));

    public static void ReportMove(Vec2 position) => reports.Enqueue(() => Move(position));

    public static void ReportRelease(Vec2 position) => reports.Enqueue(() => Release(position));

    public static void ReportWheel(Vec2 position, float notches) => reports.Enqueue(() => Turn(position, notches));

    /// <summary>The nodes that catch the pointer at a screen point, front to back.</summary>
    public static List<Node> HitsAt(Vec2 position)
    {
        var (hits, point) = (new List<Node>(), position - Screen.Center);
        foreach (ref readonly var placed in displayList.Collect())
        {
            if (!placed.IgnoresPointer && placed.Clip.Contains(point) && CatchesPointer(placed.Node)
                && Matrix3x2.Invert(placed.Matrix, out var toLocal) && placed.Rect.Contains(point.Transformed(toLocal)))
            {
                hits.Insert(0, placed.Node);
            }
        }
        return hits.FindAll(node => node.IsWithin(Modal.Newest ?? node) && PassesFilters(node, position));
    }

    /// <summary>The nearest node, at or above one, with a running handler of a kind.</summary>
    public static Node? HandlerOf<T>(Node? node) where T : IPointerHandler =>
        node is null || Running<T>(node).Any() ? node : HandlerOf<T>(node.Parent);

    /// <summary>Gives an event to every running handler of a kind on a node, in order.</summary>
    public static void Send<T>(Node? node, Action<T> deliver) where T : IPointerHandler
    {
        if (!node.IsAlive)
            return;
        foreach (var component in node.Components.ToArray())
        {
            if (component is T handler && component.IsRunning)
                Log.Guard(handler, deliver);
        }
    }

    internal static void Dispatch()
    {
        WentDown = WentUp = false;
        if (!IsListening)
            EndGesture(isTap: false);
        while (reports.TryDequeue(out var report))
            Log.Guard(report);
    }

    private static void Press(Vec2 position)
    {
        EndGesture(isTap: false);
        (IsDown, WentDown, Position, pressPosition, lastDragPosition) = (true, true, position, position, position);
        if (!IsListening)
            return;
        var pointer = EventHere();
        if (Keyboard.Focused is { } field && pointer.Hit?.IsWithin(field.Node) != true)
            field.Unfocus();
        pressed = HandlerOf<IPressHandler>(pointer.Hit);
        tapped = HandlerOf<ITapHandler>(pointer.Hit);
        dragged = HandlerOf<IDragHandler>(pointer.Hit);
        Send<IPressHandler>(pressed, handler => handler.OnPress(pointer));
    }

    private static void Move(Vec2 position)
    {
        Position = position;
        if (!IsListening || dragged is null || position == lastDragPosition)
            return;
        if (!isDragging && Vec2.Distance(position, pressPosition) < DragThreshold)
            return;
        var pointer = EventHere() with { Delta = position - lastDragPosition };
        lastDragPosition = position;
        if (!isDragging)
            BeginDrag(pointer);
        Send<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
    }

    // A list that starts to scroll takes the press away from the button in it.
    private static void BeginDrag(PointerEvent pointer)
    {
        isDragging = true;
        if (tapped != dragged)
            tapped = null;
        if (pressed != dragged)
        {
            Send<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
            pressed = dragged;
            Send<IPressHandler>(pressed, handler => handler.OnPress(pointer));
        }
        Send<IDragHandler>(dragged, handler => handler.OnDragBegin(pointer));
    }

    private static void Release(Vec2 position)
    {
        Move(position);
        (IsDown, WentUp) = (false, true);
        EndGesture(isTap: IsListening);
    }

    private static void EndGesture(bool isTap)
    {
        if (pressed is null && tapped is null && dragged is null)
            return;
        var pointer = EventHere();
        var (toRelease, toTap, toDrop) = (pressed, tapped, isDragging ? dragged : null);
        (pressed, tapped, dragged, isDragging) = (null, null, null, false);
        isTap &= toTap == HandlerOf<ITapHandler>(pointer.Hit);
        Send<IPressHandler>(toRelease, handler => handler.OnRelease(pointer));
        if (isTap)
            Send<ITapHandler>(toTap, handler => handler.OnTap(pointer));
        Send<IDragHandler>(toDrop, handler => handler.OnDragEnd(pointer));
    }

    private static void Turn(Vec2 position, float notches)
    {
        Position = position;
        var pointer = EventHere() with { Wheel = notches };
        if (IsListening)
            Send<IWheelHandler>(HandlerOf<IWheelHandler>(pointer.Hit), handler => handler.OnWheel(pointer));
    }

    private static PointerEvent EventHere() => new(Position, pressPosition) { Hit = HitsAt(Position).FirstOrDefault() };

    private static bool CatchesPointer(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and (IPointerHandler or Graphic { BlocksPointer: true }))
                return true;
        }
        return false;
    }

    private static bool PassesFilters(Node? node, Vec2 position) =>
        node is null || (Running<IHitFilter>(node).All(filter => filter.Catches(position)) && PassesFilters(node.Parent, position));

    private static IEnumerable<T> Running<T>(Node node) => node.Components.Where(static component => component.IsRunning).OfType<T>();
}
