using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pebblerun.Engine;

/// <summary>Everything that decides how a text is laid out.</summary>
internal readonly record struct TextRequest(string Text, TextStyle Style, Vec2 Room, float Alignment, bool Wraps, bool HasMarkup);

/// <summary>A text broken into lines at the largest size that fits.</summary>
internal sealed partial class TextLayout : IArtwork
{
    private const float LineHeight = 1.25f, CapitalHeight = 0.714f, ShrinkStep = 0.94f;

    private readonly List<List<Letter>> lines;

    public TextLayout(TextRequest request)
    {
        Request = request;
        var letters = ReadLetters();
        FontSize = request.Style.Size;
        lines = BreakLines(letters);
        while (request.Style.MinSize > 0 && FontSize > request.Style.MinSize && !Fits())
        {
            FontSize = MathF.Max(FontSize * ShrinkStep, request.Style.MinSize);
            lines = BreakLines(letters);
        }
        if (request.Style.MinSize > 0 && !Fits())
            CutShort();
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    /// <summary>Whether letters were left out for want of room.</summary>
    public bool IsCut { get; private set; }

    public Vec2 Size => field == Vec2.Zero ? field = (lines.Max(WidthOf), lines.Count * LineHeight * FontSize) : field;

    /// <summary>The middle of the last line's right end, from the upper left corner of left-aligned text, y down.</summary>
    public Vec2 End => (WidthOf(lines[^1]), (lines.Count - 0.5f) * LineHeight * FontSize);

    /// <summary>The room around the lines for outlines and overhanging letters.</summary>
    public float Margin => MarginOf(FontSize, Request.Style.OutlineWidth);

    /// <summary>The height of the bitmap of one line in this style, margins included, in canvas units.</summary>
    private static float OneLineHeight(TextStyle style) => LineHeight * style.Size + 2 * MarginOf(style.Size, style.OutlineWidth);

    public void Bake(SKCanvas canvas, Vec2 size)
    {
        // Letters take the bitmap's scale down for their size across too, which its whole pixels across stretch a little from text
        // to text. Every line of a style then shares the glyphs that the drawing library keeps for one size on the screen, and
        // that were drawn ahead; a text of a size of its own would draw each of its glyphs afresh, several times as slowly.
        var matrix = canvas.TotalMatrix;
        canvas.Save();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Request.Style.OutlineWidth > 0)
        {
            var width = Request.Style.OutlineWidth * FontSize;
            Outlining(paint, Request.Style, width);
            DrawLetters(canvas, paint, drop: width / 2, matrix);
            DrawLetters(canvas, paint, drop: 0, matrix);
        }
        paint.Style = SKPaintStyle.Fill;
        DrawLetters(canvas, paint, drop: 0, matrix);
        canvas.Restore();
    }

    /// <summary>
    /// Draws the letters that texts are made of, in each style, once at each of the places between pixels at which the drawing
    /// library keeps a glyph apart, a few at a step: the first text of a window then finds its glyphs made.
    /// </summary>
    public static IEnumerable<Action> Readying(TextStyle style, float pixelsPerUnit)
    {
        const string Everyday = " !\"#%&'()*+,-./0123456789:;<>?ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz…×";
        const int Phases = 4, AtAStep = 12;
        var height = OneLineHeight(style);
        var scale = RasterCache.Side(height * pixelsPerUnit) / height;
        var cell = (int)MathF.Ceiling(2 * style.Size * scale);
        var info = new SKImageInfo(cell * AtAStep, cell, SKColorType.Bgra8888, SKAlphaType.Premul);
        for (var start = 0; start < Everyday.Length; start += AtAStep)
        {
            var letters = Everyday.Substring(start, Math.Min(AtAStep, Everyday.Length - start));
            for (var phase = 0; phase < Phases; phase++)
            {
                var offset = (float)phase / Phases;
                yield return () =>
                {
                    using var surface = SKSurface.Create(info);
                    using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
                    if (style.OutlineWidth > 0)
                    {
                        Outlining(paint, style, style.OutlineWidth * style.Size);
                        DrawEach(surface.Canvas, letters, paint, style, scale, cell, offset);
                    }
                    paint.Style = SKPaintStyle.Fill;
                    DrawEach(surface.Canvas, letters, paint, style, scale, cell, offset);
                };
            }
        }
    }

