using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pebblerun.Engine;

/// <summary>
/// The baked bitmaps of sprites, boxes and texts. Those that have gone unused are dropped when there are too many. Where the
/// program has time between frames, a drawing or a box that was not in the last picture is baked in that time and shown a frame
/// or two later: opening a window would otherwise bake all its art in one frame, several frames' worth.
/// </summary>
internal static class RasterCache
{
    private const long Budget = 40 * 1024 * 1024;

    /// <summary>The most pixels to a side of any bitmap baked.</summary>
    internal const int LongestSide = 4096;

    private const int SweepInterval = 30;

    /// <summary>The pictures in a row in which a size must be asked for before it gets a bitmap of its own.</summary>
    private const int SteadyPictures = 8;

    /// <summary>The pictures that a bitmap waits for the time between frames before it is baked in a frame after all.</summary>
    private const int MostPicturesWaited = 3;

    /// <summary>What greys a drawing. Lifted a little, so that what is greyed looks asleep rather than dirty.</summary>
    public static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix(
        [.27f, .53f, .1f, 0, .1f, .27f, .53f, .1f, 0, .1f, .27f, .53f, .1f, 0, .12f, 0, 0, 0, 1, 0]);

    // The size in canvas units belongs to the key: a box or a text of another size looks different at the same pixels.
    private static readonly Dictionary<Key, Entry> entries = [];
    private static readonly Dictionary<Key, (int Pictures, int Last)> sightings = [];
    private static readonly Dictionary<IArtwork, (int Since, int Last)> asked = [];
    private static readonly Dictionary<Key, int> waiting = [];
    private static long bytes;
    private static int picture;
    private static bool bakesBetweenFrames;

    /// <summary>Starts a picture, after which the program has time before the next frame or not.</summary>
    public static void BeginPicture(bool hasTimeBetweenFrames) => bakesBetweenFrames = hasTimeBetweenFrames;

    /// <summary>The bitmap, or none while it waits to be baked between frames.</summary>
    /// <param name="isFaint">
    /// Whether it hardly shows, as in the first picture of a window that fades in: then even a text may wait a frame, as a
    /// window full of them would otherwise bake them all at once.
    /// </param>
    public static Baked? Get(IArtwork artwork, Vec2 size, float pixelsPerUnit, bool isFaint = false)
    {
        var key = new Key(artwork, size, new(Side(size.X * pixelsPerUnit), Side(size.Y * pixelsPerUnit)), Color.White, IsGrey: false);
        var isOnShow = artwork.MayWait && IsOnShow(artwork);
        if (!entries.TryGetValue(key, out var entry))
        {
            if (Waits(key, isOnShow, artwork.MayWait || isFaint))
                return null;
            entry = Add(key);
        }
        entry.LastUse = picture;
        return entry.Baked;
    }

    /// <summary>
    /// A bitmap of exactly these pixels in an opaque tint, or greyed, once they have been asked for in several pictures in a row:
    /// a scaled or tinted node that keeps its size and tint is then copied pixel for pixel, while one that grows, shrinks or
    /// changes colour is not baked again in every frame.
    /// </summary>
    public static Baked? GetSteady(IArtwork artwork, Vec2 size, Vec2 windowPixels, Color tint, bool isGrey)
    {
        var key = new Key(artwork, size, new(Side(windowPixels.X), Side(windowPixels.Y)), tint, isGrey);
        if (artwork.MayWait)
            IsOnShow(artwork);
        if (!entries.TryGetValue(key, out var entry))
        {
            var pictures = !sightings.TryGetValue(key, out var seen) ? 1
                : seen.Last == picture ? seen.Pictures
                : seen.Last == picture - 1 ? seen.Pictures + 1
                : 1;
            sightings[key] = (pictures, picture);
            if (pictures < SteadyPictures || WaitsToSettle(key))
                return null;
            sightings.Remove(key);
            entry = Add(key);
        }
        entry.LastUse = picture;
        return entry.Baked;
    }

