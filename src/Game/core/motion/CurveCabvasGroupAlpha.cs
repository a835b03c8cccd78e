namespace Pebblerun;

/// <summary>Fades a whole branch by a curve: its own, unless it is given another.</summary>
public sealed class CurveCabvasGroupAlpha : CurveMotion
{
    public Node? canvasGroup;

    public void Play(Curve? curve, float dur) => Begin(curve, dur, MyUpdate);

    private void MyUpdate()
    {
        (canvasGroup.OrNull() ?? Node).Alpha = Advance();
        End(MyUpdate);
    }
}
