namespace Pebblerun;

/// <summary>Closes the opening in its node's overlay in on a target, starting from one that leaves the whole screen lit.</summary>
public abstract class ShrinkingHole : Component
{
    /// <summary>The smoothing time in scaled seconds. At 0 the opening snaps to its size.</summary>
    public float shrinkTime;

    /// <summary>The middle of the opening, in the overlay's own units.</summary>
    protected Vec2 center;

    /// <summary>The filter on the same node, which lets the pointer through to the target.</summary>
    protected GuidanceEventPenetrate? eventPenetrate;

    /// <summary>The opening as it is now, or none.</summary>
    protected abstract Hole? Opening { get; }

    public void Init(Image target)
    {
        (eventPenetrate = Get<GuidanceEventPenetrate>())?.SetTargetImage(target);
        Aim(target.Node);
    }

    /// <summary>The point of the overlay that lies under a point of the screen.</summary>
    public Vec2 WorldToCanvasPos(Vec2 screenPoint) => Node.ScreenToLocal(screenPoint);

    protected void Aim(Node target)
    {
        var bounds = target.ScreenBounds;
        center = WorldToCanvasPos(bounds.Center);
        Fit(bounds.Size, (new Vec2(MathF.Abs(center.X), MathF.Abs(center.Y)) + Screen.Center).Length);
        Draw();
    }

    /// <summary>Sets the size to close in on, for a target of this size, and opens as far as the farthest corner of the screen.</summary>
    protected abstract void Fit(Vec2 size, float farthest);

    /// <summary>Takes the sizes of the opening a frame nearer to those of the target.</summary>
    protected abstract void Shrink();

    protected float Shrink(float current, float target, ref float velocity) =>
        shrinkTime <= 0 ? target : Maths.Damp(current, target, ref velocity, shrinkTime, Time.Delta);

    protected override void OnFrame()
    {
        Shrink();
        Draw();
    }

    protected void Draw()
    {
        var holes = Require<Overlay>().Holes;
        holes.Clear();
        if (Opening is { } opening)
            holes.Add(opening);
    }
}
