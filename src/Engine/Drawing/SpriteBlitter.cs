using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Pebblerun.Engine;

/// <summary>
/// Draws bitmaps straight into a picture's pixels on the CPU, where the drawing library is slow: turned and filtered, or copied
/// with a tint, faded, over what is there or added to it. The library's general path costs 15-20 ns a pixel here, which a board
/// full of flying shards cannot afford. Both pictures are premultiplied BGRA; channels are worked on as 16-bit lanes, in code that
/// is compiled for speed from its first call.
/// </summary>
internal static unsafe class SpriteBlitter
{
    private const int One = 1 << 16;

    /// <summary>The pixels of a bitmap, with the number of pixels from one row to the next.</summary>
    public readonly struct Pixels(nint start, int stride, int width, int height)
    {
        public uint* Start => (uint*)start;

        public int Stride => stride;

        public int Width => width;

        public int Height => height;

        public static Pixels Of(SKPixmap pixmap) => new(pixmap.GetPixels(), pixmap.RowBytes / sizeof(uint), pixmap.Width, pixmap.Height);

        public static bool Fits(SKPixmap pixmap) => pixmap.ColorType == SKColorType.Bgra8888 && pixmap.AlphaType == SKAlphaType.Premul;
    }

    /// <summary>
    /// Draws the part <paramref name="ink"/> of <paramref name="source"/>, which must have a blank pixel all round it, placed by
    /// <paramref name="toTarget"/> from the source's pixels to the target's, within <paramref name="clip"/>.
    /// </summary>
    /// <param name="color">Multiplies each channel of the source, alpha included, from 0 to 1.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Draw(Pixels target, SKRectI clip, Pixels source, SKRectI ink, in Matrix3x2 toTarget, Color color, bool additive)
    {
        if (!Matrix3x2.Invert(toTarget, out var toSource) || color.A <= 0)
            return;
        var area = SKRectI.Intersect(SKRectI.Intersect(clip, new(0, 0, target.Width, target.Height)), Bounds(ink, toTarget));
        if (area.IsEmpty)
            return;

        var factors = Factors(color);
        // Bilinear taps are the pixel centres around a sample point, so a point is sampled half a pixel up and left of where it
        // falls, and all four taps must lie inside the ink.
        var (first, last) = (new Vec2(ink.Left, ink.Top), new Vec2(ink.Right - 2, ink.Bottom - 2));
        var step = new Vec2(toSource.M11, toSource.M12);
        var (du, dv) = (Fixed(step.X), Fixed(step.Y));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var start = new Vec2(area.Left + 0.5f, y + 0.5f).Transformed(toSource) - new Vec2(0.5f, 0.5f);
            var (from, to) = Span(start, step, first, last, area.Width);
            var (u, v) = (Fixed(start.X + from * step.X), Fixed(start.Y + from * step.Y));
            var row = target.Start + (long)y * target.Stride + area.Left;
            for (var x = from; x < to; x++, u += du, v += dv)
            {
                var (column, line) = (u >> 16, v >> 16);
                // Rounding may carry the ends of the span a hair outside.
                if ((uint)(column - ink.Left) > (uint)(ink.Width - 2) || (uint)(line - ink.Top) > (uint)(ink.Height - 2))
                    continue;
                var taps = source.Start + (long)line * source.Stride + column;
                var (top, bottom) = (*(ulong*)taps, *(ulong*)(taps + source.Stride));
                if ((top | bottom) != 0)
                    Blend(Filter(top, bottom, (ushort)(u >> 8 & 0xff), (ushort)(v >> 8 & 0xff)) * factors >> 8, row + x, additive);
            }
        }
    }

    /// <summary>Copies the part <paramref name="ink"/> of <paramref name="source"/> with its top left corner at a pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Copy(Pixels target, SKRectI clip, Pixels source, SKRectI ink, Int2 at, Color color, bool additive)
    {
        var placed = new SKRectI(at.X + ink.Left, at.Y + ink.Top, at.X + ink.Right, at.Y + ink.Bottom);
        var area = SKRectI.Intersect(SKRectI.Intersect(clip, new(0, 0, target.Width, target.Height)), placed);
        if (area.IsEmpty || color.A <= 0)
            return;
        var factors = Factors(color);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = target.Start + (long)y * target.Stride;
            var from = source.Start + (long)(y - at.Y) * source.Stride - at.X;
            for (var x = area.Left; x < area.Right; x++)
            {
                if (from[x] != 0)
                    Blend(Lanes(from[x]) * factors >> 8, row + x, additive);
            }
        }
    }

    /// <summary>Two pairs of neighbouring pixels, a row apart, weighed by where the sample point lies between them, in 256ths.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Filter(ulong top, ulong bottom, ushort across, ushort down)
    {
        var columns = (Lanes(top) * Vector128.Create((ushort)(256 - down)) + Lanes(bottom) * Vector128.Create(down)) >> 8;
        var mixed = columns * Vector128.Create((256ul - across) * 0x0001_0001_0001_0001, across * 0x0001_0001_0001_0001ul).AsUInt16();
        return (mixed + Vector128.Shuffle(mixed, Vector128.Create((ushort)4, 5, 6, 7, 0, 1, 2, 3))) >> 8;
    }

    /// <summary>Puts a pixel, in the low four lanes, over or onto the target's.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Blend(Vector128<ushort> pixel, uint* at, bool additive)
    {
        var under = Lanes(*at);
        var sum = additive ? pixel + under : pixel + (under * Vector128.Create((ushort)(256 - pixel.GetElement(3))) >> 8);
        var held = Vector128.Min(sum, Vector128.Create((ushort)255));
        *at = Vector128.Narrow(held, held).AsUInt32().ToScalar();
    }

    /// <summary>Each channel of one or two pixels in a lane of its own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Lanes(ulong pixels) => Vector128.WidenLower(Vector128.CreateScalar(pixels).AsByte());

    /// <summary>What each channel is multiplied by, in 256ths.</summary>
    private static Vector128<ushort> Factors(Color color) =>
        Vector128.Create(Part(color.B * color.A), Part(color.G * color.A), Part(color.R * color.A), Part(color.A), 0, 0, 0, 0);

    private static ushort Part(float share) => (ushort)Math.Clamp(MathF.Round(share * 256), 0, 256);

    /// <summary>The pixels that the placed ink can touch.</summary>
    public static SKRectI Bounds(SKRectI ink, in Matrix3x2 toTarget)
    {
        const float Limit = 1 << 20;
        var bounds = new Rect((ink.Left, ink.Top), (ink.Width, ink.Height)).Bounds(toTarget);
        var (min, max) = (bounds.Min, bounds.Max);
        return new(
            (int)MathF.Floor(Math.Clamp(min.X, -Limit, Limit)), (int)MathF.Floor(Math.Clamp(min.Y, -Limit, Limit)),
            (int)MathF.Ceiling(Math.Clamp(max.X, -Limit, Limit)), (int)MathF.Ceiling(Math.Clamp(max.Y, -Limit, Limit)));
    }

    /// <summary>The steps along a row, from <paramref name="start"/>, whose sample point lies within the rectangle of taps.</summary>
    private static (int From, int To) Span(Vec2 start, Vec2 step, Vec2 first, Vec2 last, int length)
    {
        var (from, to) = (0f, (float)length);
        Narrow(start.X, step.X, first.X, last.X + 1);
        Narrow(start.Y, step.Y, first.Y, last.Y + 1);
        return from >= to ? (0, 0) : (Math.Max(0, (int)MathF.Floor(from)), Math.Min(length, (int)MathF.Ceiling(to)));

        void Narrow(float at, float pace, float low, float high)
        {
            if (pace == 0)
            {
                if (at < low || at >= high)
                    (from, to) = (0, 0);
                return;
            }
            var (a, b) = ((low - at) / pace, (high - at) / pace);
            (from, to) = (MathF.Max(from, MathF.Min(a, b)), MathF.Min(to, MathF.Max(a, b)));
        }
    }

    private static int Fixed(float value) => (int)MathF.Round(value * One);
}
