namespace Pebblerun;

// TODO(#7): the banner, and the offer to continue.
/// <summary>The banner of a lost level.</summary>
public sealed class PanelNoMoves : Component
{
    public void showNoMove() { }

    [Asset(nameof(PanelNoMoves))]
    private static PanelNoMoves Build() => new();
}
