namespace Pebblerun;

// TODO(#6): the other layers of the level scene.
/// <summary>Makes the level scene's layers known to everything that puts nodes on them.</summary>
public sealed class LayerControl : Component
{
    public static Node? OnlyUi;

    public Node m_onlyUi = null!;

    protected override void OnCreate() => (OnlyUi, Saver.isJoinGame) = (m_onlyUi, true);
}
