/*
 * Measures from the moment of OnPlay, on scaled or unscaled time, and reports progress each frame.
 * Without an update callback it removes itself in its next frame, and the finish callback is not
 * called.
 */
namespace Pebblerun;

/// <summary>Passes a value from 0 to 1 over some seconds, and then removes itself.</summary>
public sealed class AddTimeProgress : Component
{
    private FloatDelegate? UpdateValueFunc;
    private VoidDelegate? FinishFunc;
    private float m_duration, m_time;
    private bool m_isReverse, m_isIngoreTime;

    public delegate void FloatDelegate(float value);

    public delegate void VoidDelegate();

    private float Now => m_isIngoreTime ? Time.Unscaled : Time.Now;

    public void OnPlay(float duration, FloatDelegate? update, VoidDelegate? finished, bool isReverse = false, bool isUnscaled = false)
    {
        (UpdateValueFunc, FinishFunc, m_isReverse, m_isIngoreTime) = (update, finished, isReverse, isUnscaled);
        (m_time, m_duration) = (Now, duration > 0 ? duration : 1);
    }

    protected override void OnFrame()
    {
        if (UpdateValueFunc is null)
        {
            DestroyComponent();
            return;
        }
        // Clamped, so the last call passes exactly 1, or 0 in reverse; 0.5 s into a reversed 2 s
        // run it passes 0.75.
        var progress = Maths.Clamp01((Now - m_time) / m_duration);
        UpdateValueFunc(m_isReverse ? 1 - progress : progress);
        if (progress < 1)
            return;
        DestroyComponent();
        FinishFunc?.Invoke();
    }
}
