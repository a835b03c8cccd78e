namespace Pebblerun.Engine;

/// <summary>Keeps at most one of its toggles on. The one that goes off is told before the one that goes on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a tap may switch the chosen toggle off.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen => Members.Find(static toggle => toggle.IsAlive && toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffOthers(Toggle chosen, bool notify)
    {
        Members.RemoveAll(static toggle => !toggle.IsAlive);
        foreach (var other in Members.FindAll(toggle => toggle != chosen))
            other.Set(false, notify);
    }
}
