namespace Pebblerun.Vesk.QuillrowScrollList;

/// <summary>What a list keeps for each of its entries, shown or not.</summary>
public sealed class ScrollListItemModel(object data, Vec2 size)
{
    public readonly object data = data;
    public float width = size.X, height = size.Y;

    public Vec2 Size => (width, height);
}

/// <summary>Sits on every row of a list. A row that is given another length while it is filled pushes the later rows on.</summary>
public sealed class ScrollListItem : Component
{
    public int index;
    public object data = null!;

    public Node rectTransform => Node;

    public float width
    {
        get => Node.Width;
        set => Node.Width = value;
    }

    public float height
    {
        get => Node.Height;
        set => Node.Height = value;
    }
}
