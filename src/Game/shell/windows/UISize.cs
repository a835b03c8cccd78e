namespace Pebblerun;

/// <summary>Keeps another node the size of its own, plus a margin.</summary>
public sealed class UISize : Component
{
    public Node? m_rectTransform;
    public Vec2 m_xy;

    protected override void OnFrame() => m_rectTransform.OrNull()?.Size = Node.Size + m_xy;
}
