namespace Pebblerun.Engine;

/// <summary>Makes its node's rectangle findable by position in the world.</summary>
public sealed class Collider : Component
{
    /// <summary>The colliders within some world units of a world point; at 0, those that contain it.</summary>
    public static List<Collider> Around(Vec3 point, float radius = 0) =>
        Scenes.FindAll<Collider>().FindAll(collider => collider.IsRunning && collider.DistanceTo(point) <= radius);

    private float DistanceTo(Vec3 point)
    {
        var (local, rect) = (Node.ToLocal(point), Node.Rect);
        var nearest = new Vec2(Math.Clamp(local.X, rect.Min.X, rect.Max.X), Math.Clamp(local.Y, rect.Min.Y, rect.Max.Y));
        return nearest == local ? 0 : Vec2.Distance(Node.ToWorld(nearest).XY, point.XY);
    }
}
