namespace Pebblerun.Engine;

/// <summary>A switch, or one choice of a <see cref="ToggleGroup"/>.</summary>
public class Toggle : Control, ITapHandler
{
    private bool isOn;

    /// <summary>Raised whenever the state changes, even silently, for whatever draws the toggle.</summary>
    public event Action<bool>? Shown;

    /// <summary>Called on a change only, whether the player or the code made it.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
            if (isOn)
                value?.SwitchOffOthers(this, notify: true);
        }
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    public void OnTap(PointerEvent pointer)
    {
        if (Interactable && (!isOn || Group is not { AllowsNone: false }))
            IsOn = !isOn;
    }

    internal override void PartFromOriginal()
    {
        if (Group is { } group && !group.Members.Contains(this))
            group.Members.Add(this);
    }

    internal void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        if (on)
            Group?.SwitchOffOthers(this, notify);
        Shown?.Invoke(on);
        if (notify)
            Changed?.Invoke(on);
    }
}
