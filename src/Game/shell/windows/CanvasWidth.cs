namespace Pebblerun;

/// <summary>Works out the canvas's size and its safe area. A window has no notch, so all of it is safe.</summary>
public sealed class CanvasWidth : Component
{
    public static float width = 1080, height = 1920, safeHeight = 1880, scaleWidth = 1, scaleHeight = 1;

    public static void Measure(int screenWidth, int screenHeight, Vec2 safeCorner)
    {
        width = screenHeight / screenWidth < 2 ? screenWidth * 1920 / screenHeight : 1080;
        height = width * screenHeight / screenWidth;
        (scaleWidth, scaleHeight) = (safeCorner.X / screenWidth, safeCorner.Y / screenHeight);
        safeHeight = scaleHeight * height;
    }

    protected override void OnCreate() => Measure(Screen.Width, Screen.Height, Screen.Size);
}
