namespace Pebblerun;

/// <summary>Moves its node a distance in one direction at an even speed.</summary>
public abstract class StraightMove : Component
{
    public WardType m_ward;
    public float m_distance, m_speed;
    public bool isDong;

    /// <summary>The distance still to go.</summary>
    protected float m_TmpDistanc;

    /// <summary>Whether the component removes itself once it stands still.</summary>
    protected bool CanDestroy;

    protected void Begin() => (m_TmpDistanc, isDong) = (m_distance, m_distance > 0);

    protected override void OnFrame()
    {
        if (!isDong)
        {
            if (CanDestroy)
                DestroyComponent();
            return;
        }
        var step = MathF.Min(m_speed * Time.Delta, m_TmpDistanc);
        Node.LocalPosition += m_ward.Vector() * step;
        isDong = (m_TmpDistanc -= step) > 0;
    }
}
