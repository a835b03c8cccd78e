namespace Pebblerun.Vesk.QuillrowScrollList;

/// <summary>Sits beside a scroll view, and makes a list of it when that is first asked for.</summary>
public abstract class ScrollListHolder<TList, TLayout> : Component where TList : BaseScrollList where TLayout : new()
{
    public Template itemTemplate = null!;
    public TLayout layout = new();

    private TList? list;

    public TList GetList() => list ??= CreateList(Require<ScrollView>());

    protected abstract TList CreateList(ScrollView view);
}

/// <summary>Holds a vertical list.</summary>
public sealed class QuillrowVerticalScrollList : ScrollListHolder<VerticalScrollList, VerticalLayoutSettings>
{
    protected override VerticalScrollList CreateList(ScrollView view) => new(view, itemTemplate, layout);
}

/// <summary>Holds a horizontal list.</summary>
public sealed class QuillrowHorizontalScrollList : ScrollListHolder<HorizontalScrollList, HorizontalLayoutSettings>
{
    protected override HorizontalScrollList CreateList(ScrollView view) => new(view, itemTemplate, layout);
}

/// <summary>Holds a grid.</summary>
public sealed class QuillrowGridScrollList : ScrollListHolder<GridScrollList, GridLayoutSettings>
{
    protected override GridScrollList CreateList(ScrollView view) => new(view, itemTemplate, layout);
}
