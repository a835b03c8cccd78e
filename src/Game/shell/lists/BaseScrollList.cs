using System.Collections;

namespace Pebblerun.Vesk.QuillrowScrollList;

/// <summary>What the three layouts share: the entries, and the one pass in each frame that brings the rows up to date.</summary>
public abstract partial class BaseScrollList : IScrollList
{
    protected readonly List<ScrollListItemModel> _itemModels = [];
    protected readonly Vec2 itemDefaultfSize;
    protected Vec2 viewportSize;

    private readonly ScrollListAdapter _proxy;
    private UpdateData _updateData;
    private int lastStartIndex;

    /// <summary>The view's content is docked at its upper left, as <see cref="Kit.ScrollList"/> makes it.</summary>
    protected BaseScrollList(ScrollView scrollRect, Template itemTemplate)
    {
        (this.scrollRect, this.itemTemplate) = (scrollRect, itemTemplate);
        Offset = Vec2.Zero;
        itemDefaultfSize = itemTemplate.Build().Size switch
        {
            (0, 0) => (100, 100),
            var (width, height) => new Vec2(width == 0 ? 1 : width, height == 0 ? 1 : height),
        };
        _proxy = scrollRect.GetOrAdd<ScrollListAdapter>();
        _proxy.isClickDown = false;
        _proxy.onUpdate += Update;
        scrollRect.Scrolled += OnScroll;
    }

    public event Action? onRebuildContent, onRefresh;

    /// <summary>The end of the list from which the visible rows keep their distance while the content changes its size.</summary>
    public enum EKeepPaddingType { NONE, START, END }

    public ScrollView scrollRect { get; }

    public Node content => scrollRect.Content;

    public bool setPosNoMark { get; set; }

    public int ItemCount => _itemModels.Count;

    public float ContentWidth => content.Width;

    public float ContentHeight => content.Height;

    /// <summary>How far the list is scrolled from its start.</summary>
    protected Vec2 Offset
    {
        get => content.AnchoredPosition * Flow;
        set => content.AnchoredPosition = value * Flow;
    }

    /// <summary>Content that stands on the view's lower edge stacks its rows upwards.</summary>
    private bool GrowsUpwards => (content.AnchorMin, content.AnchorMax, content.Pivot) is ((0, 0), (1, 0), (0, 0));

    /// <summary>The way in which the content moves as the offset grows.</summary>
    private Vec2 Flow => (-1, GrowsUpwards ? -1 : 1);

    public virtual void Add(object data)
    {
        _itemModels.Add(new(data, itemDefaultfSize));
        MarkDirty(isResizeContent: true);
    }

    public virtual void AddRange(IEnumerable datas)
    {
        foreach (var data in datas)
            Add(data);
    }

    public virtual void Insert(int index, object data)
    {
        _itemModels.Insert(index, new(data, itemDefaultfSize));
        MarkChangeAt(index);
    }

    public virtual bool Remove(object data)
    {
        var index = _itemModels.FindIndex(model => Equals(model.data, data));
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public virtual void RemoveAt(int index)
    {
        _itemModels.RemoveAt(index);
        MarkChangeAt(index);
    }

    public virtual T[] GetDatasCopy<T>() => [.. _itemModels.Select(model => (T)model.data)];

    public void SetContentSize(float width, float height) => content.Size = (width, height);

    /// <summary>Stops following the scroll view.</summary>
    public void Destroy() => scrollRect.Scrolled -= OnScroll;

    protected abstract void ResizeContent(UpdateData updateData);

    /// <summary>Shows the visible rows through <see cref="ShowItem"/>.</summary>
    protected abstract void Refresh(UpdateData updateData, out int startIndex);

    /// <summary>Settles a row's size with its model's, and tells whether the model changed.</summary>
    protected abstract bool AdjustmentItemSize(ScrollListItem item, ScrollListItemModel model);

    /// <summary>Sizes the content ahead of the update, so that a list can be filled and scrolled in one go.</summary>
    protected void ResizeIfPending()
    {
        if (!_updateData.isResizeContent || !MeasureViewport())
            return;
        ResizeContent(_updateData);
        _updateData.keepPaddingType = EKeepPaddingType.NONE;
    }

    private void OnScroll()
    {
        if (!setPosNoMark)
            MarkDirty(isResizeContent: false);
    }

    private void MarkChangeAt(int index) => MarkDirty(true, index <= lastStartIndex ? EKeepPaddingType.END : EKeepPaddingType.NONE);

    private void MarkDirty(bool isResizeContent, EKeepPaddingType keepPaddingType = EKeepPaddingType.NONE)
    {
        _updateData.isRefresh = true;
        _updateData.isResizeContent |= isResizeContent;
        if (keepPaddingType != EKeepPaddingType.NONE)
            _updateData.keepPaddingType = keepPaddingType;
    }

    private bool MeasureViewport() => (viewportSize = scrollRect.View.Size) != Vec2.Zero;

    private void Update()
    {
        FollowPageDrag();
        var work = _updateData;
        _updateData = default;
        if (!MeasureViewport())
        {
            MarkDirty(isResizeContent: true);
            return;
        }
        if (work.isResizeContent)
        {
            work.tempLastContentRect = content.Rect;
            ResizeContent(work);
            onRebuildContent?.Invoke();
        }
        if (work.isRefresh)
        {
            RefreshRows(work);
            onRefresh?.Invoke();
        }
        foreach (var (model, item) in _showingItems)
        {
            if (AdjustmentItemSize(item, model))
                MarkDirty(isResizeContent: true);
        }
    }

    /// <summary>The work that the next update has to do.</summary>
    protected struct UpdateData
    {
        public bool isResizeContent, isRefresh;
        public EKeepPaddingType keepPaddingType;
        public Rect tempLastContentRect;
    }
}
