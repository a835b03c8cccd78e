using SkiaSharp;

namespace Pebblerun.TableTool;

// Pictures, in maps from file path to picture.
public static partial class BuildCommonFunction
{
    private const int BlankSize = 16;

    /// <exception cref="InvalidDataException">A file is no picture.</exception>
    public static Dictionary<string, SKBitmap> LoadBitmap(Dictionary<string, string> paths) =>
        paths.Keys.ToDictionary(path => path, Decode);

    /// <summary>The picture at its own size in the middle of a transparent one; what doesn't fit is cut evenly.</summary>
    public static SKBitmap ModifyPicSize(SKBitmap picture, int width, int height)
    {
        var resized = Blank(width, height);
        using var canvas = new SKCanvas(resized);
        using var copying = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.DrawBitmap(picture, (width - picture.Width) / 2, (height - picture.Height) / 2, SKSamplingOptions.Default, copying);
        return resized;
    }

    public static SKBitmap ModifyPicSize4(SKBitmap? picture) =>
        picture is null ? Blank(BlankSize, BlankSize) : ModifyPicSize(picture, RoundUpTo4(picture.Width), RoundUpTo4(picture.Height));

    public static Dictionary<string, SKBitmap> ModifyPicSize4ByDic(Dictionary<string, SKBitmap> pictures) =>
        pictures.ToDictionary(entry => entry.Key, entry => ModifyPicSize4(entry.Value));

    /// <summary>The smallest rectangle around all that is visible; empty if nothing is.</summary>
    public static SKRectI GetRect(SKBitmap picture)
    {
        var (left, top, right, bottom) = (picture.Width, picture.Height, 0, 0);
        foreach (var (index, _) in picture.Pixels.Index().Where(pixel => pixel.Item.Alpha != 0))
        {
            var (y, x) = Math.DivRem(index, picture.Width);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
        }
        return right == 0 ? SKRectI.Empty : new(left, top, right, bottom);
    }

    /// <summary>Recentres pictures on the size of their largest content. Those that have it already are left out.</summary>
    /// <exception cref="InvalidDataException">No picture has a visible pixel.</exception>
    public static Dictionary<string, SKBitmap> ModifyPicSizeByDic(Dictionary<string, SKBitmap> pictures)
    {
        if (pictures.Count == 0)
            return [];
        var contents = pictures.Values.Select(GetRect).ToList();
        var (width, height) = (RoundUpTo4(contents.Max(content => content.Width)), RoundUpTo4(contents.Max(content => content.Height)));
        if (width == 0)
            throw new InvalidDataException($"Nothing is visible in {string.Join(", ", pictures.Keys)}.");
        return pictures.Where(entry => (entry.Value.Width, entry.Value.Height) != (width, height))
            .ToDictionary(entry => entry.Key, entry => ModifyPicSize(entry.Value, width, height));
    }

    /// <summary>The pictures whose width or height is no multiple of 4.</summary>
    public static Dictionary<string, SKBitmap> PassSizefrom4(Dictionary<string, SKBitmap> pictures) =>
        pictures.Where(entry => entry.Value.Width % 4 != 0 || entry.Value.Height % 4 != 0).ToDictionary();

    /// <summary>Groups pictures by their folder.</summary>
    public static Dictionary<string, Dictionary<string, SKBitmap>> classifyBitmap(Dictionary<string, SKBitmap> pictures) =>
        pictures.GroupBy(entry => FolderOf(entry.Key)).ToDictionary(folder => folder.Key, folder => folder.ToDictionary());

    // Premultiplied alpha would round away the colour of faint pixels.
    private static SKBitmap Blank(int width, int height)
    {
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        picture.Erase(SKColors.Empty);
        return picture;
    }

    private static SKBitmap Decode(string path)
    {
        using var bytes = SKData.CreateCopy(File.ReadAllBytes(path));
        using var codec = SKCodec.Create(bytes) ?? throw new InvalidDataException($"{path} is no picture.");
        var picture = new SKBitmap(codec.Info);
        return codec.GetPixels(picture.Info, picture.GetPixels()) == SKCodecResult.Success
            ? picture
            : throw new InvalidDataException($"{path} is damaged.");
    }

    private static int RoundUpTo4(int length) => (length + 3) / 4 * 4;
}
