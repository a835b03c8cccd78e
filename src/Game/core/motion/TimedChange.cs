namespace Pebblerun;

/// <summary>An even change over a fixed time, after which the component removes itself.</summary>
public abstract class TimedChange : Component
{
    public bool isDong;
    private bool CanDestroy;
    private float m_totlaTime, m_time;

    protected void Begin(float time) => (m_totlaTime, m_time, isDong, CanDestroy) = (0, time, true, true);

    protected abstract void Show(float progress);

    protected override void OnFrame()
    {
        if (isDong)
        {
            isDong = m_time > (m_totlaTime += Time.Delta);
            Show(isDong ? m_totlaTime / m_time : 1);
        }
        else if (CanDestroy)
            DestroyComponent();
    }
}
