namespace Pebblerun;

// Rectangles, touches and pictures.
public static partial class Tools
{
    /// <summary>A node's rectangle in world units. A negative scale gives it a negative size.</summary>
    public static Rect WorldRect(Node element)
    {
        var size = element.Size * element.WorldScale.XY / Screen.UnitsPerWorldUnit;
        return new(element.Position.XY - size * element.Pivot, size);
    }

    /// <summary>Rectangles that only touch do not overlap.</summary>
    public static bool Overlaps(Node a, Node b, bool allowInverse = false)
    {
        var (one, other) = (Upright(WorldRect(a)), Upright(WorldRect(b)));
        return other.Max.X > one.Min.X && other.Min.X < one.Max.X && other.Max.Y > one.Min.Y && other.Min.Y < one.Max.Y;

        Rect Upright(Rect rect) => allowInverse ? Rect.Around(rect.Center, (MathF.Abs(rect.Width), MathF.Abs(rect.Height))) : rect;
    }

    public static Vec2 GetPreferredSize(Node obj)
    {
        obj.Get<Layout>()?.Arrange();
        return (HandleSelfFittingAlongAxis(0, obj), HandleSelfFittingAlongAxis(1, obj));
    }

    /// <summary>The width (0) or height (1) that a node's text or layout asks for.</summary>
    public static float HandleSelfFittingAlongAxis(int axis, Node obj)
    {
        var size = obj.Get<Label>()?.Measure(obj.Width) ?? obj.Require<Layout>().Node.Size;
        return axis == 0 ? size.X : size.Y;
    }

    /// <summary>How much larger than the screen a node is, and never less than 1.</summary>
    public static Vec2 canvasScale(Node canvasChild) =>
        (MathF.Max(canvasChild.Width / Screen.Width, 1), MathF.Max(canvasChild.Height / Screen.Height, 1));

    /// <summary>The way from a node to a world point, along the node's own axes.</summary>
    public static Vec3 GetRelativePosition(Node origin, Vec3 position)
    {
        return (Along((1, 0, 0)), Along((0, 1, 0)), Along((0, 0, 1)));

        float Along(Vec3 axis) => Vec3.Dot(position - origin.Position, origin.ToWorldDirection(axis));
    }

    /// <summary>The colliders at a screen point, or at a world point unless <paramref name="isUI"/>; none if there are none.</summary>
    public static List<Collider>? TouchChecker(Vec3 mouseposition, bool isUI) =>
        Collider.Around(isUI ? Screen.ToWorld(mouseposition.XY) : mouseposition) is [_, ..] hits ? hits : null;

    public static Node? DontTransTouchChecker(Vec2 mouseposition) => TouchCircleCheckers(mouseposition, 0).FirstOrDefault();

    /// <summary>Of the colliders near a screen point, the one whose node is nearest; the later one of equals.</summary>
    public static Node? TouchCircleChecker(Vec2 mouseposition, float radius) =>
        Enumerable.Reverse(TouchCircleCheckers(mouseposition, radius))
            .MinBy(node => Vec3.Distance(node.Position, Screen.ToWorld(mouseposition)));

    public static List<Node> TouchCircleCheckers(Vec2 mouseposition, float radius) =>
        Collider.Around(Screen.ToWorld(mouseposition), radius).ConvertAll(collider => collider.Node);

    /// <summary>Sets the opacity of every shown graphic of a branch that is not fully transparent.</summary>
    public static void changeAlpha(Node obj, float alphaValue)
    {
        foreach (var graphic in obj.GetAllInTree<Graphic>().Where(graphic => graphic.Node.IsActiveInTree && graphic.Color.A != 0))
            graphic.FadeTo(alphaValue, 0);
    }

    /// <summary>Outlines a world rectangle for a moment, when the developer panel is on.</summary>
    public static void DebugDrawRect(Vec3 pos, Rect rect, Color color)
    {
        if (!ConfigDev.i.IsShowTest)
            return;
        var size = rect.Size * Screen.UnitsPerWorldUnit;
        var outline =
            new Overlay(color) { Holes = { new(Rect.Around(Vec2.Zero, size).Grown(-2)) } }.Sized(size.X, size.Y).OnLayer(Layers.Platform);
        outline.Node.KeepAcrossScenes();
        outline.Node.Position = pos + rect.Center;
        outline.Node.Destroy(Time.FixedStep);
    }

    /// <summary>A routine that downloads a picture into an image. After a failure the image keeps what it had.</summary>
    public static IEnumerable<Wait> LoadImage(string url, Image img)
    {
        var download = Web.Send(WebRequest.Get(url));
        yield return Wait.For(download);
        try
        {
            img.Sprite = download.Result!.IsOk
                ? Sprite.FromBitmap(url, download.Result.Body)
                : throw new InvalidDataException(download.Result.Error);
        }
        catch (InvalidDataException fault)
        {
            Log.Error($"The picture {url} could not be loaded: {fault.Message}");
        }
    }

    /// <summary>Sets a scroll view up as a recycling grid. A width or height of -1 is the cell template's own.</summary>
    public static async Task<ScrollLoopController> setScrollAsync(
        ScrollLoopController? scroll, ScrollView rect, AssetKey scrollObj, Vec2 cellOffset, float scrollSizeW = -1, float scrollSizeH = -1)
    {
        var grid = scroll.OrNull() ?? rect.Node.Add<ScrollLoopController>();
        grid.scrollRect = rect;
        Template? template = null;
        await UIHelper.loadT<Template>(scrollObj, loaded => template = loaded);
        grid.cellTemplate = template ?? throw new KeyNotFoundException($"There is no cell template \"{scrollObj}\".");
        var size = template.Build().Require<ScrollCell>().Node.Size;
        grid.CellSize = scrollSizeW != -1 ? (scrollSizeW, size.Y) : scrollSizeH != -1 ? (size.X, scrollSizeH) : size;
        grid.cellOffset = cellOffset;
        return grid;
    }
}
