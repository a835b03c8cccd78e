namespace Pebblerun;

/// <summary>Makes up for a target's scale in depth with its own width.</summary>
public sealed class LockScale : Component
{
    public Node? m_target;

    protected override void OnFrame()
    {
        if (m_target.IsAlive && m_target.LocalScale.Z != 0)
            Node.LocalScale = (1 / m_target.LocalScale.Z, 2.2f, 1);
    }
}
