using SkiaSharp;

namespace Pebblerun.Engine;

/// <summary>
/// What a graphic draws with, in its node's own space. It applies the node's placement, clip, opacity and material, and records
/// what is to be drawn, to be played into the picture once every graphic has had its say.
/// </summary>
public sealed class Painter
{
    private const int MostTints = 256;

    /// <summary>The opacity under which a drawing hardly shows: a window's first picture as it fades in, a fifth of a second long.</summary>
    private const float MostFaint = 0.1f;

    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private CanvasRecording canvas = null!;
    private bool drawsStraight;
    private Matrix3x2 canvasToWindow, localToWindow;
    private Material material = Material.Normal;
    private Rect clip, windowClip;
    private float pixelsPerUnit, alpha;
    private int baseSaveCount;

    internal Painter()
    {
    }

    /// <summary>The rectangle of the node being drawn.</summary>
    public Rect Rect { get; private set; }

    public void DrawSprite(Sprite sprite, Rect rect, Color tint) => DrawArtwork(sprite, rect, tint, localToWindow);

    /// <summary>Draws a sprite whose size changes from frame to frame, without baking it anew for each.</summary>
    public void DrawSprite(Sprite sprite, Vec2 center, Vec2 size, float degrees, Color tint, bool inScreenSpace = false)
    {
        var placement = Matrix3x2.CreateScale(size.X / sprite.Size.X, size.Y / sprite.Size.Y)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(center.X, center.Y);
        DrawArtwork(sprite, Rect.Around(Vec2.Zero, sprite.Size), tint, placement * (inScreenSpace ? canvasToWindow : localToWindow));
    }

