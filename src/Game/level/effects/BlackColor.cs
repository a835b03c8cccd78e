/*
 * Darkens the view in three phases, which OnFrame steps through once playDark's delayed start has
 * set isupdate. Each frame of a fade changes the alpha by the time since the phase began times the
 * rate, so the steps grow. At 60 frames a second, NearlyDarkest is passed after 31 steps, about
 * half a second.
 */
namespace Pebblerun;

/// <summary>A black sheet that fades in, holds for a moment, fades out and removes itself. Both fades speed up as they go.</summary>
public sealed class BlackColor : Component
{
    private const float Rate = 0.05875f, NearlyDarkest = 0.47f, Darkest = 0.472f, HoldSeconds = 0.5f, StartDelay = 0.1f;

    public Graphic darkImg = null!;

    private bool isAdd = true, isupdate;
    private double time;
    private double? waitTime;
    private float addSpeed, jianSpeed;

    private float Alpha
    {
        get => darkImg.Color.A;
        set => darkImg.Color = Color.Black with { A = value };
    }

    public void playDark() => DelayFunction.Static_RunFunctionForSeconds(
        () => (isupdate, time, addSpeed, jianSpeed) = (true, Time.Now, Rate, Rate), this, StartDelay);

    protected override void OnFrame()
    {
        if (!isupdate)
            return;
        var elapsed = (float)(Time.Now - time);
        if (isAdd)
            FadeIn(elapsed);
        else if ((Alpha -= elapsed * jianSpeed) <= 0)
            Node.Destroy();
    }

    [Asset(nameof(BlackColor))]
    private static BlackColor Build()
    {
        var effect = new BlackColor { darkImg = new Overlay(Color.Black with { A = 0 }) };
        return effect.Stretched().Holding(effect.darkImg.Stretched());
    }

    private void FadeIn(float elapsed)
    {
        if (waitTime is null && (Alpha += elapsed * addSpeed) > NearlyDarkest)
            (Alpha, waitTime) = (Darkest, Time.Now);
        // While waitTime is null this comparison is false, so the hold cannot end before it
        // starts. Resetting time lets the fade-out begin with small steps again.
        if (Time.Now - waitTime > HoldSeconds)
            (isAdd, time) = (false, Time.Now);
    }
}
