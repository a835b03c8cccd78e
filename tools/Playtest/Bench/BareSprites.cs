/*
 * Bakes each picture once into an image when the object is made, so that Draw has only images to
 * copy and no shapes, text or SVG to work out. Draw places everything by arithmetic on the
 * sprite's index and the frame number, with no randomness, so the same frame number gives the same
 * picture. The images belong to this object and live until Dispose.
 */
using SkiaSharp;
using Svg.Skia;

namespace Pebblerun.Playtest;

/// <summary>
/// A level's worth of sprites drawn straight with Skia, with no engine in between: the yardstick of the frame figures. It draws the
/// same backdrop, tiles, pieces, sparks and labels as the bare-window example, in the window's own pixels.
/// </summary>
internal sealed class BareSprites : IDisposable
{
    /// <summary>
    /// Nine cells are 453.6 wide, so a row that starts at 43 ends at 496.6, inside the window's
    /// 540.
    /// </summary>
    private const float Cell = 50.4f;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private readonly SKImage[] pieces = [.. Enumerable.Range(1, 6).Select(LoadPiece)];
    private readonly SKImage backdrop = Bake(FrameClock.Width, FrameClock.Height, canvas => canvas.Clear(SKColors.SkyBlue));
    private readonly SKImage tile = Bake(56, 56, canvas => canvas.Clear(new SKColor(0xd02a6484)));
    private readonly SKImage spark = Bake(24, 24, DrawSpark);
    private readonly SKImage label = Bake(180, 48, DrawLabel);

    public void Draw(SKCanvas screen, int frame)
    {
        Put(backdrop, 0, 0, FrameClock.Width, FrameClock.Height);
        // 99 tiles make 11 rows of 9. Tile 10 is in column 1 of row 1, at 93.4 across and 270.4
        // down.
        for (var i = 0; i < 99; i++)
            Put(tile, 43 + i % 9 * Cell, 220 + i / 9 * Cell, Cell, Cell);
        // The pieces take the six pictures in turn and shift down by 0 to 1.8 pixels over seven
        // frames, so they land between whole pixels.
        for (var i = 0; i < 99; i++)
            Put(pieces[i * 7 % 6], 43 + i % 9 * Cell, 220 + i / 9 * Cell + frame % 7 * 0.3f, Cell, Cell);
        // The remainder brings a spark that leaves one edge back at the opposite one: spark 2 in
        // frame 100 is at 304, 352.
        for (var i = 0; i < 150; i++)
            Put(spark, (i * 37 + frame * 2.3f) % FrameClock.Width, (i * 91 + frame * 1.7f) % FrameClock.Height, 20, 20);
        // Three labels of 180 fill the width, in four rows.
        for (var i = 0; i < 12; i++)
            Put(label, i % 3 * 180, i / 3 * 48, 180, 48);

        // Images are scaled to the size given; a tile baked at 56 is drawn at 50.4, so the
        // sampling is part of the cost.
        void Put(SKImage image, float x, float y, float width, float height) =>
            screen.DrawImage(image, SKRect.Create(x, y, width, height), Sampling);
    }

    public void Dispose()
    {
        foreach (var image in (SKImage[])[.. pieces, backdrop, tile, spark, label])
            image.Dispose();
    }

    /// <summary>
    /// At half scale, 112 units of the drawing fill the 56 pixels. The picture belongs to the
    /// SKSvg, so it is drawn before that is disposed.
    /// </summary>
    private static SKImage LoadPiece(int colour) => Bake(56, 56, canvas =>
    {
        using var svg = new SKSvg();
        canvas.Scale(0.5f);
        canvas.DrawPicture(svg.Load(Path.Combine(Boot.ShippedContent, "art", "Element", $"block_{colour}.svg")));
    });

    private static void DrawSpark(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new(0xa0ffffff) };
        canvas.DrawCircle(12, 12, 11, paint);
    }

    private static void DrawLabel(SKCanvas canvas)
    {
        using var typeface = SKTypeface.FromStream(typeof(Renderer).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf"));
        using var font = new SKFont(typeface, 30);
        using var outline = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 6,
            StrokeJoin = SKStrokeJoin.Round,
            Color = new(0xff173f80),
        };
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The outline goes first and the fill covers its inner half, which leaves about 3 of its 6
        // pixels showing around the letters.
        canvas.DrawText("Level 12", 8, 34, SKTextAlign.Left, font, outline);
        canvas.DrawText("Level 12", 8, 34, SKTextAlign.Left, font, fill);
    }

    /// <summary>
    /// The snapshot outlives the surface it was taken from, and the caller has to dispose it.
    /// </summary>
    private static SKImage Bake(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
