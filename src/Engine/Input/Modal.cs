namespace Pebblerun.Engine;

/// <summary>
/// While it is shown, only its own branch can be hit, and that even if the pointer is switched off. It is for what stands in for
/// the system's own screens.
/// </summary>
public sealed class Modal : Component
{
    private static readonly List<Modal> shown = [];

    internal static Node? Newest => shown.LastOrDefault()?.Node;

    protected internal override void OnEnable() => shown.Add(this);

    protected internal override void OnDisable() => shown.Remove(this);
}
