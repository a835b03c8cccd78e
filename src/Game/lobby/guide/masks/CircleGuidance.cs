namespace Pebblerun;

/// <summary>Dims all but a circle around a control.</summary>
public sealed class CircleGuidance : ShrinkingHole
{
    public static CircleGuidance? instance;

    public CircleGuidance() => shrinkTime = 0.5f;

    public void Init(Image target)
    {
        Get<GuidanceEventPenetrate>()?.SetTargetImage(target);
        Aim(target.Node, asCircle: true);
    }

    protected override void OnCreate() => instance = this;
}
