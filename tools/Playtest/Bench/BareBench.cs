/*
 * Draws the same sprites frame after frame on one CPU surface and returns the milliseconds of each
 * timed frame, in order.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Pebblerun.Playtest;

/// <summary>Times <see cref="BareSprites"/> into a window-sized picture, after a warm-up.</summary>
internal static class BareBench
{
    private const int WarmUp = 60;

    public static List<double> Run(int frames)
    {
        using var sprites = new BareSprites();
        using var surface = SKSurface.Create(FrameClock.Picture);
        List<double> times = [];
        // The frame number runs on through the warm-up, so 600 frames asked for are those numbered
        // 60 to 659.
        for (var frame = 0; frame < WarmUp + frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            sprites.Draw(surface.Canvas, frame);
            // Flushed before the clock is read, so that drawing still pending counts.
            surface.Flush();
            if (frame >= WarmUp)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }
}
