using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Pebblerun.Tests;

// Work between frames is shared by the whole process.
[Collection(nameof(SpareTime))]
public class DrawingTests
{
    private const string Red = "ff0000", Green = "00ff00", Blue = "0000ff", White = "ffffff", Black = "000000";

    [Fact]
    public void Layers_go_before_orders_and_orders_before_siblings() => Sandbox.Run(game =>
    {
        var (first, second) = (Sheet(Red), Sheet(Green));
        var parent = new Node().Holding(first);
        new Node().Holding(parent, second).Live();
        (Action Change, string Front)[] steps =
        [
            (() => { }, Green),
            (parent.MoveToFront, Red),
            (() => second.Ordered(5), Green),
            (() => parent.OnLayer(Layers.Bottom, -9), Red),
            (() => second.OnLayer(Layers.Top, -99), Green),
            (() => second.Node.LocalScale = (-1, -1, 0), Green),
            (() => second.Enabled = false, Red),
        ];
        Assert.All(steps, step =>
        {
            step.Change();
            Assert.Equal([step.Front], Pixels((0, 0)));
        });
    });

    [Fact]
    public void Clipping_opacity_materials_fills_and_holes_reach_the_pixels() => Sandbox.Run(game =>
    {
        Sheet(Black).Stretched().Live();
        // Each is 200 units square, and is looked at in its four quarters, in reading order.
        (SceneObject Part, string[] Quarters)[] cases =
        [
            (Picture(), [Red, Green, Blue, White]),
            (Picture().Scaled(-1, 1), [Green, Red, White, Blue]),
            (Picture().Turned(90), [Green, White, Red, Blue]),
            (Picture(image => image.Color = Color.Hex(0xff00ff)), [Red, Black, Blue, "ff00ff"]),
            (Picture(image => image.Scroll = 0.5f), [Green, Red, White, Blue]),
            (Picture(image => image.Fill = 0.5f), [Red, Black, Blue, Black]),
            (Picture(image => (image.Fill, image.FillFrom) = (0.5f, FillFrom.Top)), [Red, Green, Black, Black]),
            (Picture(image => (image.Fill, image.FillFrom) = (0.25f, FillFrom.Clock)), [Black, Green, Black, Black]),
            (Picture(image => image.SliceBorder = 90).Sized(900, 200).At(-370, 0), [Red, Green, Blue, White]),
            (new Node().At(50, 50).Clipping().Holding(Sheet(Red).Sized(900)), [Black, Red, Black, Black]),
            (Clipped((100, 0), Clipped((-100, 100), Sheet(Red).Sized(900))), [Black, Red, Black, Black]),
            (new Node().Faded(0.5f).Holding(Sheet(White).Faded(0.4f)), ["333333", "333333", "333333", "333333"]),
            (Sheet(Red).Holding(Picture(image => image.Material = Material.Additive)), [Red, "ffff00", "ff00ff", White]),
            (new Overlay(Color.White) { Holes = { Hole.Circle((-50, -50), 30) } }.Sized(200), [White, White, Black, White]),
            // Turned bitmaps, and scaled ones that are tinted or added, are filtered straight into the window's pixels on the CPU.
            (new Node().At(50, 50).Clipping().Holding(Plain(Red).Sized(900).Turned(30)), [Black, Red, Black, Black]),
            (Sheet(Red).Holding(Plain(White, image => (image.Color, image.Material) = (Color.Hex(0x00ff00), Material.Additive))
                .Sized(900).Turned(-30)), ["ffff00", "ffff00", "ffff00", "ffff00"]),
            (Plain(White, image => image.Color = Color.Hex(0xff00ff), 20, 300).Sized(20, 300).At(0, -50).Turned(90), [Black, Black, "ff00ff", "ff00ff"]),
            (Sheet(Red).Holding(Plain(White, image => (image.Color, image.Material) = (Color.Hex(0x00ff00), Material.Additive))
                .Sized(900).Scaled(0.7f)), ["ffff00", "ffff00", "ffff00", "ffff00"]),
            (Plain(White, image => image.Color = Color.Hex(0xff00ff)).Sized(900).Scaled(0.7f, 0.4f), ["ff00ff", "ff00ff", "ff00ff", "ff00ff"]),
            (new Triangle(), [Black, Black, Black, Green]),
        ];
        Assert.All(cases, each =>
        {
            each.Part.Live();
            var seen = Pixels((-50, 50), (50, 50), (-50, -50), (50, -50));
            each.Part.Node.DestroyNow();
            Assert.Equal(each.Quarters, seen);
        });

        // Faded, a bitmap lets through what is under it, by the same share in every channel: turned or enlarged, as the CPU
        // filters it straight into the pixels, and made smaller, as the library draws it from a bitmap that is marked opaque,
        // while it is scaled and once it is copied pixel for pixel.
        Func<Image>[] fadedCases = [() => Plain(Red).Sized(900).Turned(45), () => Plain(Red).Sized(900).Scaled(1.2f), () => Plain(Red).Sized(900).Scaled(0.7f)];
        foreach (var make in fadedCases)
        {
            var faded = make().Faded(0.5f).Live();
            var halves = Enumerable.Range(0, 12).Select(_ => SKColor.Parse(Pixels((-50, 50))[0])).ToList();
            faded.Node.DestroyNow();
            Assert.All(halves, half => Assert.True(half is { Red: >= 126 and <= 129, Green: 0, Blue: 0 }, $"{half}"));
        }

        new Node { Material = Material.Grey }.Holding(Picture()).Live();
        var grey = SKColor.Parse(Pixels((-50, 50))[0]);
        Assert.True(grey.Red == grey.Green && grey.Red is > 50 and < 200);

        static Node Clipped(Vec2 at, SceneObject child) => new Node().At(at.X, at.Y).Sized(200).Clipping().Holding(child);
    });

