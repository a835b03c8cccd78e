namespace Pebblerun;

// TODO(#7): the description and its motion.
/// <summary>Says what the armed item does.</summary>
public sealed class PanelItem : Component
{
    public void init(matKind kind) { }

    public void doMove(bool isOut) { }

    [Asset(nameof(PanelItem))]
    private static PanelItem Build() => new();
}
