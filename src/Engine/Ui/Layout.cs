namespace Pebblerun.Engine;

/// <summary>Places its node's active children at the end of every frame. It never changes their sizes.</summary>
public abstract class Layout : Component
{
    private readonly List<Node> placed = [];

    public float Gap { get; set; }

    public float Padding { get; set; }

    /// <summary>Where the children lie as a block, and each across its line; one of <see cref="Anchor"/>.</summary>
    public Vec2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the node takes the length of what it holds.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children now, for code that needs their positions before the frame ends.</summary>
    public void Arrange()
    {
        placed.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.IsActive)
                continue;
            if (child.Get<Layout>() is { Enabled: true, FitsContent: true } inner)
                inner.Arrange();
            placed.Add(child);
        }
        Arrange(placed);
    }

    protected internal override void OnLayout() => Arrange();

    private protected abstract void Arrange(List<Node> children);

    /// <summary>Where a block of that size lies, after the node has been fitted to it along the given axes.</summary>
    private protected Rect BlockOf(Vec2 size, Vec2 fittedAxes)
    {
        if (FitsContent)
            Node.Size = (size + Vec2.One * (2 * Padding)) * fittedAxes + Node.Size * (Vec2.One - fittedAxes);
        var room = Node.Rect.Grown(-Padding);
        return new(room.Min + (room.Size - size) * Alignment, size);
    }

    private protected void Place(Node child, Rect slot, Vec2 alignment) =>
        child.LocalPosition = slot.Min + (slot.Size - child.Size) * alignment + child.Pivot * child.Size;
}
