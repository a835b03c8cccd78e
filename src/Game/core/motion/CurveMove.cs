namespace Pebblerun;

/// <summary>Shows its node and moves it between two world points, perhaps hiding it again after a while.</summary>
public sealed class CurveMove : CurveMotion
{
    public float m_duration;
    private Vec3 form, to = Vec3.One;
    private bool isShow = true;

    /// <summary>Moves after a delay, with the curve and the duration that the template has set.</summary>
    public void OnPlay(Vec3 from, Vec3 to, float delay) =>
        DelayFunction.Static_RunFunctionForSeconds(() => OnPlay1(from, to, m_curve, m_duration, 0), this, delay);

    public void OnPlay1(Vec3 from, Vec3 to, Curve? curve, float duration, float hideTime)
    {
        (form, this.to, isShow) = (from, to, true);
        Begin(curve, duration, MyUpdate);
        if (hideTime > 0)
            DelayFunction.Static_RunFunctionForSeconds(() => SetActive(false), this, hideTime);
    }

    private void MyUpdate()
    {
        Node.Position = Vec3.Lerp(form, to, Advance());
        if (isShow)
            SetActive(true);
        isShow = false;
        End(MyUpdate);
    }
}
