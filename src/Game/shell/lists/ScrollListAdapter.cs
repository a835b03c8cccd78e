namespace Pebblerun.Vesk.QuillrowScrollList;

/// <summary>Lends a list, which is no component, the frame and the finger of its scroll view.</summary>
public sealed class ScrollListAdapter : Component, IPressHandler
{
    public Action? onUpdate;
    public bool isClickDown;

    public void OnPress(PointerEvent pointer) => isClickDown = true;

    public void OnRelease(PointerEvent pointer) => isClickDown = false;

    protected override void OnLateFrame() => onUpdate?.Invoke();
}
