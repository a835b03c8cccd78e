namespace Pebblerun;

/// <summary>The base of a component that fills one recycling list.</summary>
public abstract class InitScrollBase : Component
{
    /// <summary>None until the list is first filled.</summary>
    public IScrollList? list { get; private set; }

    public virtual void initScroll(object? argument) { }

    public virtual void initScroll() { }

    public virtual void OnItemRender(ScrollListItem item, object data, bool isRefresh) { }

    public virtual void OnListRefresh() { }

    public virtual void OnRebuildContent() { }

    public virtual void Remove(object? argument) { }

    public virtual void Clear() { }

    /// <summary>Takes a new list as <see cref="list"/>, and binds its callbacks to the three hooks.</summary>
    protected IScrollList Adopt(IScrollList created)
    {
        created.onRenderItem += OnItemRender;
        created.onRebuildContent += OnRebuildContent;
        created.onRefresh += OnListRefresh;
        return list = created;
    }
}
