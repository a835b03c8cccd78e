using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pebblerun.Engine;

/// <summary>The baked bitmaps of sprites, boxes and texts. Those that have gone unused are dropped when there are too many.</summary>
internal static class RasterCache
{
    private const long Budget = 40 * 1024 * 1024;
    private const int SweepInterval = 30, LongestSide = 4096;

    private static readonly Dictionary<(IArtwork Artwork, Int2 Pixels), Entry> entries = [];
    private static long bytes;
    private static int picture;

    /// <summary>A bitmap, and the part of it that is not blank.</summary>
    public static (SKImage Image, SKRect Ink) Get(IArtwork artwork, Vec2 size, float pixelsPerUnit)
    {
        var pixels = new Int2(Side(size.X * pixelsPerUnit), Side(size.Y * pixelsPerUnit));
        if (!entries.TryGetValue((artwork, pixels), out var entry))
        {
            entries[(artwork, pixels)] = entry = new(Bake(artwork, size, pixels));
            bytes += entry.Bytes;
        }
        entry.LastUse = picture;
        return (entry.Image, entry.Ink);
    }

    public static void EndPicture()
    {
        if (++picture % SweepInterval != 0 || bytes <= Budget)
            return;
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUse).ToList())
        {
            if (bytes <= Budget * 3 / 4 || entry.LastUse > picture - SweepInterval)
                break;
            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    public static void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
        bytes = 0;
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    private static SKImage Bake(IArtwork artwork, Vec2 size, Int2 pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.X, pixels.Y, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        Log.Guard(() => artwork.Bake(surface.Canvas, size));
        return surface.Snapshot();
    }

    // One blank pixel is kept all round, for the filter to fade into.
    private static SKRect InkOf(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var ink = SKRect.Empty;
        for (var y = 0; y < image.Height; y++)
        {
            var row = pixels.Slice(y * pixmap.RowBytes / sizeof(uint), image.Width);
            if (row.IndexOfAnyExcept(0u) is not (var first and >= 0))
                continue;
            var line = new SKRect(first - 1, y - 1, row.LastIndexOfAnyExcept(0u) + 2, y + 2);
            ink = ink.IsEmpty ? line : SKRect.Union(ink, line);
        }
        return SKRect.Intersect(ink, SKRect.Create(image.Width, image.Height));
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public SKRect Ink { get; } = InkOf(image);

        public long Bytes { get; } = 4L * image.Width * image.Height;

        public int LastUse { get; set; }
    }
}
