/*
 * Turns the pointer events of one node into taps, long presses and drags. initTouch comes first,
 * because it clears the trigger and the drag listeners; EntryOnlyClick and EntryLongClick then add
 * their handlers. A press starts a timed routine that release stops, and isNotPressClick carries
 * its verdict to the tap handler.
 */
namespace Pebblerun;

/// <summary>Tells a tap from a long press, and reports drags in world units without keeping them from a list behind it.</summary>
public sealed class objTouch : Component
{
    private const float Stillness = 0.3f;

    /// <summary>In milliseconds.</summary>
    public float longTime = 150;

    public bool isDarg;
    public Action? onLongClick, onLongEnd, onOnlyClick;
    public Action<Vec3>? beginDrag, onDrag, endDrag;

    private double clickTime;

    /// <summary>No long press has run its time since the press.</summary>
    private bool isNotPressClick;

    private Routine? longIe;

    private PointerTrigger Trigger => GetOrAdd<PointerTrigger>();

    public void initTouch()
    {
        Trigger.Clear();
        (beginDrag, onDrag, endDrag, isNotPressClick) = (null, null, null, true);
        // The lambdas read the listener fields when an event arrives, so listeners assigned after
        // this call are still heard.
        Trigger
            .On(PointerAction.DragBegin, pointer => Dragged(pointer, true, beginDrag, list => list.OnDragBegin(pointer)))
            .On(PointerAction.Drag, pointer => Dragged(pointer, isDarg, onDrag, list => list.OnDrag(pointer)))
            .On(PointerAction.DragEnd, pointer => Dragged(pointer, false, endDrag, list => list.OnDragEnd(pointer)));
    }

    public void EntryOnlyClick() => Trigger.On(PointerAction.Tap, _ =>
    {
        if (isNotPressClick)
            onOnlyClick?.Invoke();
    });

    public void EntryLongClick()
    {
        // Press sets this back to true, so a tap then counts only if its press ended before the
        // long-press time.
        isNotPressClick = false;
        Trigger.On(PointerAction.Press, Press).On(PointerAction.Release, Release);
    }

    /// <summary>Ends a drag from outside.</summary>
    public void objEndDrag(Vec3 position)
    {
        isDarg = false;
        endDrag?.Invoke(position);
    }

    private void Press(PointerEvent pointer)
    {
        if (isDarg)
            return;
        (isNotPressClick, clickTime) = (true, Time.Real);
        longIe = Run(AwaitLongPress(pointer.Position));
    }

    private IEnumerable<Wait> AwaitLongPress(Vec2 start)
    {
        yield return Wait.Seconds(longTime / 1000);
        // Cleared before the distance check, so a press that lasted but moved is no tap either.
        isNotPressClick = false;
        if (Vec2.Distance(Pointer.Position, start) < Stillness)
            onLongClick?.Invoke();
    }

    private void Release(PointerEvent pointer)
    {
        longIe?.Stop();
        // With longTime at 150, a hold of 0.2 seconds gives 200 and ends as long, whether or not
        // the pointer kept still.
        if ((Time.Real - clickTime) * 1000 >= longTime)
            onLongEnd?.Invoke();
    }

    private void Dragged(PointerEvent pointer, bool goesOn, Action<Vec3>? listeners, Action<IDragHandler> passOn)
    {
        isDarg = goesOn;
        listeners?.Invoke(Screen.ToWorld(pointer.Position));
        // Skips this node itself, so the event goes to another hit that has a live ScrollView.
        Pointer.Send(Pointer.HitsAt(pointer.Position).Find(hit => hit != Node && hit.Get<ScrollView>().IsAlive), passOn);
    }
}
