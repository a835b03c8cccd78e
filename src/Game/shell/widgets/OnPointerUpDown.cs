namespace Pebblerun;

/// <summary>Calls back when its node is pressed, and when it is let go.</summary>
public sealed class OnPointerUpDown : Component, IPressHandler
{
    public Action? DownEvent, UpEvent;

    public void OnPress(PointerEvent pointer) => DownEvent?.Invoke();

    public void OnRelease(PointerEvent pointer) => UpEvent?.Invoke();
}
