using SkiaSharp;

namespace Pebblerun.Engine;

/// <summary>Draws the scenes as they stand, on the GPU, on the CPU or into a file.</summary>
public static class Renderer
{
    private static readonly SKColor Letterbox = new(0xff10263f);
    private static readonly DisplayList displayList = new();
    private static readonly Painter painter = new();
    private static readonly CanvasRecording recording = new();
    private static readonly PictureBands bands = new();
    private static readonly SKPaint paint = new();

    /// <summary>
    /// The bands of rows that a picture on the CPU is drawn in, side by side on as many threads as there are cores, and at least
    /// two: four for each, so that a thread that is done early takes on another's share. A single band is drawn on the calling
    /// thread alone, as is a picture with smoothed paths, whose pixels would differ a little from band to band.
    /// </summary>
    public static int Bands { get; set; } = 4 * Math.Max(2, Environment.ProcessorCount);

    /// <summary>
    /// The styles of most texts, whose letters are drawn ahead in the time between frames at each scale that the window comes to,
    /// so that a window full of new texts does not draw all their glyphs for the first time in its first frame.
    /// </summary>
    public static IReadOnlyList<TextStyle> EverydayLettering { get; set; } = [];

    private static float letteringReadyAt;

    /// <param name="hasTimeBetweenFrames">
    /// Whether the program will take steps of <see cref="SpareTime"/> before the next frame, in which new art can be baked ahead.
    /// </param>
    public static void Draw(SKSurface surface, Viewport viewport, bool hasTimeBetweenFrames = false)
    {
        using var pixmap = surface.PeekPixels();
        var pixels = pixmap is not null && SpriteBlitter.Pixels.Fits(pixmap) ? SpriteBlitter.Pixels.Of(pixmap) : (SpriteBlitter.Pixels?)null;
        try
        {
            // Whatever is baked is baked here, on the game's thread, before any band starts.
            RasterCache.BeginPicture(hasTimeBetweenFrames);
            recording.Clear(Letterbox);
            Record(viewport, drawsStraight: pixels is not null);
            if (hasTimeBetweenFrames)
                ReadyLettering(painter.PixelsPerUnit);
            if (pixmap is not null && Bands > 1 && !recording.HasSmoothedPaths)
                bands.Play(recording, pixmap, pixels, Bands);
            else
                Play(surface.Canvas, pixels);
        }
        finally
        {
            recording.Reset();
            RasterCache.EndPicture();
        }
    }

    private static void ReadyLettering(float pixelsPerUnit)
    {
        if (pixelsPerUnit == letteringReadyAt)
            return;
        letteringReadyAt = pixelsPerUnit;
        SpareTime.Add(EverydayLettering.SelectMany(style => TextLayout.Readying(style, pixelsPerUnit)));
    }

    private static void Record(Viewport viewport, bool drawsStraight)
    {
        painter.Begin(recording, viewport, drawsStraight);
        foreach (ref readonly var placed in displayList.Collect())
        {
            if (placed.Alpha <= 0)
                continue;
            var components = placed.Node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Graphic { IsRunning: true } graphic && painter.Enter(placed, graphic))
                    Log.Guard(graphic, static visible => visible.Draw(painter));
            }
        }
        painter.End();
    }

    private static void Play(SKCanvas canvas, SpriteBlitter.Pixels? pixels) =>
        recording.Play(canvas, paint, pixels, int.MinValue, int.MaxValue, cuts: false);

    /// <summary>The picture as a PNG file.</summary>
    public static byte[] TakePicture(Viewport viewport)
    {
        var info = new SKImageInfo(viewport.WindowWidth, viewport.WindowHeight, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        Draw(surface, viewport);
        using var pixels = surface.PeekPixels();
        using var file = pixels.Encode(SKEncodedImageFormat.Png, 100)!;
        return file.ToArray();
    }
}
