namespace Pebblerun;

public static partial class Kit
{
    /// <summary>A clipped view over a column that grows with what it holds.</summary>
    public static ScrollView ScrollColumn(float width, float height, float gap, params IEnumerable<SceneObject> rows)
    {
        var content = new Column { Gap = gap, Padding = gap, FitsContent = true }.Sized(width, 0).Docked(Anchor.Top).Holding(rows);
        return new CustomScrollRect { Content = content.Node }.Sized(width, height).Clipping().Holding(content);
    }

    /// <summary>An empty view for a recycling list. Rows start at its upper left corner, so make it as wide as they are.</summary>
    public static ScrollView ScrollList(float width, float height, bool horizontal = false)
    {
        var content = new Node("Content").Sized(width, height).Docked(Anchor.TopLeft);
        // Content and viewport share a pivot, so that the local position (0, 0) is the list's start too.
        return new CustomScrollRect { Content = content, Horizontal = horizontal, Vertical = !horizontal }.Sized(width, height).Holding(
            new Node("Viewport").Pivoted(Anchor.TopLeft).Stretched().Clipping().Holding(content));
    }

    /// <summary>The same for a horizontal list of pages, which only a drag or the code turns.</summary>
    public static ScrollView Pager(float width, float height)
    {
        var view = ScrollList(width, height, horizontal: true);
        view.HasInertia = view.FollowsWheel = false;
        return view;
    }
}
