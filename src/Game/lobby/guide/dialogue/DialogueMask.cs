namespace Pebblerun;

/// <summary>Dims all but the opening of a dialogue step, a circle through the corners of its hole rectangle or that rectangle.</summary>
public sealed class DialogueMask : ShrinkingHole
{
    private const float Corner = 44;

    private bool isCircle;

    /// <summary>The size to close in on: the radius of a circle, or the width and the height of a rectangle.</summary>
    private float diameterZ, diameterW;

    /// <summary>The size as it is now.</summary>
    private float currentZ, currentW;

    private float zVelocity, wVelocity;

    protected override Hole? Opening => (currentZ, currentW) == (0, 0)
        ? null
        : isCircle ? Hole.Circle(center, currentZ) : new(Rect.Around(center, (currentZ, currentW)), Corner);

    public void DigHole(Node hole, bool asCircle)
    {
        isCircle = asCircle;
        Aim(hole);
    }

    public void Close()
    {
        (diameterZ, diameterW, currentZ, currentW, zVelocity, wVelocity) = (0, 0, 0, 0, 0, 0);
        Draw();
    }

    protected override void Fit(Vec2 size, float farthest) => (diameterZ, diameterW, currentZ, currentW) = isCircle
        ? (size.Length / 2, size.Length / 2, farthest, farthest)
        : (size.X, size.Y, 2 * farthest, 2 * farthest);

    protected override void Shrink()
    {
        currentZ = Shrink(currentZ, diameterZ, ref zVelocity);
        currentW = Shrink(currentW, diameterW, ref wVelocity);
    }
}
