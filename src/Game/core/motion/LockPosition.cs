namespace Pebblerun;

/// <summary>Keeps its node at the height of a target.</summary>
public sealed class LockPosition : Component
{
    public Node? m_target;

    protected override void OnFrame()
    {
        if (m_target.IsAlive)
            Node.LocalPosition = Node.LocalPosition with { Y = m_target.LocalPosition.Y };
    }
}
