namespace Pebblerun.Engine;

/// <summary>Calls back when it is tapped.</summary>
public class Button(Action? clicked = null) : Control, ITapHandler
{
    /// <summary>Add to it with <c>+=</c>, or assign it to replace every listener.</summary>
    public Action? Clicked { get; set; } = clicked;

    public void OnTap(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
