/*
 * Registers MyUpdate on the timer loop, where each step advances the curve, sets the opacity if
 * the image still exists, and stops once progress passes 1.
 */
namespace Pebblerun;

/// <summary>Draws an image white, with the opacity of a curve.</summary>
public sealed class CurveAlpha : CurveMotion
{
    public Image? m_image;

    public void OnPlay(Curve? curve, Image? image, float duration)
    {
        m_image = image;
        OnPlay1(curve, duration);
    }

    public void OnPlay1(Curve? curve, float duration) => Begin(curve, duration, MyUpdate);

    private void MyUpdate()
    {
        Advance();
        m_image.OrNull()?.Color = Color.White.WithAlpha(m_curveValue);
        End(MyUpdate);
    }
}
