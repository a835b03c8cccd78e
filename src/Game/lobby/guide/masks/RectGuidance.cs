namespace Pebblerun;

/// <summary>Dims all but the rectangle of a control.</summary>
public sealed class RectGuidance : ShrinkingHole
{
    public const string Key = "RectGuidance_Panel";

    private const float Corner = 44;

    public static RectGuidance? instance;

    /// <summary>Half the width and the height to close in on, those of the target.</summary>
    public float targetOffsetX, targetOffsetY;

    /// <summary>Half the width and the height as they are now.</summary>
    public float currentOffsetX, currentOffsetY;

    private float shrinkVelocityX, shrinkVelocityY;

    protected override Hole? Opening => (currentOffsetX, currentOffsetY) == (0, 0)
        ? null
        : new(Rect.Around(center, new Vec2(currentOffsetX, currentOffsetY) * 2), Corner);

    public void initByList(List<Image> targets) { }

    protected override void OnCreate() => instance = this;

    protected override void Fit(Vec2 size, float farthest) =>
        (targetOffsetX, targetOffsetY, currentOffsetX, currentOffsetY) = (size.X / 2, size.Y / 2, farthest, farthest);

    protected override void Shrink()
    {
        currentOffsetX = Shrink(currentOffsetX, targetOffsetX, ref shrinkVelocityX);
        currentOffsetY = Shrink(currentOffsetY, targetOffsetY, ref shrinkVelocityY);
    }

    [Asset(Key)]
    private static Overlay Build() => Kit.Dimmer().With(new RectGuidance { shrinkTime = 0.3f }, new GuidanceEventPenetrate());
}