    public static void EndPicture()
    {
        if (++picture % SweepInterval == 0)
            ForgetOldSightings();
        if (picture % SweepInterval != 0 || bytes <= Budget)
            return;
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUse).ToList())
        {
            if (bytes <= Budget * 3 / 4 || entry.LastUse > picture - SweepInterval)
                break;
            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Baked.Image.Dispose();
        }
    }

    public static void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Baked.Image.Dispose();
        entries.Clear();
        sightings.Clear();
        asked.Clear();
        waiting.Clear();
        bytes = 0;
    }

    /// <summary>Whether the artwork was asked for, at any size, in each picture from an earlier one to this one.</summary>
    private static bool IsOnShow(IArtwork artwork)
    {
        ref var run = ref CollectionsMarshal.GetValueRefOrAddDefault(asked, artwork, out var known);
        run = known && run.Last >= picture - 1 ? run with { Last = picture } : (picture, picture);
        return run.Since < picture;
    }

    // Something on show that changes its size is baked at once, as it would otherwise be missing while it changed.
    private static bool Waits(Key key, bool isOnShow, bool mayWait)
    {
        if (!bakesBetweenFrames || !mayWait)
            return false;
        if (waiting.TryGetValue(key, out var since))
        {
            if (picture - since < MostPicturesWaited)
                return true;
            waiting.Remove(key);
            return false;
        }
        if (isOnShow)
            return false;
        BakeBetweenFrames(key);
        return true;
    }

    /// <summary>
    /// Whether a steady bitmap is baked between frames: the drawing shows as it has in the pictures before, tinted as it is
    /// copied, until it is. A whole backdrop takes several frames' worth to tint or to bake.
    /// </summary>
    private static bool WaitsToSettle(Key key)
    {
        if (!bakesBetweenFrames || !key.Artwork.MayWait)
            return false;
        if (!waiting.ContainsKey(key))
            BakeBetweenFrames(key);
        return true;
    }

    /// <summary>Has the bitmap baked in the time before the next frame, unless a frame has had to bake it first.</summary>
    private static void BakeBetweenFrames(Key key)
    {
        waiting[key] = picture;
        SpareTime.Soon(() =>
        {
            if (waiting.Remove(key) && !entries.ContainsKey(key))
                Add(key);
        });
    }

    private static Entry Add(Key key)
    {
        var plain = key with { Tint = Color.White, IsGrey = false };
        var untinted = key == plain ? null : (entries.GetValueOrDefault(plain) ?? Add(plain)).Baked.Image;
        var start = Stopwatch.GetTimestamp();
        var entry = entries[key] = new(Opaque(untinted is null ? Bake(key.Artwork, key.Size, key.Pixels) : Tinted(untinted, key)));
        bytes += entry.Bytes;
        DrawingTally.CountBake(start);
        return entry;
    }

    private static void ForgetOldSightings()
    {
        foreach (var (key, (_, last)) in sightings)
        {
            if (last < picture - 1)
                sightings.Remove(key);
        }
    }

    internal static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    private static SKImage Bake(IArtwork artwork, Vec2 size, Int2 pixels)
    {
        var scale = new Vec2(pixels.X / size.X, pixels.Y / size.Y);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.X, pixels.Y, SKColorType.Bgra8888, SKAlphaType.Premul));
        // A panel as wide as a window is baked as narrow as its ends allow, and widened: its middle is most of the baking.
        if (artwork.AlikeBeyond(size) is { } alike && (int)MathF.Ceiling(alike * scale.X) is var end && 2 * end + 1 < pixels.X - 2)
        {
            using var strip = SKSurface.Create(new SKImageInfo(2 * end + 1, pixels.Y, SKColorType.Bgra8888, SKAlphaType.Premul));
            DrawInto(strip, artwork, scale);
            Widen(strip, surface, end);
        }
        else
            DrawInto(surface, artwork, scale);
        return surface.Snapshot();
    }

    private static void DrawInto(SKSurface surface, IArtwork artwork, Vec2 scale)
    {
        var (canvas, pixels) = (surface.Canvas, surface.Canvas.DeviceClipBounds.Size);
        canvas.Scale(scale.X, scale.Y);
        Log.Guard(() => artwork.Bake(canvas, new(pixels.Width / scale.X, pixels.Height / scale.Y)));
    }

    /// <summary>Fills the target with the strip's ends, <paramref name="end"/> pixels each, and its middle column between them.</summary>
    private static void Widen(SKSurface strip, SKSurface target, int end)
    {
        using var from = strip.PeekPixels();
        using var to = target.PeekPixels();
        var source = MemoryMarshal.Cast<byte, uint>(from.GetPixelSpan());
        var sink = MemoryMarshal.Cast<byte, uint>(to.GetPixelSpan());
        for (var y = 0; y < to.Height; y++)
        {
            var row = source.Slice(y * from.RowBytes / sizeof(uint), from.Width);
            var line = sink.Slice(y * to.RowBytes / sizeof(uint), to.Width);
            row[..end].CopyTo(line);
            line[end..^end].Fill(row[end]);
            row[(end + 1)..].CopyTo(line[^end..]);
        }
    }

    // From the untinted bitmap, which is far quicker than baking the artwork again, and gives the same pixels as tinting each copy.
    private static SKImage Tinted(SKImage image, Key key)
    {
        using var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var tint = key.IsGrey ? null : SKColorFilter.CreateBlendMode(key.Tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint ?? Greying };
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    /// <summary>
    /// The same pixels, marked as opaque if every one of them is, which the library then copies row by row rather than blends:
    /// a backdrop that fills the window took a tenth of a frame's drawing blended.
    /// </summary>
    private static SKImage Opaque(SKImage image)
    {
        using (var pixmap = image.PeekPixels())
        {
            if (!pixmap.ComputeIsOpaque()
                || SKImage.FromPixelCopy(pixmap.Info.WithAlphaType(SKAlphaType.Opaque), pixmap.GetPixels(), pixmap.RowBytes) is not { } opaque)
                return image;
            image.Dispose();
            return opaque;
        }
    }

    // One blank pixel is kept all round, for the filter to fade into.
    private static SKRectI InkOf(SKPixmap pixmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var ink = SKRectI.Empty;
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = pixels.Slice(y * pixmap.RowBytes / sizeof(uint), pixmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (var first and >= 0))
                continue;
            var line = new SKRectI(first - 1, y - 1, row.LastIndexOfAnyExcept(0u) + 2, y + 2);
            ink = ink.IsEmpty ? line : SKRectI.Union(ink, line);
        }
        return SKRectI.Intersect(ink, SKRectI.Create(pixmap.Width, pixmap.Height));
    }

    /// <summary>A bitmap, the part of it that is not blank, and its pixels, which last as long as the bitmap.</summary>
    internal readonly record struct Baked(SKImage Image, SKRectI Ink, SpriteBlitter.Pixels Pixels);

    /// <summary>What a bitmap shows: an artwork at a size, in pixels, multiplied by an opaque tint or greyed.</summary>
    private readonly record struct Key(IArtwork Artwork, Vec2 Size, Int2 Pixels, Color Tint, bool IsGrey);

    private sealed class Entry
    {
        public Entry(SKImage image)
        {
            using var pixmap = image.PeekPixels();
            Baked = new(image, InkOf(pixmap), SpriteBlitter.Pixels.Of(pixmap));
            Bytes = 4L * image.Width * image.Height;
        }

        public Baked Baked { get; }

        public long Bytes { get; }

        public int LastUse { get; set; }
    }
}
