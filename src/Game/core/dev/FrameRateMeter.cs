namespace Pebblerun;

/// <summary>Measures the frame rate twice a second.</summary>
public abstract class FrameRateMeter : Component
{
    private const float m_UpdateShowDeltaTime = 0.5f;

    protected float m_FPS;
    protected int m_FrameUpdate;
    private double m_LastUpdateShowTime;

    protected override void OnFirstFrame() => m_LastUpdateShowTime = Time.Real;

    /// <summary>Turns the frames counted into a new <see cref="m_FPS"/> when one is due, and gives whether it was.</summary>
    protected bool Sample()
    {
        var elapsed = Time.Real - m_LastUpdateShowTime;
        if (elapsed + 1e-6 < m_UpdateShowDeltaTime)
            return false;
        (m_FPS, m_FrameUpdate, m_LastUpdateShowTime) = ((float)(m_FrameUpdate / elapsed), 0, Time.Real);
        return true;
    }
}
