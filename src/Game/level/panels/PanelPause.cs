namespace Pebblerun;

// TODO(#7): the panel and its template.
/// <summary>The menu of a paused level.</summary>
public sealed class PanelPause : Component
{
    public Node puaseBtnParent = null!;
}
