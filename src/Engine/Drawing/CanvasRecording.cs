using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pebblerun.Engine;

/// <summary>
/// The canvas calls of one picture, made on the game's thread and played afterwards into the picture, whole or in bands of rows
/// on several threads. Each call keeps the matrix that it was made under and the rows that it can touch, so that a band passes
/// over what lies outside it; what it draws with is made before the playing starts and only read while it lasts.
/// </summary>
internal sealed class CanvasRecording
{
    /// <summary>Beyond what a call covers, for the edges that the library smooths.</summary>
    private const int RowsAround = 2;

    private readonly List<Command> commands = [];
    private readonly List<IDisposable> kept = [];
    private readonly Stack<(SKMatrix Matrix, bool IsClipRect)> saved = new();
    private SKMatrix matrix = SKMatrix.Identity;

    /// <summary>Whether the clip is a rectangle, as the library holds it: a path or a turn makes it none.</summary>
    public bool IsClipRect { get; private set; } = true;

    /// <summary>
    /// Whether a path or a blur is smoothed at its edges. The library works out those edges from where the clip cuts them, so a
    /// band would draw them a little differently from the whole picture.
    /// </summary>
    public bool HasSmoothedPaths { get; private set; }

    /// <summary>Counted as the library counts its saves.</summary>
    public int SaveCount => saved.Count + 1;

    /// <summary>Forgets the calls, and frees what was made for them.</summary>
    public void Reset()
    {
        commands.Clear();
        foreach (var thing in kept)
            thing.Dispose();
        kept.Clear();
        saved.Clear();
        (matrix, IsClipRect, HasSmoothedPaths) = (SKMatrix.Identity, true, false);
    }

    /// <summary>Frees something that the calls draw with once they have been played.</summary>
    public T Keep<T>(T thing) where T : IDisposable
    {
        kept.Add(thing);
        return thing;
    }

    public void Clear(SKColor color) => Add(new() { Op = Op.Clear, Paint = new(color, null, SKBlendMode.Src) });

    public int Save()
    {
        var count = SaveCount;
        saved.Push((matrix, IsClipRect));
        Add(new() { Op = Op.Save });
        return count;
    }

    public void SaveLayer(SKRect bounds)
    {
        saved.Push((matrix, IsClipRect));
        Add(new() { Op = Op.SaveLayer, Rect = bounds });
    }

    public void Restore()
    {
        if (saved.Count == 0)
            return;
        (matrix, IsClipRect) = saved.Pop();
        Add(new() { Op = Op.Restore });
    }

    public void RestoreToCount(int count)
    {
        while (SaveCount > Math.Max(count, 1))
            (matrix, IsClipRect) = saved.Pop();
        Add(new() { Op = Op.RestoreToCount, Count = count });
    }

    public void ResetMatrix() => matrix = SKMatrix.Identity;

    public void SetMatrix(in SKMatrix to) => matrix = to;

    public void ClipRect(SKRect rect)
    {
        // A rectangle that stays one under the matrix is cut to whole pixels.
        IsClipRect &= matrix is { SkewX: 0, SkewY: 0, ScaleX: not 0, ScaleY: not 0 } or { ScaleX: 0, ScaleY: 0, SkewX: not 0, SkewY: not 0 };
        Add(new() { Op = Op.ClipRect, Rect = rect });
    }

    public void ClipPath(SKPath path)
    {
        (IsClipRect, HasSmoothedPaths) = (false, true);
        Add(new() { Op = Op.ClipPath, Thing = path });
    }

    public void ClipRoundRectOut(SKRoundRect outline)
    {
        (IsClipRect, HasSmoothedPaths) = (false, true);
        Add(new() { Op = Op.ClipRoundRectOut, Thing = outline });
    }

    public void DrawRect(SKRect rect, in Paint paint) => AddDrawing(new() { Op = Op.DrawRect, Rect = rect, Paint = paint }, rect);

