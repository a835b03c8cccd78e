using SkiaSharp;

namespace Pebblerun.Engine;

/// <summary>Draws the scenes as they stand, on the GPU, on the CPU or into a file.</summary>
public static class Renderer
{
    private static readonly SKColor Letterbox = new(0xff10263f);
    private static readonly DisplayList displayList = new();
    private static readonly Painter painter = new();

    /// <param name="hasTimeBetweenFrames">
    /// Whether the program will take steps of <see cref="SpareTime"/> before the next frame, in which new art can be baked ahead.
    /// </param>
    public static void Draw(SKSurface surface, Viewport viewport, bool hasTimeBetweenFrames = false)
    {
        var canvas = surface.Canvas;
        RasterCache.BeginPicture(hasTimeBetweenFrames);
        canvas.Clear(Letterbox);
        painter.Begin(surface, viewport);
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
        RasterCache.EndPicture();
    }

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