    /// <summary>Stretches the middle of a sprite and keeps a border of its own units as it is.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, float border, Color tint)
    {
        if (RasterCache.Get(sprite, sprite.Size, pixelsPerUnit)?.Image is not { } image)
            return;
        var edge = Math.Min((int)MathF.Round(border * pixelsPerUnit), (Math.Min(image.Width, image.Height) - 1) / 2);
        SetMatrix(Matrix3x2.CreateScale(1 / pixelsPerUnit, -1 / pixelsPerUnit) * TopLeftOf(rect) * localToWindow);
        var middle = new SKRectI(edge, edge, image.Width - edge, image.Height - edge);
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(rect.Width * pixelsPerUnit, rect.Height * pixelsPerUnit), ImagePaint(tint));
    }

    public void FillRect(Rect rect, Color color)
    {
        SetMatrix(localToWindow);
        canvas.DrawRect(ToSkia(rect), FillPaint(color));
    }

    /// <summary>Fills a rectangle around rounded holes.</summary>
    public void FillAround(Rect rect, IReadOnlyList<Hole> holes, Color color)
    {
        SetMatrix(localToWindow);
        canvas.Save();
        foreach (var hole in holes)
            canvas.ClipRoundRectOut(canvas.Keep(new SKRoundRect(ToSkia(hole.Rect), hole.Radius)));
        canvas.DrawRect(ToSkia(rect), FillPaint(color));
        canvas.Restore();
    }

    /// <summary>As <see cref="FillAround"/>, with edges that fade over a width.</summary>
    public void FillAroundSoftly(Rect rect, IReadOnlyList<Hole> holes, Color color, float softness)
    {
        SetMatrix(localToWindow);
        canvas.SaveLayer(ToSkia(rect));
        canvas.DrawRect(ToSkia(rect), FillPaint(color));
        var blur = canvas.Keep(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness / 4));
        var eraser = canvas.Keep(new SKPaint { BlendMode = SKBlendMode.DstOut, MaskFilter = blur, IsAntialias = true });
        foreach (var hole in holes)
            canvas.DrawRoundRect(ToSkia(hole.Rect), hole.Radius, eraser);
        canvas.Restore();
    }

    /// <summary>Draws a triangle for every three corners, blending their colours.</summary>
    public void FillTriangles(IReadOnlyList<(Vec2 Point, Color Color)> corners)
    {
        SetMatrix(localToWindow);
        SKPoint[] points = [.. corners.Select(corner => new SKPoint(corner.Point.X, corner.Point.Y))];
        var mesh = canvas.Keep(SKVertices.CreateCopy(SKVertexMode.Triangles, points, [.. corners.Select(corner => corner.Color.ToSkia())]));
        canvas.DrawVertices(mesh, BoundsOf(points), FillPaint(Color.White));
    }

    /// <summary>Cuts what is drawn until <see cref="PopClip"/> to a rectangle.</summary>
    public void PushClip(Rect rect)
    {
        canvas.Save();
        SetMatrix(localToWindow);
        canvas.ClipRect(ToSkia(rect));
    }

    /// <summary>Cuts what is drawn until <see cref="PopClip"/> to a slice that starts at twelve o'clock and runs clockwise.</summary>
    public void PushPieClip(Rect rect, float fraction)
    {
        canvas.Save();
        SetMatrix(localToWindow);
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.Center.X, rect.Center.Y);
        builder.ArcTo(ToSkia(rect.Grown(rect.Size.Length)), 90, -359.99f * fraction, forceMoveTo: false);
        canvas.ClipPath(canvas.Keep(builder.Detach()));
    }

    public void PopClip() => canvas.Restore();

    /// <param name="drawsStraight">Whether the picture's pixels are on the CPU, where they are drawn into straight where that is quicker.</param>
    internal void Begin(CanvasRecording recording, Viewport viewport, bool drawsStraight)
    {
        (canvas, canvasToWindow, pixelsPerUnit, this.drawsStraight) = (recording, viewport.CanvasToWindow, viewport.Scale, drawsStraight);
        baseSaveCount = canvas.Save();
        ClipTo(Screen.Canvas);
    }

    /// <summary>The window's pixels for each canvas unit, in the picture under way.</summary>
    internal float PixelsPerUnit => pixelsPerUnit;

    internal void End() => canvas.RestoreToCount(baseSaveCount);

    /// <summary>Takes on a graphic's surroundings, and tells whether anything of it can show.</summary>
    internal bool Enter(in Placed placed, Graphic graphic)
    {
        if (placed.Clip.Width <= 0 || placed.Clip.Height <= 0)
            return false;
        if (placed.Clip != clip)
            ClipTo(placed.Clip);
        (Rect, alpha, material) = (placed.Rect, placed.Alpha, graphic.Material ?? placed.Material);
        localToWindow = placed.Matrix * canvasToWindow;
        return true;
    }

    internal void DrawArtwork(IArtwork artwork, Rect rect, Color tint) => DrawArtwork(artwork, rect, tint, localToWindow);

    private void DrawArtwork(IArtwork artwork, Rect rect, Color tint, in Matrix3x2 toWindow)
    {
        var bounds = rect.Bounds(toWindow);
        if (rect.Width <= 0 || rect.Height <= 0 || tint.A <= 0 || bounds.Intersection(windowClip) is not { Width: > 0, Height: > 0 })
            return;

        // A tint or a grey that holds is baked into the copied bitmap, as a copy through a colour filter is several times slower.
        // Grey takes the tint's place.
        var isGrey = material == Material.Grey;
        if (IsUpright(toWindow)
            && RasterCache.GetSteady(artwork, rect.Size, bounds.Size, isGrey ? Color.White : tint.WithAlpha(1), isGrey) is { } steady)
        {
            CopyPixels(steady, bounds, Color.White.WithAlpha(tint.A), isFiltered: true);
            return;
        }
        if (RasterCache.Get(artwork, rect.Size, pixelsPerUnit * BakingZoom(toWindow), Faded(tint).A <= MostFaint) is not { } baked)
            return;
        var image = baked.Image;
        if (IsPixelForPixel(toWindow, bounds, image))
        {
            CopyPixels(baked, bounds, tint);
            return;
        }
        var placement = Matrix3x2.CreateScale(rect.Width / image.Width, -rect.Height / image.Height) * TopLeftOf(rect) * toWindow;
        // Upright scaling has a quick path of its own in the library, for plain pixels only: faded, as a rainbow's glow is while
        // it grows, it took half as long again there as here. Made smaller, a bitmap whose ink reaches its edge, as a window's does
        // while it opens, stays there: it was kept there while this way left out the half pixel at that edge, and has not been
        // timed here since.
        if ((placement is not { M12: 0, M21: 0 } || IsTintedOrAdded(tint) || (Faded(tint).A < 1 && (placement.M11 > 1 || IsInkWithin(baked))))
            && DrawsStraight())
        {
            canvas.Blit(baked.Pixels, baked.Ink, placement, Faded(tint), material == Material.Additive);
            return;
        }
        SetMatrix(placement);
        canvas.DrawImage(image, baked.Ink, baked.Ink, ImagePaint(tint));
    }

    // A plain copy is several times faster on the CPU than a filtered or tinted one, and sharper.
    private void CopyPixels(RasterCache.Baked baked, Rect bounds, Color tint, bool isFiltered = false)
    {
        var image = baked.Image;
        var (x, y) = (MathF.Round(bounds.Center.X - image.Width / 2f), MathF.Round(bounds.Center.Y - image.Height / 2f));
        // The library copies plain and faded pixels quickly, but tinted or added ones several times slower than this.
        if (IsTintedOrAdded(tint) && DrawsStraight(isFiltered))
        {
            canvas.Copy(baked.Pixels, baked.Ink, new((int)x, (int)y), Faded(tint), material == Material.Additive);
            return;
        }
        canvas.ResetMatrix();
        canvas.DrawImage(image, x, y, isFiltered ? Prepare(tint, null) : ImagePaint(tint));
    }

    private bool IsTintedOrAdded(Color tint) => material == Material.Additive || tint.WithAlpha(1) != Color.White;

    /// <summary>The window's pixels on the CPU, where they can be drawn into without the library: not grey, not cut by a path.</summary>
    private bool DrawsStraight(bool isFiltered = false) => drawsStraight && (isFiltered || material != Material.Grey) && canvas.IsClipRect;

    private static bool IsInkWithin(RasterCache.Baked baked) =>
        baked.Ink is { Left: > 0, Top: > 0 } ink && ink.Right < baked.Image.Width && ink.Bottom < baked.Image.Height;

    private Color Faded(Color tint) => tint.WithAlpha(tint.A * alpha);

    /// <summary>Neither turned nor mirrored, so that a bitmap of the right size can stand in for it.</summary>
    private static bool IsUpright(in Matrix3x2 m) => m is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    // A few fixed steps, so that a node that grows or shrinks is not baked again in every frame.
    private float BakingZoom(in Matrix3x2 toWindow) =>
        (MathF.Max(float.Hypot(toWindow.M11, toWindow.M12), float.Hypot(toWindow.M21, toWindow.M22)) / pixelsPerUnit) switch
        {
            < 0.26f => 0.25f,
            < 0.55f => 0.5f,
            < 1.3f => 1,
            < 2.6f => 2,
            _ => 4,
        };

    private bool IsPixelForPixel(in Matrix3x2 m, Rect bounds, SKImage image) =>
        m is { M12: 0, M21: 0 } && MathF.Abs(m.M11 - pixelsPerUnit) < 1e-5f && MathF.Abs(m.M22 + pixelsPerUnit) < 1e-5f
        && MathF.Abs(bounds.Width - image.Width) < 1 && MathF.Abs(bounds.Height - image.Height) < 1;

    private void ClipTo(Rect area)
    {
        (clip, windowClip) = (area, area.Bounds(canvasToWindow));
        canvas.RestoreToCount(baseSaveCount);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(ToSkia(windowClip));
    }

    private CanvasRecording.Paint ImagePaint(Color tint)
    {
        var opaqueTint = tint.WithAlpha(1).ToSkia();
        var filter = material == Material.Grey ? RasterCache.Greying : opaqueTint == SKColors.White ? null : TintFilter(opaqueTint);
        return Prepare(Color.White.WithAlpha(tint.A), filter);
    }

    private CanvasRecording.Paint FillPaint(Color color) => Prepare(color, material == Material.Grey ? RasterCache.Greying : null);

    private CanvasRecording.Paint Prepare(Color color, SKColorFilter? filter) =>
        new(color.WithAlpha(color.A * alpha).ToSkia(), filter, material == Material.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver);

    private SKColorFilter TintFilter(SKColor tint)
    {
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        if (tints.Count == MostTints)
            tints.Clear();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void SetMatrix(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private static Matrix3x2 TopLeftOf(Rect rect) => Matrix3x2.CreateTranslation(rect.Min.X, rect.Max.Y);

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Width, rect.Height);

    private static SKRect BoundsOf(SKPoint[] points)
    {
        var (min, max) = (new SKPoint(float.MaxValue, float.MaxValue), new SKPoint(float.MinValue, float.MinValue));
        foreach (var point in points)
            (min, max) = (new(MathF.Min(min.X, point.X), MathF.Min(min.Y, point.Y)), new(MathF.Max(max.X, point.X), MathF.Max(max.Y, point.Y)));
        return new(min.X, min.Y, max.X, max.Y);
    }
}
