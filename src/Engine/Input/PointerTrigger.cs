/*
 * Keeps callbacks by action and runs the matching ones when Pointer delivers an event to its node.
 * It implements the press, tap and drag interfaces together, so while it runs its node takes all
 * three before the nodes above, even with nothing bound.
 */
namespace Pebblerun.Engine;

public enum PointerAction { Press, Release, Tap, DragBegin, Drag, DragEnd }

/// <summary>Binds pointer events to plain callbacks.</summary>
public sealed class PointerTrigger : Component, IPressHandler, ITapHandler, IDragHandler
{
    private readonly List<(PointerAction Action, Action<PointerEvent> Callback)> entries = [];

    public PointerTrigger On(PointerAction action, Action<PointerEvent> callback)
    {
        entries.Add((action, callback));
        return this;
    }

    public void Clear() => entries.Clear();

    public void OnPress(PointerEvent pointer) => Raise(PointerAction.Press, pointer);

    public void OnRelease(PointerEvent pointer) => Raise(PointerAction.Release, pointer);

    public void OnTap(PointerEvent pointer) => Raise(PointerAction.Tap, pointer);

    public void OnDragBegin(PointerEvent pointer) => Raise(PointerAction.DragBegin, pointer);

    public void OnDrag(PointerEvent pointer) => Raise(PointerAction.Drag, pointer);

    public void OnDragEnd(PointerEvent pointer) => Raise(PointerAction.DragEnd, pointer);

    /// <summary>
    /// FindAll copies the matches first, so a callback may call On or Clear, which then counts from
    /// the next event. A callback that throws skips those after it.
    /// </summary>
    private void Raise(PointerAction action, PointerEvent pointer) =>
        entries.FindAll(entry => entry.Action == action).ForEach(entry => entry.Callback(pointer));
}
