using System.Runtime.InteropServices;

namespace Pebblerun.Engine;

/// <summary>A node as it stands on the screen, with all that it inherits. Lengths are canvas units around the screen's centre.</summary>
internal record struct Placed(
    Node Node, Matrix3x2 Matrix, Rect Rect, Rect Clip, float Alpha, Material Material,
    bool IgnoresPointer, int Layer, int Order, int Index);

/// <summary>The active nodes, back to front: the order in which they are drawn, and the reverse of that in which they are hit.</summary>
internal sealed class DisplayList
{
    private readonly List<Placed> items = [];

    public ReadOnlySpan<Placed> Collect()
    {
        items.Clear();
        var screen = new Placed(null!, Matrix3x2.Identity, Screen.Canvas, Screen.Canvas, 1, Material.Normal, false, 0, 0, 0);
        for (var i = 0; i < Scenes.Loaded.Count; i++)
            Visit(Scenes.Loaded[i].Root, screen);
        Visit(Scenes.Kept.Root, screen);

        var sorted = CollectionsMarshal.AsSpan(items);
        sorted.Sort(static (a, b) => (a.Layer, a.Order, a.Index).CompareTo((b.Layer, b.Order, b.Index)));
        return sorted;
    }

    private void Visit(Node node, in Placed parent)
    {
        if (!node.IsActiveInTree)
            return;
        var placed = new Placed(
            node,
            node.MatrixIn(parent.Rect) * parent.Matrix,
            node.RectIn(parent.Rect),
            parent.Clip,
            parent.Alpha * Maths.Clamp01(node.Alpha),
            node.Material ?? parent.Material,
            parent.IgnoresPointer || node.IgnoresPointer,
            node.SortingLayer is { } layer ? SortingLayers.Rank(layer) : parent.Layer,
            node.SortingOrder ?? parent.Order,
            items.Count);
        if (node.Components.Count > 0)
            items.Add(placed);
        if (node.ClipsChildren)
            placed.Clip = placed.Clip.Intersection(placed.Rect.Bounds(placed.Matrix));
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], placed);
    }
}
