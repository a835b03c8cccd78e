/*
 * Writes the target's negated local angles each frame while the target is alive.
 */
namespace Pebblerun;

/// <summary>Turns against a target.</summary>
public sealed class InverseRotate : Component
{
    public Node? m_target;

    protected override void OnFrame()
    {
        if (m_target.IsAlive)
            Node.LocalAngles = -m_target.LocalAngles;
    }
}
