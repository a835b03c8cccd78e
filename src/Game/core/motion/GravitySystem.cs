namespace Pebblerun;

/// <summary>The axes on which a falling object stops level with its point instead of swinging past it.</summary>
public enum GravitySystemLimitType { Free, LimitY, LimitX, LimitXY }

/// <summary>Lets its node fall towards a point, and ends there.</summary>
public sealed class GravitySystem : Component
{
    public Node? m_gravityPoint;
    public GravitySystemLimitType type = GravitySystemLimitType.LimitY;
    public float m_g = 1, m_speedX, m_speedY;

    /// <summary>Throws the node downwards on the next frame.</summary>
    public bool isSetSpeed;

    public void OnSetSpeed()
    {
        var (fromUpwards, force) = (Rng.Range(150, 210), Rng.Range(300, 500));
        (m_speedY, m_speedX) = Vec2.FromAngle(fromUpwards) * force;
    }

    /// <summary>A step from an offset to the point, cut short on the limited axes.</summary>
    public Vec3 LimitType(Vec3 offset, float dx, float dy) => (
        type is GravitySystemLimitType.LimitX or GravitySystemLimitType.LimitXY ? Cut(offset.X, dx) : dx,
        type is GravitySystemLimitType.LimitY or GravitySystemLimitType.LimitXY ? Cut(offset.Y, dy) : dy);

    protected override void OnFrame()
    {
        if (isSetSpeed)
            OnSetSpeed();
        isSetSpeed = false;
        if (m_gravityPoint.OrNull() is not { } point)
            return;
        (m_speedX, m_speedY) = new Vec2(m_speedX, m_speedY) + (point.Position - Node.Position).XY.Normalized * (m_g * Time.Delta);
        var offset = point.ToLocal(Node.Position);
        var step = LimitType(offset, m_speedX * Time.Delta, m_speedY * Time.Delta);
        if (offset.Length > step.Length)
            Node.LocalPosition += step;
        else
            (Node.Position, m_gravityPoint) = (point.Position, null);
    }

    private static float Cut(float offset, float step) => offset * (offset + step) < 0 ? -offset : step;
}
