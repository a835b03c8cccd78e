namespace Pebblerun.Engine;

// Local values are in canvas units at every depth; only Position, ToWorld and ToLocal speak in world units.
public sealed partial class Node
{
    private Vec2 sizeOffset = new(100, 100);
    private bool hasOwnSize;
    private float depth;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vec2 AnchorMin { get; set; } = Anchor.Center;

    /// <summary>The upper right anchor. Where it differs from <see cref="AnchorMin"/>, the node stretches with its parent.</summary>
    public Vec2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The node's origin, as a fraction of its own rectangle.</summary>
    public Vec2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vec2 AnchoredPosition { get; set; }

    /// <summary>How much larger the node is than the space between its anchors.</summary>
    public Vec2 SizeOffset
    {
        get => sizeOffset;
        set => (sizeOffset, hasOwnSize) = (value, true);
    }

    public Vec2 Size
    {
        get => AnchorMin == AnchorMax ? sizeOffset : SizeIn(ParentRect);
        set => SizeOffset = value - (AnchorMax - AnchorMin) * ParentRect.Size;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The node's rectangle around its own pivot.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vec3 LocalPosition
    {
        get => AnchoredPosition + AnchorPointIn(ParentRect) + new Vec3(0, 0, depth);
        set => (AnchoredPosition, depth) = (value.XY - AnchorPointIn(ParentRect), value.Z);
    }

    public Vec3 LocalScale { get; set; } = Vec3.One;

    /// <summary>Degrees about each axis. A turn about x or y is drawn as a flat card would be seen.</summary>
    public Vec3 LocalAngles { get; set; }

    /// <summary>The turn in the plane, in degrees counter-clockwise.</summary>
    public float LocalAngle
    {
        get => LocalAngles.Z;
        set => LocalAngles = LocalAngles with { Z = value };
    }

    /// <summary>The pivot in world units.</summary>
    public Vec3 Position
    {
        get => (Parent?.ToWorld(LocalPosition) ?? LocalPosition / Screen.UnitsPerWorldUnit) with { Z = WorldDepth };
        set
        {
            var local = Parent?.ToLocal(value) ?? value.XY * Screen.UnitsPerWorldUnit;
            LocalPosition = (local.X, local.Y, (value.Z - (Parent?.WorldDepth ?? 0)) * Screen.UnitsPerWorldUnit);
        }
    }

    public Vec3 WorldAngles
    {
        get => LocalAngles + (Parent?.WorldAngles ?? Vec3.Zero);
        set => LocalAngles = value - (Parent?.WorldAngles ?? Vec3.Zero);
    }

    public Vec3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vec3.One);

    /// <summary>The smallest upright rectangle of screen pixels around the node.</summary>
    public Rect ScreenBounds => Rect.Bounds(ToCanvas) is var bounds ? bounds with { Min = bounds.Min + Screen.Center } : default;

    private Rect ParentRect => Parent?.Rect ?? Screen.Canvas;

    private float WorldDepth => depth / Screen.UnitsPerWorldUnit + (Parent?.WorldDepth ?? 0);

    private Matrix3x2 ToCanvas => Parent is null ? MatrixIn(ParentRect) : MatrixIn(ParentRect) * Parent.ToCanvas;

    private (Vec3 Position, Vec3 Angles, Vec3 Scale, Vec2 Size) WorldPlacement
    {
        get => (Position, WorldAngles, WorldScale, Size);
        set
        {
            var above = Parent?.WorldScale ?? Vec3.One;
            LocalScale = (
                above.X == 0 ? LocalScale.X : value.Scale.X / above.X,
                above.Y == 0 ? LocalScale.Y : value.Scale.Y / above.Y,
                above.Z == 0 ? LocalScale.Z : value.Scale.Z / above.Z);
            (Size, WorldAngles, Position) = (value.Size, value.Angles, value.Position);
        }
    }

    public void SetScale(float scale) => LocalScale = Vec3.One * scale;

    /// <summary>A direction of this node's own space as the world sees it, whatever the scale.</summary>
    public Vec3 ToWorldDirection(Vec3 local)
    {
        var radians = WorldAngles * (MathF.PI / 180);
        var turned = Vector3.Transform(new(local.X, local.Y, local.Z), Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z));
        return new(turned.X, turned.Y, turned.Z);
    }

    /// <summary>A point of this node's own space, in world units.</summary>
    public Vec3 ToWorld(Vec3 local) => local.XY.Transformed(ToCanvas) / Screen.UnitsPerWorldUnit;

    /// <summary>A world point in this node's own space; the origin while the node is scaled to nothing.</summary>
    public Vec2 ToLocal(Vec3 world) => FromCanvas(world.XY * Screen.UnitsPerWorldUnit);

    public Vec2 ScreenToLocal(Vec2 pixel) => FromCanvas(pixel - Screen.Center);

    public bool ContainsScreenPoint(Vec2 pixel) => Rect.Contains(ScreenToLocal(pixel));

    internal Rect RectIn(in Rect parent) => RectOf(SizeIn(parent));

    internal Matrix3x2 MatrixIn(in Rect parent)
    {
        var (origin, scale, angles) = (AnchoredPosition + AnchorPointIn(parent), LocalScale, LocalAngles);
        if (angles == Vec3.Zero)
            return new(scale.X, 0, 0, scale.Y, origin.X, origin.Y);
        var (x, y) = (scale.X * float.CosPi(angles.Y / 180), scale.Y * float.CosPi(angles.X / 180));
        var (cos, sin) = Vec2.FromAngle(angles.Z);
        return new(x * cos, x * sin, -y * sin, y * cos, origin.X, origin.Y);
    }

    private Vec2 FromCanvas(Vec2 point) => Matrix3x2.Invert(ToCanvas, out var inverse) ? point.Transformed(inverse) : Vec2.Zero;

    private Rect RectOf(Vec2 size) => new(-Pivot * size, size);

    private Vec2 SizeIn(in Rect parent) => sizeOffset + (AnchorMax - AnchorMin) * parent.Size;

    private Vec2 AnchorPointIn(in Rect parent) => parent.Min + (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parent.Size;
}