    private static void DrawEach(SKCanvas canvas, string letters, SKPaint paint, TextStyle style, float scale, int cell, float offset)
    {
        for (var i = 0; i < letters.Length; i++)
        {
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, i * cell + offset, 0));
            canvas.DrawText(letters[i].ToString(), 0, style.Size, SKTextAlign.Left, Fonts.For(letters[i], style.Size, style.Bold), paint);
        }
    }

    private static void Outlining(SKPaint paint, TextStyle style, float width) =>
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.StrokeAndFill, 2 * width, style.Outline.ToSkia());

    [GeneratedRegex("(</?color(?:=[^<>]*)?>)", RegexOptions.IgnoreCase)]
    private static partial Regex ColorTag();

    private Letter Measure(string text, Color color)
    {
        const float Reference = 100;
        System.Text.Rune.DecodeFromUtf16(text, out var first, out _);
        return new(text, first.Value, Fonts.For(first.Value, Reference, Request.Style.Bold).MeasureText(text) / Reference, color);
    }

    private List<Letter> ReadLetters()
    {
        var letters = new List<Letter>();
        var colors = new Stack<Color>([Request.Style.Color]);
        var text = Request.Text.ReplaceLineEndings("\n");
        foreach (var (index, part) in (Request.HasMarkup ? ColorTag().Split(text) : [text]).Index())
        {
            if (index % 2 == 0)
            {
                for (var each = StringInfo.GetTextElementEnumerator(part); each.MoveNext();)
                    letters.Add(Measure(each.GetTextElement(), colors.Peek()));
            }
            else if (part[1] != '/')
                colors.Push(Color.TryParse(part.AsSpan()["<color".Length..^1].TrimStart('='), out var color) ? color : colors.Peek());
            else if (colors.Count > 1)
                colors.Pop();
        }
        return letters;
    }

    private List<List<Letter>> BreakLines(List<Letter> letters)
    {
        List<List<Letter>> broken = [[]];
        foreach (var letter in letters)
        {
            var line = broken[^1];
            if (letter.Text == "\n")
                broken.Add([]);
            else if (Request.Wraps && line.Count > 0 && letter.Text != " " && WidthOf(line) + letter.Width * FontSize > Request.Room.X)
                broken.Add([.. TakeLastWord(line), letter]);
            else
                line.Add(letter);
        }
        return broken;
    }

    private static List<Letter> TakeLastWord(List<Letter> line)
    {
        var space = line.FindLastIndex(letter => letter.Text == " ");
        if (space < 0)
            return [];
        var word = line[(space + 1)..];
        line.RemoveRange(space, line.Count - space);
        return word;
    }

    private int LinesThatFit => Math.Max(1, (int)(Request.Room.Y / (LineHeight * FontSize) + 0.15f));

    private bool Fits() => lines.Count <= LinesThatFit && lines.TrueForAll(line => WidthOf(line) <= Request.Room.X + 0.5f);

    private void CutShort()
    {
        IsCut = true;
        var lostLines = Math.Max(lines.Count - LinesThatFit, 0);
        lines.RemoveRange(lines.Count - lostLines, lostLines);
        foreach (var line in lines.Where(line => WidthOf(line) > Request.Room.X || (lostLines > 0 && line == lines[^1])))
        {
            line.Add(Measure("…", Request.Style.Color));
            while (line.Count > 1 && WidthOf(line) > Request.Room.X)
                line.RemoveAt(line.Count - 2);
        }
    }

    private float WidthOf(List<Letter> line) => line.Sum(letter => letter.Width) * FontSize;

    private static float MarginOf(float fontSize, float outlineWidth) => MathF.Ceiling(fontSize * (0.1f + 1.6f * outlineWidth));

    /// <summary>Each letter where the canvas's matrix puts it, at the size that its scale down gives.</summary>
    private void DrawLetters(SKCanvas canvas, SKPaint paint, float drop, SKMatrix matrix)
    {
        foreach (var (row, line) in lines.Index())
        {
            var x = Margin + (Size.X - WidthOf(line)) * Request.Alignment;
            var baseline = Margin + drop + FontSize * (row * LineHeight + (LineHeight + CapitalHeight) / 2);
            foreach (var letter in line)
            {
                if (paint.Style == SKPaintStyle.Fill)
                    paint.Color = letter.Color.ToSkia();
                var font = Fonts.For(letter.Character, FontSize, Request.Style.Bold);
                canvas.SetMatrix(SKMatrix.CreateScaleTranslation(matrix.ScaleY, matrix.ScaleY, matrix.TransX + x * matrix.ScaleX, matrix.TransY));
                canvas.DrawText(letter.Text, 0, baseline, SKTextAlign.Left, font, paint);
                x += letter.Width * FontSize;
            }
        }
    }

    /// <summary>One character as the reader sees it. Its width is a fraction of the font size.</summary>
    private readonly record struct Letter(string Text, int Character, float Width, Color Color);
}
