namespace Pebblerun;

/// <summary>Dims all but a circle around a control.</summary>
public sealed class CircleGuidance : ShrinkingHole
{
    public static CircleGuidance? instance;

    /// <summary>The radius to close in on, through the target's corners, and the radius as it is now.</summary>
    public float radius, currentRadius;

    private float shrinkVelocity;

    public CircleGuidance() => shrinkTime = 0.5f;

    protected override Hole? Opening => currentRadius == 0 ? null : Hole.Circle(center, currentRadius);

    protected override void OnCreate() => instance = this;

    protected override void Fit(Vec2 size, float farthest) => (radius, currentRadius) = (size.Length / 2, farthest);

    protected override void Shrink() => currentRadius = Shrink(currentRadius, radius, ref shrinkVelocity);
}
