namespace Pebblerun.Engine;

/// <summary>The screen that the game sees, whatever the window's size: pixels count from the lower left corner.</summary>
public static class Screen
{
    public const int Width = 1080, Height = 1920;

    public const float UnitsPerWorldUnit = 100;

    public static readonly Vec2 Size = new(Width, Height), Center = Size / 2;

    /// <summary>The screen in canvas units, around the world's origin.</summary>
    public static readonly Rect Canvas = Rect.Around(Vec2.Zero, Size);

    /// <summary>Where the viewer stands, in world units, and the way in which every pixel is seen from there.</summary>
    public static readonly Vec3 Eye = new(0, 0, -10), ViewDirection = new(0, 0, 1);

    public static Vec3 ToWorld(Vec2 pixel) => (pixel - Center) / UnitsPerWorldUnit;

    public static Vec2 FromWorld(Vec3 world) => world.XY * UnitsPerWorldUnit + Center;
}
