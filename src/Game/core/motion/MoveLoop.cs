namespace Pebblerun;

/// <summary>Scrolls its node to the left without end, jumping back after a distance.</summary>
public sealed class MoveLoop : Component
{
    public WardType m_Ward;
    public float m_LoopDistan = 100, m_Speed = 20;
    private float m_TmpDistanc, m_baseX;

    protected override void OnFirstFrame() => m_baseX = Node.LocalPosition.X;

    protected override void OnFrame()
    {
        if ((m_TmpDistanc += m_Speed * Time.Delta) > m_LoopDistan)
            m_TmpDistanc -= m_LoopDistan;
        Node.LocalPosition = (m_baseX - m_TmpDistanc, Node.LocalPosition.Y);
    }
}