    /// <summary>With a paint of its own, which is not culled: it may be blurred beyond its outline.</summary>
    public void DrawRoundRect(SKRect rect, float radius, SKPaint paint)
    {
        HasSmoothedPaths = true;
        Add(new() { Op = Op.DrawRoundRect, Rect = rect, Radius = radius, Thing = paint });
    }

    public void DrawImage(SKImage image, SKRect source, SKRect target, in Paint paint) =>
        AddDrawing(new() { Op = Op.DrawImage, Thing = image, Source = source, Rect = target, Paint = paint }, target);

    public void DrawImage(SKImage image, float x, float y, in Paint paint)
    {
        var rect = SKRect.Create(x, y, image.Width, image.Height);
        AddDrawing(new() { Op = Op.DrawImageAt, Thing = image, Rect = rect, Paint = paint }, rect);
    }

    public void DrawImageNinePatch(SKImage image, SKRectI middle, SKRect target, in Paint paint) =>
        AddDrawing(new() { Op = Op.DrawNinePatch, Thing = image, Middle = middle, Rect = target, Paint = paint }, target);

    public void DrawVertices(SKVertices mesh, SKRect bounds, in Paint paint) =>
        AddDrawing(new() { Op = Op.DrawVertices, Thing = mesh, Paint = paint }, bounds);

    /// <summary>A bitmap filtered straight into the picture's pixels, within the clip that the library holds there.</summary>
    public void Blit(in SpriteBlitter.Pixels source, SKRectI ink, in Matrix3x2 placement, Color color, bool additive)
    {
        var rows = SpriteBlitter.Bounds(ink, placement);
        Add(new() { Op = Op.Blit, Pixels = source, Middle = ink, Placement = placement, Tint = color, Additive = additive }, rows.Top, rows.Bottom);
    }

    /// <summary>A bitmap copied straight into the picture's pixels, with its top left corner at a pixel.</summary>
    public void Copy(in SpriteBlitter.Pixels source, SKRectI ink, Int2 at, Color color, bool additive) =>
        Add(new() { Op = Op.Copy, Pixels = source, Middle = ink, At = at, Tint = color, Additive = additive }, at.Y + ink.Top, at.Y + ink.Bottom);

