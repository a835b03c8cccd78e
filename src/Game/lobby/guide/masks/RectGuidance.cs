namespace Pebblerun;

/// <summary>Dims all but the rectangle of a control.</summary>
public sealed class RectGuidance : ShrinkingHole
{
    public const string Key = "RectGuidance_Panel";

    public static RectGuidance? instance;

    public void Init(Image target)
    {
        Get<GuidanceEventPenetrate>()?.SetTargetImage(target);
        Aim(target.Node, asCircle: false);
    }

    public void initByList(List<Image> targets) { }

    protected override void OnCreate() => instance = this;

    [Asset(Key)]
    private static Overlay Build() => Kit.Dimmer().With(new RectGuidance { shrinkTime = 0.3f }, new GuidanceEventPenetrate());
}