    [Fact]
    public void Bitmaps_drawn_straight_into_the_pixels_reach_as_far_as_the_library_draws_them() => Sandbox.Run(game =>
    {
        Sheet(Black).Stretched().Live();
        // Filled to the edges of their bitmaps, where the library draws the half pixel beyond the outer pixels' centres, or kept
        // inside a blank edge: turned, one a pixel wide, scaled with a tint, mirrored or added, faded and enlarged or made smaller,
        // and copied with a tint.
        Func<Image>[] parts =
        [
            () => Plain(White).Sized(60, 26).Turned(30),
            () => Plain(White, width: 16, height: 200).Sized(16, 200).Turned(90),
            () => Plain(White, width: 2, height: 100).Sized(2, 100).Turned(30),
            () => Plain(White, image => image.Color = Color.Hex(0xff00ff)).Sized(40).Scaled(1.29f),
            () => Plain(White, image => image.Color = Color.Hex(0xffff00)).Sized(30, 40).Scaled(-1.2f, -0.6f),
            () => Plain(White, image => image.Material = Material.Additive).Sized(44).Scaled(0.7f, 1.23f),
            () => Plain(White).Sized(40).Scaled(1.27f).Faded(0.6f),
            () => Framed().Sized(50).Scaled(0.8f).Faded(0.7f),
            () => Framed().Sized(50).Turned(-20),
            () => Plain(White, image => image.Color = Color.Hex(0x00ffff)).Sized(41),
        ];
        // Half a pixel to a unit: a shift of the point from none to three quarters of a pixel, across and down.
        float[] shifts = [0, 0.26f, 1, 1.54f];
        foreach (var (row, make) in parts.Index())
        {
            foreach (var (column, shift) in shifts.Index())
                make().At(-390 + 260 * column + shift, 860 - 190 * row - shifts[^(column + 1)]).Live();
        }

        using var straight = Drawn(SKColorType.Bgra8888);
        using var library = Drawn(SKColorType.Rgba8888);
        using var asStraight = library.Copy(SKColorType.Bgra8888);
        // The two ways of filtering differ by a few levels; a column that one leaves out, by all of them.
        var apart = Enumerable.Range(0, straight.Height)
            .SelectMany(y => Enumerable.Range(0, straight.Width).Select(x => new Int2(x, y)))
            .Where(at => Difference(straight.GetPixel(at.X, at.Y), asStraight.GetPixel(at.X, at.Y)) > 40)
            .ToHashSet();
        // A missing or extra column or row is a line of pixels. A pixel alone, and there are few, is one whose centre lies a hair
        // from a turned edge, which the library rounds to a 64th of a pixel before it finds the pixels whose centres lie inside.
        var inLines = apart.Where(at => apart.Any(other => other != at && Math.Abs(other.X - at.X) <= 1 && Math.Abs(other.Y - at.Y) <= 1)).ToList();
        Assert.True(inLines.Count == 0, $"{inLines.Count} pixels in lines differ, first at " + string.Join(", ", inLines.Take(8)
            .Select(at => $"{at}: {straight.GetPixel(at.X, at.Y)} for {asStraight.GetPixel(at.X, at.Y)}")));
        Assert.True(apart.Count < 16, $"{apart.Count} pixels differ");

        // A picture on the CPU in pixels of another order is drawn by the library alone.
        static SKBitmap Drawn(SKColorType type)
        {
            var bitmap = new SKBitmap(new SKImageInfo(Window.WindowWidth, Window.WindowHeight, type, SKAlphaType.Premul));
            using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            Renderer.Draw(surface, Window);
            return bitmap;
        }

        static int Difference(SKColor a, SKColor b) =>
            new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs);

        static Image Framed() => new(Sprite.FromDrawing("framed", Encoding.UTF8.GetBytes($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 50 50"><path d="M6 6h38v38H6z" fill="#{White}"/></svg>
            """)));
    });

    [Fact]
    public void A_scaled_picture_looks_the_same_before_and_after_it_is_copied_pixel_for_pixel() => Sandbox.Run(game =>
    {
        Sheet(Black).Stretched().Live();
        (SceneObject Part, string[] Quarters)[] cases =
        [
            (Picture().Scaled(0.7f), [Red, Green, Blue, White]),
            (Picture().Scaled(-0.7f, 0.7f), [Green, Red, White, Blue]),
            (new Node().Scaled(0.35f).Holding(Picture().Scaled(2)), [Red, Green, Blue, White]),
            (Picture(image => image.Color = Color.Hex(0xff00ff)), [Red, Black, Blue, "ff00ff"]),
            (new Node { Material = Material.Grey }.Holding(Picture(image => image.Color = Color.Hex(0xff00ff))), Grey(Picture())),
        ];
        Assert.All(cases, each =>
        {
            each.Part.Live();
            var pictures = Enumerable.Range(0, 12).Select(_ => Pixels((-30, 30), (30, 30), (-30, -30), (30, -30))).ToList();
            each.Part.Node.DestroyNow();
            Assert.All(pictures, seen => Assert.Equal(each.Quarters, seen));
        });

        // A bitmap that has taken on one tint must not be copied for another.
        var tinted = Picture(image => image.Color = Color.Hex(0xff00ff)).Live();
        Enumerable.Range(0, 12).ToList().ForEach(_ => Pixels(Vec2.Zero));
        tinted.Color = Color.Hex(0x00ffff);
        Assert.Equal([Black, Green, Blue, "00ffff"], Pixels((-50, 50), (50, 50), (-50, -50), (50, -50)));

        static string[] Grey(SceneObject part)
        {
            new Node { Material = Material.Grey }.Holding(part).Live();
            var seen = Pixels((-30, 30), (30, 30), (-30, -30), (30, -30));
            part.Node.Parent!.DestroyNow();
            return seen;
        }
    });

    [Fact]
    public void Text_shows_its_outline_and_its_colour_tags_and_survives_any_character() => Sandbox.Run(game =>
    {
        var style = new TextStyle(300, Color.White) { Outline = Color.Hex(0x0000ff), OutlineWidth = 0.1f };
        var label = new Label("H<color=#ff0000>H</color>", style) { HasMarkup = true }.Live();
        Assert.Superset(new HashSet<string> { White, Red, Blue }, MiddleLine());

        (label.HasMarkup, label.Text) = (false, "<color=#ff0000>H\ud800你👍🏽\0");
        Assert.DoesNotContain(Red, MiddleLine());

        static HashSet<string> MiddleLine() => [.. Pixels([.. Enumerable.Range(-130, 260).Select(x => new Vec2(4 * x, 0))])];
    });

    [Fact]
    public void Nothing_is_drawn_beside_the_screen_in_a_wide_window() => Sandbox.Run(game =>
    {
        Sheet(Red).Sized(9000).Live();
        using var picture = SKBitmap.Decode(Renderer.TakePicture(new(400, 192)));
        Assert.Equal(Enumerable.Range(146, 108), Enumerable.Range(0, 400).Where(x => picture.GetPixel(x, 96) == SKColors.Red));
    });

    [Fact]
    public void New_art_is_baked_between_frames_and_shown_a_little_later_but_what_is_on_show_never_waits() => Sandbox.Run(game =>
    {
        Sheet(Black).Stretched().Live();
        var square = Plain(Red).Sized(200).Live();
        Assert.Equal(Black, Paced());
        SpareTime.Use(TimeSpan.FromMilliseconds(50));
        Assert.Equal(Red, Paced());
        square.Sized(300);
        Assert.Equal(Red, Paced());

        // Without time between frames it is baked in a frame after all.
        square.Node.DestroyNow();
        Plain(Blue).Sized(200).Live();
        Assert.Equal([Black, Black, Black, Blue], Enumerable.Range(0, 4).Select(_ => Paced()));

        // A text may change in every frame, and is never left out, unless it hardly shows, as a window's first picture as it fades in.
        var text = new Label("H", new TextStyle(300, Color.White)).Live();
        Assert.Equal(White, Paced());
        text.Node.DestroyNow();
        var faint = new Label("H", new TextStyle(300, Color.White)).Live();
        faint.Node.Alpha = 0.05f;
        Assert.Equal(Blue, Paced());
        SpareTime.Use(TimeSpan.FromMilliseconds(50));
        Assert.NotEqual(Blue, Paced());
        faint.Node.DestroyNow();

        // A tint that holds gets a copy of its own between frames, and shows tinted as before until then.
        Plain(White, image => image.Color = Color.Hex(0x00ff00)).Sized(200).Live();
        Paced();
        SpareTime.Use(TimeSpan.FromMilliseconds(50));
        var bakes = DrawingTally.Bakes;
        Assert.All(Enumerable.Range(0, 12).Select(_ => Paced()), seen => Assert.Equal(Green, seen));
        Assert.Equal(bakes, DrawingTally.Bakes);
        SpareTime.Use(TimeSpan.FromMilliseconds(50));
        Assert.Equal(bakes + 1, DrawingTally.Bakes);
        Assert.Equal(Green, Paced());

        static string Paced()
        {
            var viewport = new Viewport(270, 480);
            using var surface = SKSurface.Create(new SKImageInfo(270, 480, SKColorType.Bgra8888, SKAlphaType.Premul));
            Renderer.Draw(surface, viewport, hasTimeBetweenFrames: true);
            using var pixels = surface.PeekPixels();
            var at = viewport.ToWindow(Screen.Center);
            return $"{pixels.GetPixelColor((int)at.X, (int)at.Y)}"[3..];
        }
    });

    [Fact]
    public void A_cooked_drawing_is_drawn_only_while_it_is_of_the_drawing_as_it_now_is()
    {
        var (red, blue) = (Square(Red), Square(Blue));
        var cookedBlue = CookedDrawing.Cook(blue, "square");
        byte[] blueAsRed = [.. SHA256.HashData(red), .. cookedBlue.AsSpan(SHA256.HashSizeInBytes)];
        byte[] broken = [.. SHA256.HashData(red), .. "not a picture"u8];
        string ColourOf(byte[]? cooked) =>
            Convert.ToHexStringLower(Sprite.FromDrawing("square", red, () => cooked).ToRgba(4, 4).AsSpan(20, 3));

        Assert.Equal(Red, ColourOf(CookedDrawing.Cook(red, "square")));
        Assert.Equal(Blue, ColourOf(blueAsRed));
        Assert.All(new[] { null, cookedBlue, broken, [] }, cooked => Assert.Equal(Red, ColourOf(cooked)));

        static byte[] Square(string color) => Encoding.UTF8.GetBytes(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><path d="M0 0h4v4H0z" fill="#{color}"/></svg>""");
    }

    [Fact]
    public void A_bitmap_whose_header_asks_for_more_pixels_than_are_ever_baked_is_refused()
    {
        Assert.Equal(new Vec2(4096, 1), Sprite.FromBitmap("wide", Bitmap(4096, 1)).Size);
        Assert.All([(4097, 1), (1, 4097), (30_000, 30_000)],
            sides => Assert.Throws<InvalidDataException>(() => Sprite.FromBitmap("huge", Bitmap(sides.Item1, sides.Item2))));

        // The header of an uncompressed bitmap, with no pixels after it.
        static byte[] Bitmap(int width, int height)
        {
            int[] header = [54, 40, width, height, 0x0018_0001, 0, 0, 0, 0, 0, 0];
            return [.. "BM"u8, .. BitConverter.GetBytes(54), .. new byte[4], .. MemoryMarshal.AsBytes(header.AsSpan())];
        }
    }

    [Fact]
    public void A_picture_drawn_in_bands_has_every_pixel_of_one_drawn_whole() => Sandbox.Run(game =>
    {
        // Five colours with no line or square, and two rainbows, whose swap clears the board with shards flying.
        Int2[] rainbows = [(4, 5), (5, 5)];
        var rows = Enumerable.Range(0, gameConstData.gridSizeH).Select(y => string.Join(' ', Enumerable.Range(0, gameConstData.gridSizeW)
            .Select(x => rainbows.Contains((x, y)) ? (int)GRID_ID.ID_RAINBOOM : (x + 2 * y) % 5 + 1)));
        game.EnterBoard(new Sketch(string.Join(" / ", rows)) { Moves = 20 });
        game.Settle();
        game.SwapCells(rainbows[0], rainbows[1]);
        game.Step(30);
        // Over it, across the bands' edges: text, a tinted turned sprite, one cut to a part of it, and a dim sheet.
        new Label("Bands 1234567890", new TextStyle(70, Color.White) { Outline = Color.Black, OutlineWidth = 0.1f }).Sized(900, 100).At(0, 10).Live();
        new Image("app_icon") { Color = Color.Hex(0xffcc66) }.Sized(420).At(-200, -300).Turned(33).Faded(0.8f).Live();
        new Image("app_icon") { Fill = 0.7f, FillFrom = FillFrom.Top }.Sized(380).At(250, 420).Live();
        new Overlay(new Color(0, 0, 0, 0.4f)).Sized(1080, 700).At(0, -200).Live();
        game.Step();
        AssertBandsMatch();

        // A path or a blur smoothed at its edges keeps the picture in one band.
        new Overlay(new Color(0, 0, 0, 0.5f)) { Holes = { Hole.Circle((0, 100), 230) }, Softness = 60 }.Stretched().Live();
        new Image("app_icon") { Fill = 0.7f, FillFrom = FillFrom.Clock }.Sized(380).At(-250, 420).Live();
        game.Step();
        AssertBandsMatch();

        static void AssertBandsMatch()
        {
            // Pictures in a row each count towards a size's steady bitmap: those compared are drawn once that has settled.
            for (var i = 0; i < 10; i++)
                Renderer.TakePicture(Window);
            var whole = PixelsInBands(1);
            Assert.All(new[] { 2, 3, 7, 16 }, bands => Assert.True(whole.SequenceEqual(PixelsInBands(bands)), Differences(whole, PixelsInBands(bands), bands)));
            Assert.True(whole.SequenceEqual(PixelsInBands(1)));
        }

        // Where they differ, by how much.
        static string Differences(byte[] whole, byte[] banded, int bands)
        {
            var apart = whole.Zip(banded, (a, b) => Math.Abs(a - b)).Where(difference => difference > 0).ToList();
            return $"In {bands} bands, {apart.Count} channels differ, by up to {apart.DefaultIfEmpty().Max()}";
        }

        static byte[] PixelsInBands(int bands)
        {
            Renderer.Bands = bands;
            using var picture = SKBitmap.Decode(Renderer.TakePicture(Window));
            return picture.Bytes;
        }
    });

    private static Viewport Window => new(540, 960);

    private static Overlay Sheet(string color) => new Overlay(Color.Hex(Convert.ToInt32(color, 16))).Sized(200);

    private static Image Picture(Action<Image>? change = null)
    {
        var image = new Image(Sprite.FromDrawing("quarters", Encoding.UTF8.GetBytes($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200">
              <path d="M0 0h200v200H0z" fill="#{White}"/><path d="M0 0h120v120H0z" fill="#{Red}"/>
              <path d="M120 0h80v120h-80z" fill="#{Green}"/><path d="M0 120h120v80H0z" fill="#{Blue}"/>
            </svg>
            """)));
        change?.Invoke(image);
        return image;
    }

    private static Image Plain(string color, Action<Image>? change = null, int width = 20, int height = 20)
    {
        var image = new Image(Sprite.FromDrawing("plain" + color, Encoding.UTF8.GetBytes($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}"><path d="M0 0h{width}v{height}H0z" fill="#{color}"/></svg>
            """)));
        change?.Invoke(image);
        return image;
    }

    /// <summary>The colours at points around the screen's centre.</summary>
    private static string[] Pixels(params Vec2[] points)
    {
        var viewport = new Viewport(270, 480);
        using var picture = SKBitmap.Decode(Renderer.TakePicture(viewport));
        var pixels = points.Select(point => viewport.ToWindow(Screen.Center + point));
        return [.. pixels.Select(at => $"{picture.GetPixel((int)at.X, (int)at.Y)}"[3..])];
    }

    private sealed class Triangle : Graphic
    {
        protected override void Draw(Painter painter) =>
            painter.FillTriangles([.. new Vec2[] { (0, 0), (200, 0), (0, -200) }.Select(corner => (corner, new Color(0, 1, 0)))]);
    }
}
