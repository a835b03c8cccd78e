namespace Pebblerun;

/// <summary>A motion whose progress runs from 0 to 1 on the timer service, and so goes on while its node is hidden.</summary>
public abstract class CurveMotion : Component
{
    public Curve? m_curve;
    protected float m_curr, m_curveValue, m_speed = 1;

    protected void Begin(Curve? curve, float duration, DelayFunction.VoidDelegate step)
    {
        (m_curve, m_curr, m_speed) = (curve, 0, CommonFunction.DurationToSpeed(duration));
        DelayFunction.Static_RunFunctionLoopUpdate2(step, this);
    }

    /// <summary>Moves the progress on by one frame, and gives the curve's value there.</summary>
    protected float Advance()
    {
        // An infinite speed times the 0 of a paused frame would be no number at all.
        m_curr += float.IsInfinity(m_speed) ? float.PositiveInfinity : m_speed * Time.Delta;
        return m_curveValue = CommonFunction.CurveValue(m_curve, m_curr);
    }

    /// <summary>Stops the loop once the progress has passed 1, and gives whether it has.</summary>
    protected bool End(DelayFunction.VoidDelegate step)
    {
        if (m_curr > 1)
            DelayFunction.Static_RemoveRunFunctionLoopUpdate(step);
        return m_curr > 1;
    }
}
