using SkiaSharp;

namespace Pebblerun.Engine;

/// <summary>The look of a rounded <see cref="Box"/>: a gradient from top to bottom, an outline, a lip below and a gloss above.</summary>
public sealed record BoxStyle(Color Top, Color Bottom) : IArtwork
{
    private const float MostGlossInset = 8;

    /// <summary>Any radius above half the height makes a pill or a disc.</summary>
    public float Radius { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The height of the darker edge under the face, which makes the box stand out.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of the highlight across the upper part.</summary>
    public float Gloss { get; init; }

    void IArtwork.Bake(SKCanvas canvas, Vec2 size)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Outline.ToSkia() };
        var whole = SKRect.Create(size.X, size.Y);
        var radius = RadiusAt(size);
        if (OutlineWidth + Lip > 0)
            canvas.DrawRoundRect(whole, radius, radius, paint);

        var face = new SKRect(OutlineWidth, OutlineWidth, size.X - OutlineWidth, size.Y - OutlineWidth - Lip);
        radius = MathF.Max(radius - OutlineWidth, 0);
        // The face replaces what lies under it, so that a translucent one does not show the outline's colour.
        paint.BlendMode = SKBlendMode.Src;
        FillGradient(canvas, paint, face, radius, Top, Bottom);
        if (Gloss > 0)
            AddGloss(canvas, paint, face, radius);
    }

    // The gradients run from top to bottom, so only the rounded ends differ from column to column: the face's, and the gloss's,
    // which lies further in. A unit is kept for the edges' smoothing.
    bool IArtwork.MayWait => true;

    float? IArtwork.AlikeBeyond(Vec2 size) => OutlineWidth + MostGlossInset + 1.02f * RadiusAt(size) + 1;

    private float RadiusAt(Vec2 size) => MathF.Min(Radius, MathF.Min(size.X, size.Y - Lip) / 2);

    private void AddGloss(SKCanvas canvas, SKPaint paint, SKRect face, float radius)
    {
        var inset = Math.Clamp(face.Height * 0.06f, 2, MostGlossInset);
        var margin = inset + radius * 0.22f;
        var band = new SKRect(face.Left + margin, face.Top + inset, face.Right - margin, face.Top + MathF.Min(face.Height * 0.46f, 90));
        paint.BlendMode = SKBlendMode.SrcATop;
        FillGradient(canvas, paint, band, radius * 0.8f, Color.White.WithAlpha(Gloss), Color.White.WithAlpha(Gloss * 0.25f));
    }

    private static void FillGradient(SKCanvas canvas, SKPaint paint, SKRect rect, float radius, Color top, Color bottom)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new(0, rect.Top), new(0, rect.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        (paint.Color, paint.Shader) = (SKColors.White, gradient);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }
}
