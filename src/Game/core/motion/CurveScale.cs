namespace Pebblerun;

/// <summary>Scales its node by a curve.</summary>
public sealed class CurveScale : CurveMotion
{
    public void OnPlay(Curve? curve, float duration) => Begin(curve, duration, MyUpdate);

    private void MyUpdate()
    {
        Node.LocalScale = (Advance(), m_curveValue, 1);
        End(MyUpdate);
    }
}
