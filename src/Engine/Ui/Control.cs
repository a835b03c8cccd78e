namespace Pebblerun.Engine;

/// <summary>Something that the player presses. It catches the pointer in its node's rectangle, with or without a graphic.</summary>
public abstract class Control : Component, IPressHandler
{
    /// <summary>Raised when <see cref="IsPressed"/> or <see cref="Interactable"/> changes, for whatever draws the control.</summary>
    public event Action? StateChanged;

    /// <summary>A control that is not interactable still catches the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            StateChanged?.Invoke();
        }
    } = true;

    public bool IsPressed { get; private set; }

    public virtual void OnPress(PointerEvent pointer) => SetPressed(Interactable);

    public virtual void OnRelease(PointerEvent pointer) => SetPressed(false);

    protected internal override void OnDisable() => SetPressed(false);

    private void SetPressed(bool isPressed)
    {
        if (IsPressed == isPressed)
            return;
        IsPressed = isPressed;
        StateChanged?.Invoke();
    }
}
