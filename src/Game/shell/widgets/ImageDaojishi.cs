namespace Pebblerun;

public enum ImageDaojishiState { Idle, Running }

/// <summary>A countdown that fills an image, and calls back when it is full.</summary>
public sealed class ImageDaojishi : Component
{
    public Image? m_image;

    private float m_StartTime, m_duration = 10;
    private Action? m_FinishFunc;

    public ImageDaojishiState m_state { get; private set; }

    public float m_GetDuration => m_duration > 0 ? m_duration : 1;

    public void Play(float duration, Action? finished) =>
        (m_state, m_StartTime, m_duration, m_FinishFunc) = (ImageDaojishiState.Running, Time.Now, duration, finished);

    public void Stop()
    {
        (m_FinishFunc, m_state) = (null, ImageDaojishiState.Idle);
        m_image.OrNull()?.Fill = 0;
    }

    protected override void OnFrame()
    {
        if (m_state != ImageDaojishiState.Running || !m_image.IsAlive)
            return;
        var elapsed = Time.Now - m_StartTime;
        m_image.Fill = elapsed / m_GetDuration;
        if (elapsed <= m_GetDuration)
            return;
        // Idle first, so that the callback can play it again.
        m_state = ImageDaojishiState.Idle;
        m_FinishFunc?.Invoke();
    }
}
