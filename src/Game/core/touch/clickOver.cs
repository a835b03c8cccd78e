/*
 * Passes pointer events through its own node to a node behind it. The handlers call Forward, which
 * looks up a target with TargetAt and then, depending on isDrag, delivers the event, stores the
 * target in dragObj or only reports it through canClick. Both canClickName and canClick are
 * static, so all instances share them.
 */
namespace Pebblerun;

/// <summary>Hands the pointer's events on to the first node behind it whose name contains <see cref="canClickName"/>.</summary>
public sealed class clickOver : Component, IPressHandler, ITapHandler, IDragHandler
{
    /// <summary>The values of <see cref="isDrag"/>. In the last two, it only looks at what lies under the dragged node.</summary>
    public const int TapsOnly = -1, AwaitingDrag = 0, Forwarding = 1, Carrying = 2, Dropped = 3;

    public static string canClickName = "";

    /// <summary>Whether the last event found its target.</summary>
    public static bool canClick;

    public int isDrag = TapsOnly;
    public Node? dragObj;

    private bool hasPassedEvent;
    private Vec2 downPos;

    public void OnPress(PointerEvent pointer) => Forward<IPressHandler>(downPos = pointer.Position, target => target.OnPress(pointer));

    public void OnRelease(PointerEvent pointer) => Forward<IPressHandler>(downPos = pointer.Position, target => target.OnRelease(pointer));

    public void OnTap(PointerEvent pointer) => Forward<ITapHandler>(pointer.Position, target => target.OnTap(pointer));

    public void OnDragBegin(PointerEvent pointer) => Forward<IDragHandler>(pointer.Position, target => target.OnDragBegin(pointer));

    public void OnDrag(PointerEvent pointer) { }

    public void OnDragEnd(PointerEvent pointer) => Forward<IDragHandler>(pointer.Position, target => target.OnDragEnd(pointer));

    private void Forward<T>(Vec2 position, Action<T> deliver) where T : IPointerHandler
    {
        // Delivery may lead an event back to this component; it is then dropped before canClick is
        // touched.
        if (hasPassedEvent)
            return;
        canClick = false;
        // Press and release set downPos in the call itself, so they pass this test. With TapsOnly,
        // a tap or drag passes only at the exact position of the last press or release.
        if ((isDrag == TapsOnly && position != downPos) || TargetAt(position) is not { } target)
            return;
        hasPassedEvent = true;
        if (isDrag == AwaitingDrag && typeof(T) == typeof(IDragHandler))
            dragObj = target;
        else if (isDrag <= Forwarding)
            Pointer.Send(target, deliver);
        (canClick, hasPassedEvent) = (true, false);
    }

    private Node? TargetAt(Vec2 position)
    {
        if (isDrag <= Forwarding)
            return Pointer.HitsAt(position).Find(Matches);
        // The dragged node's place counts here, not the pointer's, and the node must not find
        // itself as the target.
        return dragObj.IsAlive ? Pointer.HitsAt(Screen.FromWorld(dragObj.Position)).Find(hit => hit != dragObj && Matches(hit)) : null;
    }

    /// <summary>
    /// The match is case-sensitive: "Slot" finds "Slot3" but not "slot3".
    /// </summary>
    private bool Matches(Node hit) => hit != Node && hit.Name.Contains(canClickName);
}
