using System.Diagnostics;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Pebblerun.Engine;

/// <summary>
/// A drawing (SVG) or a bitmap. A drawing is only read when it is first shown: from its cooked file where that is up to date,
/// or else parsed.
/// </summary>
public sealed class Sprite : IArtwork
{
    private readonly byte[] file;
    private readonly bool isDrawing;
    private readonly Func<byte[]?> readCooked;
    private SKPicture? commands;

    // A parsed drawing owns its commands, which last as long as it does.
    private SKSvg? parsed;

    private Sprite(string name, byte[] file, Vec2 size, bool isDrawing, Func<byte[]?>? readCooked = null) =>
        (Name, this.file, Size, this.isDrawing, this.readCooked) = (name, file, size, isDrawing, readCooked ?? (static () => null));

    public string Name { get; }

    /// <summary>In canvas units: a drawing's view box, or a bitmap's pixels.</summary>
    public Vec2 Size { get; }

    /// <summary>The sprite of a key. A missing one is logged as an error.</summary>
    public static Sprite? Named(string key)
    {
        if (!Assets.Has<Sprite>(key))
            Log.Error($"The content has no sprite \"{key}\".");
        return Assets.Load<Sprite>(key);
    }

    /// <summary>Never for what comes from outside, because a drawing can refer to other files.</summary>
    /// <exception cref="InvalidDataException">The bytes are no drawing.</exception>
    public static Sprite FromDrawing(string name, byte[] file, Func<byte[]?>? readCooked = null) =>
        new(name, file, ReadViewBox(file), isDrawing: true, readCooked);

    /// <summary>
    /// A bitmap is decoded whole each time it is baked, and never baked larger than <see cref="RasterCache.LongestSide"/> pixels to a
    /// side, so a larger one is refused: its header alone could ask for gigabytes.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are no bitmap, or one larger than any bitmap is baked.</exception>
    public static Sprite FromBitmap(string name, byte[] file)
    {
        if (file.Length == 0 || SKBitmap.DecodeBounds(file) is not { IsEmpty: false } bounds)
            throw new InvalidDataException("It is not a picture.");
        if (Math.Max(bounds.Width, bounds.Height) > RasterCache.LongestSide)
            throw new InvalidDataException($"It is {bounds.Width} x {bounds.Height} pixels, more than a bitmap may be.");
        return new(name, file, (bounds.Width, bounds.Height), isDrawing: false);
    }

    /// <summary>The sprite's pixels at a size, row by row from the top.</summary>
    public byte[] ToRgba(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        ((IArtwork)this).Bake(canvas, (width, height));
        return bitmap.Bytes;
    }

    bool IArtwork.MayWait => true;

    void IArtwork.Bake(SKCanvas canvas, Vec2 size)
    {
        if (!isDrawing)
        {
            using var bitmap = SKImage.FromEncodedData(file);
            canvas.DrawImage(bitmap, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKCubicResampler.Mitchell));
            return;
        }
        var picture = commands ??= Read();
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private SKPicture Read()
    {
        var start = Stopwatch.GetTimestamp();
        if (readCooked() is { } cooked && CookedDrawing.Read(cooked, file) is { } picture)
        {
            DrawingTally.CountRead(start, parsed: false);
            return picture;
        }
        parsed = CookedDrawing.Parse(file, Name);
        DrawingTally.CountRead(start, parsed: true);
        return parsed.Picture!;
    }

    private static Vec2 ReadViewBox(byte[] file)
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(file), new() { DtdProcessing = DtdProcessing.Ignore });
            reader.MoveToContent();
            return reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var width, var height]
                ? (float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
                : throw new InvalidDataException("The drawing has no viewBox.");
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }
}
