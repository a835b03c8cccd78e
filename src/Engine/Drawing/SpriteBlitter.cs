using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Pebblerun.Engine;

/// <summary>
/// Draws bitmaps straight into a picture's pixels on the CPU, where the drawing library is slow: filtered, turned or scaled, or
/// copied, with a tint, faded, over what is there or added to it. The library's general path costs 15-30 ns a pixel here, which a
/// board full of flying shards and glowing pieces cannot afford. Both pictures are premultiplied BGRA; channels are worked on as
/// 16-bit lanes, in a loop of its own for each way of meeting the target, compiled for speed from its first call.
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
    /// Draws the part <paramref name="ink"/> of <paramref name="source"/>, which must keep a blank pixel all round it wherever it
    /// does not meet the source's edge, placed by <paramref name="toTarget"/> from the source's pixels to the target's, within
    /// <paramref name="clip"/>. It covers the pixels that the library covers, out to the ink's edges.
    /// </summary>
    /// <param name="color">Multiplies each channel of the source, alpha included, from 0 to 1.</param>
    public static void Draw(Pixels target, SKRectI clip, Pixels source, SKRectI ink, in Matrix3x2 toTarget, Color color, bool additive)
    {
        if (!Matrix3x2.Invert(toTarget, out var toSource) || color.A <= 0 || ink.IsEmpty)
            return;
        var area = SKRectI.Intersect(SKRectI.Intersect(clip, new(0, 0, target.Width, target.Height)), Bounds(ink, toTarget));
        if (area.IsEmpty)
            return;
        if (additive)
            Filtered<Added>(target, area, source, ink, toSource, Factors(color));
        else
            Filtered<Over>(target, area, source, ink, toSource, Factors(color));
    }

    /// <summary>Copies the part <paramref name="ink"/> of <paramref name="source"/> with its top left corner at a pixel.</summary>
    public static void Copy(Pixels target, SKRectI clip, Pixels source, SKRectI ink, Int2 at, Color color, bool additive)
    {
        var placed = new SKRectI(at.X + ink.Left, at.Y + ink.Top, at.X + ink.Right, at.Y + ink.Bottom);
        var area = SKRectI.Intersect(SKRectI.Intersect(clip, new(0, 0, target.Width, target.Height)), placed);
        if (area.IsEmpty || color.A <= 0)
            return;
        if (additive)
            Copied<Added>(target, area, source, at, Factors(color));
        else
            Copied<Over>(target, area, source, at, Factors(color));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Filtered<TBlend>(Pixels target, SKRectI area, Pixels source, SKRectI ink, Matrix3x2 toSource, Vector128<ushort> factors)
        where TBlend : struct, IBlend
    {
        // Bilinear taps are the pixel centres around a sample point, so a point is sampled half a pixel up and left of where it
        // falls. The library draws the ink out to its edges, and holds the taps that fall beyond the bitmap to its outer pixels:
        // the half pixel outside the outer pixels' centres shows where the ink meets the bitmap's edge, as the ink keeps a blank
        // pixel round it elsewhere, and there the taps are held to the ink here too. The points whose four taps all lie inside the
        // ink, nearly all of them, are filtered in the quick loop.
        var reach = Reach(ink, source);
        var (step, down) = (new Vec2(toSource.M11, toSource.M12), new Vec2(toSource.M21, toSource.M22));
        var walk = (step, new Vec2(1 / step.X, 1 / step.Y), down);
        var (du, dv) = (Fixed(step.X), Fixed(step.Y));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var start = new Vec2(area.Left + 0.5f, y + 0.5f).Transformed(toSource) - new Vec2(0.5f, 0.5f);
            var (from, to) = Span(start, walk, reach, area.Width);
            if (from >= to)
                continue;
            var (first, last) = (from, to);
            var (u, v) = (Fixed(start.X + from * step.X), Fixed(start.Y + from * step.Y));
            var (held, at) = ((u, v), (du, dv));
            // The points whose taps lie beyond the ink are a few at each end, or the whole of a row along the top or the bottom, and
            // rounding may carry a point a hair outside. The point moves in a straight line, so once both ends lie inside, every step
            // between them does.
            for (; first < last && !IsInside(u, v, ink); first++)
                (u, v) = (u + du, v + dv);
            while (last > first && !IsInside(u + (last - 1 - first) * du, v + (last - 1 - first) * dv, ink))
                last--;
            var row = target.Start + (long)y * target.Stride + area.Left;
            if (from < first)
                Held<TBlend>(row, from, first, held, at, source, ink, factors);
            Row<TBlend>(row, first, last, (u, v), at, source, factors);
            if (last < to)
                Held<TBlend>(row, last, to, (u + (last - first) * du, v + (last - first) * dv), at, source, ink, factors);
        }

        // All four taps of the point lie inside the ink, which none do in ink a pixel wide.
        static bool IsInside(int u, int v, SKRectI ink) =>
            (uint)((u >> 16) - ink.Left) < (uint)(ink.Width - 1) && (uint)((v >> 16) - ink.Top) < (uint)(ink.Height - 1);
    }

    /// <summary>
    /// Where the sample points of what the library draws lie: within the ink's outer pixels' centres, and out to its edge where
    /// the ink meets the bitmap's.
    /// </summary>
    private static (Vec2 Low, Vec2 High) Reach(SKRectI ink, Pixels source) => (
        new(ink.Left - (ink.Left == 0 ? 0.5f : 0), ink.Top - (ink.Top == 0 ? 0.5f : 0)),
        new(ink.Right - (ink.Right == source.Width ? 0.5f : 1), ink.Bottom - (ink.Bottom == source.Height ? 0.5f : 1)));

    /// <summary>
    /// The steps of a row from <paramref name="from"/> to <paramref name="to"/> whose taps may lie beyond the ink, each held to the
    /// ink's outer pixels. Only a few at the ends of a row, or the rows along its top and bottom.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    private static void Held<TBlend>(uint* row, int from, int to, Int2 at, Int2 step, Pixels source, SKRectI ink, Vector128<ushort> factors)
        where TBlend : struct, IBlend
    {
        var (u, v) = (at.X, at.Y);
        for (var x = from; x < to; x++, u += step.X, v += step.Y)
        {
            var (left, right) = Taps(u >> 16, ink.Left, ink.Right);
            var (top, bottom) = Taps(v >> 16, ink.Top, ink.Bottom);
            var upper = source.Start + (long)top * source.Stride;
            var lower = source.Start + (long)bottom * source.Stride;
            var (above, below) = (upper[left] | (ulong)upper[right] << 32, lower[left] | (ulong)lower[right] << 32);
            if ((above | below) != 0)
                row[x] = (uint)TBlend.Onto(Filter(above, below, Vector128.Create(u, v, 0, 0).AsUInt16()) * factors >> 8, row[x]);
        }

        static (int, int) Taps(int first, int low, int high) =>
            (Math.Min(Math.Max(first, low), high - 1), Math.Min(Math.Max(first + 1, low), high - 1));
    }

    /// <summary>
    /// The steps of one row from <paramref name="from"/> to <paramref name="to"/>, each of whose points has its taps inside the
    /// source. A method of its own, so that what the loop works with stays in registers.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    private static void Row<TBlend>(uint* row, int from, int to, Int2 at, Int2 step, Pixels source, Vector128<ushort> factors)
        where TBlend : struct, IBlend
    {
        var (u, v) = (at.X, at.Y);
        var pixels = source.Start;
        var stride = (nint)source.Stride;
        // The same point in lanes, from which the weights are taken without leaving the vector registers.
        var (point, pace) = (Vector128.Create(u, v, 0, 0), Vector128.Create(step.X, step.Y, 0, 0));
        for (var x = from; x < to; x++, u += step.X, v += step.Y, point += pace)
        {
            var taps = pixels + (v >> 16) * stride + (u >> 16);
            var (above, below) = (*(ulong*)taps, *(ulong*)(taps + stride));
            if ((above | below) != 0)
                row[x] = (uint)TBlend.Onto(Filter(above, below, point.AsUInt16()) * factors >> 8, row[x]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Copied<TBlend>(Pixels target, SKRectI area, Pixels source, Int2 at, Vector128<ushort> factors)
        where TBlend : struct, IBlend
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = target.Start + (long)y * target.Stride;
            var from = source.Start + (long)(y - at.Y) * source.Stride - at.X;
            var x = area.Left;
            for (; x + 1 < area.Right; x += 2)
            {
                var two = *(ulong*)(from + x);
                if (two != 0)
                    *(ulong*)(row + x) = TBlend.Onto(Lanes(two) * factors >> 8, *(ulong*)(row + x));
            }
            if (x < area.Right && from[x] != 0)
                row[x] = (uint)TBlend.Onto(Lanes(from[x]) * factors >> 8, row[x]);
        }
    }

    /// <summary>
    /// Two pairs of neighbouring pixels, a row apart, weighed by where the sample point lies between them: the point is in 16.16
    /// fixed point, across and down in the first two of its lanes of 32 bits, and the weights are the top eight bits of each
    /// fraction. Each mix of two is worked as the first plus the weighed difference, which wraps in 16 bits to the same result.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Filter(ulong above, ulong below, Vector128<ushort> point)
    {
        var (upper, lower) = (Lanes(above), Lanes(below));
        var down = Vector128.Shuffle(point, Vector128.Create((ushort)2, 2, 2, 2, 2, 2, 2, 2)) >> 8;
        var columns = ((upper << 8) + (lower - upper) * down) >> 8;
        var right = Vector128.Shuffle(columns, Vector128.Create((ushort)4, 5, 6, 7, 0, 1, 2, 3));
        var across = Vector128.Shuffle(point, Vector128<ushort>.Zero) >> 8;
        return ((columns << 8) + (right - columns) * across) >> 8;
    }

    /// <summary>How two pixels side by side, each in four lanes, meet the target's; one alone is in the low half.</summary>
    private interface IBlend
    {
        static abstract ulong Onto(Vector128<ushort> pixels, ulong under);
    }

    /// <summary>Over what is there, as the source is premultiplied.</summary>
    private readonly struct Over : IBlend
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static ulong Onto(Vector128<ushort> pixels, ulong under)
        {
            // What is there times 256 less the alpha, worked as above.
            var (alpha, there) = (Vector128.Shuffle(pixels, Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7)), Lanes(under));
            return Packed(pixels + ((there << 8) - there * alpha >> 8));
        }
    }

    /// <summary>Added to what is there.</summary>
    private readonly struct Added : IBlend
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static ulong Onto(Vector128<ushort> pixels, ulong under) => Packed(pixels + Lanes(under));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Packed(Vector128<ushort> sum)
    {
        var held = Vector128.Min(sum, Vector128.Create((ushort)255));
        return Vector128.Narrow(held, held).AsUInt64().ToScalar();
    }

    /// <summary>Each channel of one or two pixels in a lane of its own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Lanes(ulong pixels) => Vector128.WidenLower(Vector128.CreateScalar(pixels).AsByte());

    /// <summary>What each channel of two pixels side by side is multiplied by, in 256ths.</summary>
    private static Vector128<ushort> Factors(Color color)
    {
        var (b, g, r, a) = (Part(color.B * color.A), Part(color.G * color.A), Part(color.R * color.A), Part(color.A));
        return Vector128.Create(b, g, r, a, b, g, r, a);
    }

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

    /// <summary>
    /// The steps along a row, from <paramref name="start"/>, whose sample point lies in <paramref name="box"/>, counted as the
    /// library counts a pixel in a shape: its centre lies past the left edge and up to the right edge, past the top edge and down
    /// to the bottom one. The point moves by <c>Step</c> along the row, whose inverse is <c>Per</c>, and by <c>Down</c> from one
    /// row to the next, which tells which side of the box is its top.
    /// </summary>
    private static (int From, int To) Span(Vec2 start, (Vec2 Step, Vec2 Per, Vec2 Down) walk, (Vec2 Low, Vec2 High) box, int length)
    {
        // Each end as a step along the row: the span starts past the first and takes in the last, the whole row at first.
        var (from, to) = (-1f, length - 1f);
        Narrow(start.X, walk.Step.X, walk.Per.X, walk.Down.X, box.Low.X, box.High.X);
        Narrow(start.Y, walk.Step.Y, walk.Per.Y, walk.Down.Y, box.Low.Y, box.High.Y);
        return from >= to ? (0, 0) : (Math.Max(0, (int)MathF.Floor(from) + 1), Math.Min(length, (int)MathF.Floor(to) + 1));

        void Narrow(float at, float pace, float per, float fall, float low, float high)
        {
            if (pace == 0)
            {
                if (fall > 0 ? at <= low || at > high : at < low || at >= high)
                    (from, to) = (0, 0);
                return;
            }
            var (a, b) = ((low - at) * per, (high - at) * per);
            (from, to) = (MathF.Max(from, MathF.Min(a, b)), MathF.Min(to, MathF.Max(a, b)));
        }
    }

    private static int Fixed(float value) => (int)MathF.Round(value * One);
}
