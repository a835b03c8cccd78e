namespace Pebblerun.Engine;

/// <summary>Where the game's screen lies in a window of any size: as large as fits, centred, in whole pixels.</summary>
public readonly record struct Viewport(int WindowWidth, int WindowHeight)
{
    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale => MathF.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height);

    /// <summary>The screen's upper left corner, in window pixels from the window's.</summary>
    public Vec2 Corner => (MathF.Round((WindowWidth - Screen.Width * Scale) / 2), MathF.Round((WindowHeight - Screen.Height * Scale) / 2));

    internal Matrix3x2 CanvasToWindow => new(Scale, 0, 0, -Scale, Corner.X + Screen.Center.X * Scale, Corner.Y + Screen.Center.Y * Scale);

    /// <summary>Maps a window pixel (y down) to the game's screen (y up).</summary>
    public Vec2 ToScreen(Vec2 pixel) => ((pixel.X - Corner.X) / Scale, Screen.Height - (pixel.Y - Corner.Y) / Scale);

    public Vec2 ToWindow(Vec2 point) => (Corner.X + point.X * Scale, Corner.Y + (Screen.Height - point.Y) * Scale);
}