    /// <summary>Plays the calls into a canvas, cut to the rows from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    /// <param name="pixels">The canvas's own pixels, which the straight copies go into.</param>
    /// <param name="paint">Only this band's, as the calls set it.</param>
    public void Play(SKCanvas canvas, SKPaint paint, SpriteBlitter.Pixels? pixels, int top, int bottom, bool cuts)
    {
        var start = canvas.Save();
        if (cuts)
        {
            canvas.ResetMatrix();
            canvas.ClipRect(new SKRect(canvas.DeviceClipBounds.Left, top, canvas.DeviceClipBounds.Right, bottom));
        }
        // The library counts its saves from 1; this canvas's count stands there now.
        var offset = canvas.SaveCount - 1;
        var (applied, isKnown) = (SKMatrix.Identity, false);
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(commands))
        {
            if (command.Top >= bottom || command.Bottom <= top)
                continue;
            if (command.Op >= Op.SaveLayer && (!isKnown || applied != command.Matrix))
            {
                canvas.SetMatrix(command.Matrix);
                (applied, isKnown) = (command.Matrix, true);
            }
            switch (command.Op)
            {
                case Op.Clear:
                    canvas.Clear(command.Paint.Color);
                    break;
                case Op.Save:
                    canvas.Save();
                    break;
                case Op.Restore:
                    canvas.Restore();
                    isKnown = false;
                    break;
                case Op.RestoreToCount:
                    canvas.RestoreToCount(command.Count + offset);
                    isKnown = false;
                    break;
                case Op.Blit when pixels is { } target:
                    SpriteBlitter.Draw(target, canvas.DeviceClipBounds, command.Pixels, command.Middle, command.Placement, command.Tint, command.Additive);
                    break;
                case Op.Copy when pixels is { } target:
                    SpriteBlitter.Copy(target, canvas.DeviceClipBounds, command.Pixels, command.Middle, command.At, command.Tint, command.Additive);
                    break;
                default:
                    Draw(canvas, in command, paint);
                    break;
            }
        }
        canvas.RestoreToCount(start);
    }

    private static void Draw(SKCanvas canvas, in Command command, SKPaint paint)
    {
        switch (command.Op)
        {
            case Op.SaveLayer:
                canvas.SaveLayer(command.Rect, null);
                break;
            case Op.ClipRect:
                canvas.ClipRect(command.Rect);
                break;
            case Op.ClipPath:
                canvas.ClipPath((SKPath)command.Thing!, antialias: true);
                break;
            case Op.ClipRoundRectOut:
                canvas.ClipRoundRect((SKRoundRect)command.Thing!, SKClipOperation.Difference, antialias: true);
                break;
            case Op.DrawRect:
                canvas.DrawRect(command.Rect, command.Paint.Apply(paint));
                break;
            case Op.DrawRoundRect:
                canvas.DrawRoundRect(command.Rect, command.Radius, command.Radius, (SKPaint)command.Thing!);
                break;
            case Op.DrawImage:
                canvas.DrawImage((SKImage)command.Thing!, command.Source, command.Rect, Paint.Smooth, command.Paint.Apply(paint));
                break;
            case Op.DrawImageAt:
                canvas.DrawImage((SKImage)command.Thing!, command.Rect.Left, command.Rect.Top, SKSamplingOptions.Default, command.Paint.Apply(paint));
                break;
            case Op.DrawNinePatch:
                canvas.DrawImageNinePatch((SKImage)command.Thing!, command.Middle, command.Rect, SKFilterMode.Linear, command.Paint.Apply(paint));
                break;
            case Op.DrawVertices:
                canvas.DrawVertices((SKVertices)command.Thing!, SKBlendMode.Dst, command.Paint.Apply(paint));
                break;
        }
    }

    /// <summary>Played in every band that touches the rows from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    private void Add(Command command, int top = int.MinValue, int bottom = int.MaxValue)
    {
        (command.Matrix, command.Top, command.Bottom) = (matrix, top, bottom);
        commands.Add(command);
    }

    private void AddDrawing(Command command, SKRect rect)
    {
        var bounds = matrix.MapRect(rect);
        Add(command, Row(MathF.Floor(bounds.Top) - RowsAround), Row(MathF.Ceiling(bounds.Bottom) + RowsAround));

        static int Row(float y) => float.IsNaN(y) ? 0 : (int)Math.Clamp(y, -(1 << 24), 1 << 24);
    }

    /// <summary>What a call draws with: the colour, its filter and how it meets what is there.</summary>
    internal readonly record struct Paint(SKColor Color, SKColorFilter? Filter, SKBlendMode Blend)
    {
        public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

        public SKPaint Apply(SKPaint paint)
        {
            paint.Color = Color;
            paint.ColorFilter = Filter;
            paint.BlendMode = Blend;
            return paint;
        }
    }

    // Those before SaveLayer are played without a matrix.
    private enum Op : byte
    {
        Clear, Save, Restore, RestoreToCount, Blit, Copy,
        SaveLayer, ClipRect, ClipPath, ClipRoundRectOut, DrawRoundRect,
        DrawRect, DrawImage, DrawImageAt, DrawNinePatch, DrawVertices,
    }

    private struct Command
    {
        public Op Op;
        public SKMatrix Matrix;
        public SKRect Rect, Source;
        public SKRectI Middle;
        public int Top, Bottom, Count;
        public float Radius;
        public Paint Paint;
        public object? Thing;
        public SpriteBlitter.Pixels Pixels;
        public Matrix3x2 Placement;
        public Int2 At;
        public Color Tint;
        public bool Additive;
    }
}
