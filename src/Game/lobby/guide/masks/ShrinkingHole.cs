namespace Pebblerun;

/// <summary>Closes the opening in its node's overlay in on a target, starting from one that leaves the whole screen lit.</summary>
public class ShrinkingHole : Component
{
    /// <summary>The smoothing time in scaled seconds. At 0 the opening snaps to its size.</summary>
    public float shrinkTime;

    private bool isCircle;
    private Vec2 center, goal, current;
    private float velocityX, velocityY;

    /// <summary>Half the width and the height of the opening as it is now.</summary>
    public Vec2 Reach => current;

    /// <summary>A circle goes through the target's corners.</summary>
    public void Aim(Node target, bool asCircle)
    {
        var bounds = target.ScreenBounds;
        (isCircle, center) = (asCircle, Node.ScreenToLocal(bounds.Center));
        goal = asCircle ? Vec2.One * (bounds.Size.Length / 2) : bounds.Size / 2;
        current = Vec2.One * (new Vec2(MathF.Abs(center.X), MathF.Abs(center.Y)) + Screen.Center).Length;
        Draw();
    }

    public void Close()
    {
        (goal, current, velocityX, velocityY) = (Vec2.Zero, Vec2.Zero, 0, 0);
        Draw();
    }

    protected override void OnFrame()
    {
        current = shrinkTime <= 0 ? goal : (
            Maths.Damp(current.X, goal.X, ref velocityX, shrinkTime, Time.Delta),
            Maths.Damp(current.Y, goal.Y, ref velocityY, shrinkTime, Time.Delta));
        Draw();
    }

    private void Draw()
    {
        const float Corner = 44;
        var holes = Require<Overlay>().Holes;
        holes.Clear();
        if (current != Vec2.Zero)
            holes.Add(isCircle ? Hole.Circle(center, current.X) : new(Rect.Around(center, current * 2), Corner));
    }
}
