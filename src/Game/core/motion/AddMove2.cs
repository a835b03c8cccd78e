/*
 * Adds a curve-driven mode to the straight move: each frame advances the progress and shifts the
 * node along its direction. Without a curve, or once progress reaches 1, the inherited frame step
 * takes over.
 */
namespace Pebblerun;

/// <summary>A straight move that can also follow a curve, whose values are the distance covered.</summary>
public sealed class AddMove2 : AddMove
{
    private Curve? m_curve;
    private float m_curr, m_curveValue;

    public static void Play(Node obj, WardType ward, Curve curve, float time) => obj.Add<AddMove2>().OnPlayByTime(ward, curve, time);

    public void OnPlayByTime(WardType ward, Curve curve, float time)
    {
        if (time > 0)
            (m_ward, m_curve, m_speed, m_curr, m_curveValue, CanDestroy) = (ward, curve, 1 / time, 0, 0, true);
    }

    protected override void OnFrame()
    {
        if (m_curve is null || m_curr >= 1)
        {
            base.OnFrame();
            return;
        }
        var covered = CommonFunction.CurveValue(m_curve, m_curr += m_speed * Time.Delta);
        // Moves by the difference only: curve values 30 then 50 give steps of 30 and 20.
        Node.LocalPosition += m_ward.Vector() * (covered - m_curveValue);
        m_curveValue = covered;
    }
}
