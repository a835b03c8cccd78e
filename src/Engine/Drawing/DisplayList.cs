using System.Runtime.InteropServices;

namespace Pebblerun.Engine;

/// <summary>A node as it stands on the screen, with all that it inherits. Lengths are canvas units around the screen's centre.</summary>
internal record struct Placed(
    Node Node, Matrix3x2 Matrix, Rect Rect, Rect Clip, float Alpha, Material Material,
    bool IgnoresPointer, int Layer, int Order, int Index);

/// <summary>The active nodes, back to front: the order in which they are drawn, and the reverse of that in which they are hit.</summary>
internal sealed class DisplayList
{
    /// <summary>How many bits of a sorting key hold a node's place in the tree, below its order and above that its layer.</summary>
    private const int IndexBits = 24, OrderBits = 32, LayerBits = 64 - OrderBits - IndexBits;

    private readonly List<Placed> items = [];
    private Placed[] sorted = [];
    private ulong[] keys = [];
    private int lastCount;

    public ReadOnlySpan<Placed> Collect()
    {
        items.Clear();
        var screen = new Placed(null!, Matrix3x2.Identity, Screen.Canvas, Screen.Canvas, 1, Material.Normal, false, 0, 0, 0);
        for (var i = 0; i < Scenes.Loaded.Count; i++)
            Visit(Scenes.Loaded[i].Root, screen);
        Visit(Scenes.Kept.Root, screen);
        return Sorted(CollectionsMarshal.AsSpan(items));
    }

    /// <summary>
    /// The nodes by layer, then order, then place in the tree. A number sorts much faster than the nodes themselves, which are
    /// large, and a full board's effects put thousands of them on the screen.
    /// </summary>
    private ReadOnlySpan<Placed> Sorted(Span<Placed> placed)
    {
        if (placed.Length >= 1 << IndexBits || SortingLayers.Ranks > 1 << LayerBits)
        {
            placed.Sort(static (a, b) => (a.Layer, a.Order, a.Index).CompareTo((b.Layer, b.Order, b.Index)));
            return placed;
        }
        if (keys.Length < placed.Length)
            (keys, sorted) = (new ulong[placed.Length * 2], new Placed[placed.Length * 2]);
        for (var i = 0; i < placed.Length; i++)
        {
            var order = (uint)placed[i].Order ^ 0x8000_0000;
            keys[i] = (ulong)placed[i].Layer << (OrderBits + IndexBits) | (ulong)order << IndexBits | (uint)placed[i].Index;
        }
        keys.AsSpan(0, placed.Length).Sort();
        for (var i = 0; i < placed.Length; i++)
            sorted[i] = placed[(int)(keys[i] & ((1 << IndexBits) - 1))];
        // Nodes that have left the screen are not kept alive here.
        if (lastCount > placed.Length)
            Array.Clear(sorted, placed.Length, lastCount - placed.Length);
        lastCount = placed.Length;
        return sorted.AsSpan(0, placed.Length);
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
