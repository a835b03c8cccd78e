/*
 * Adds to the node's local position only the difference between a curve's present value and what
 * the run has already applied, so movement from elsewhere is kept. Each play method clears the
 * applied offset of its axes and starts one step method on the timer loop. That step advances the
 * progress, shifts the node and ends itself once progress passes 1.
 */
namespace Pebblerun;

/// <summary>Shifts its node by the values of curves, on top of whatever else moves it. A curve that returns to 0 is a shake.</summary>
public sealed class CurveTranslation : CurveMotion
{
    public float AccOffsetX, AccOffsetY;
    private Curve? m_curveX, m_curveY;
    private float offsetX, offsetY;
    private WardType m_ward;
    private Action? _callAction;

    public void OnPlay(Curve? curveX, Curve? curveY, float dur)
    {
        (m_curveX, m_curveY, offsetX, offsetY) = (curveX, curveY, 0, 0);
        Begin(null, dur, MyUpdate);
    }

    public void OnPlayX(Curve? curveX, float dur)
    {
        (m_curveX, offsetX) = (curveX, 0);
        Begin(null, dur, MyUpdateX);
    }

    public void OnPlayY(Curve? curveY, float dur)
    {
        (m_curveY, offsetY) = (curveY, 0);
        Begin(null, dur, MyUpdateY);
    }

    /// <summary>Shifts in one direction, then calls back and destroys the node.</summary>
    public void OnPlayWard(Curve? curve, WardType ward, float dur, Action? callBackAction)
    {
        (m_curveX, offsetX, m_ward, _callAction) = (curve, 0, ward, callBackAction);
        Begin(null, dur, MyUpdateWard);
    }

    /// <summary>
    /// With 3 applied and a curve value of 5, returns 2 and leaves 5 applied. The sum grows by the
    /// same 2, but no play method resets it, so it runs on across plays.
    /// </summary>
    private static float Change(Curve? curve, float progress, ref float applied, ref float sum)
    {
        var change = CommonFunction.CurveValue(curve, progress) - applied;
        (applied, sum) = (applied + change, sum + change);
        return change;
    }

    private float ChangeX(float progress) => Change(m_curveX, progress, ref offsetX, ref AccOffsetX);

    private float ChangeY(float progress) => Change(m_curveY, progress, ref offsetY, ref AccOffsetY);

    /// <summary>
    /// ChangeX comes first because its argument advances m_curr, which ChangeY then reads; a second
    /// Advance would double the pace.
    /// </summary>
    private void MyUpdate() => Shift((ChangeX(Advance()), ChangeY(m_curr)), MyUpdate);

    private void MyUpdateX() => Shift((ChangeX(Advance()), 0), MyUpdateX);

    private void MyUpdateY() => Shift((0, ChangeY(Advance())), MyUpdateY);

    private void MyUpdateWard()
    {
        if (!Shift(m_ward.Vector() * ChangeX(Advance()), MyUpdateWard))
            return;
        _callAction?.Invoke();
        Node.Destroy();
    }

    private bool Shift(Vec3 change, DelayFunction.VoidDelegate step)
    {
        Node.LocalPosition += change;
        return End(step);
    }
}
