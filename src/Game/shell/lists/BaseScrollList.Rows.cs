/*
 * Turns the visible entries into rows, and reuses rows instead of building new ones. In a pass,
 * RefreshRows sets the last pass's rows aside in previousItems, and the layout's Refresh calls
 * ShowItem for each entry in view. CreateItem then takes the entry's old row, a matching spare,
 * the oldest spare or a new instance, in that order. Rows that nobody claimed go to the pool or
 * are destroyed.
 */
namespace Pebblerun.Vesk.QuillrowScrollList;

// The rows: shown, resting in the pool, or destroyed.
public abstract partial class BaseScrollList
{
    /// <summary>
    /// Checked only when a pass retires rows; Clear pools its rows whatever their number.
    /// </summary>
    public int recycleCountLimit = 5;

    private readonly Template itemTemplate;
    private readonly List<ScrollListItem> _recycledItems = [];
    /// <summary>
    /// Outside a pass previousItems is empty, so swapping the two gives the new pass an empty
    /// _showingItems.
    /// </summary>
    private Dictionary<ScrollListItemModel, ScrollListItem> _showingItems = [], previousItems = [];

    public event ItemBeforeReuseDelegate? onItemBeforeReuse;

    public event RenderItemDelegate? onRenderItem;

    public bool CheckItemShowing(int index) => _showingItems.Values.Any(item => item.index == index);

    public virtual void Clear()
    {
        foreach (var item in TakeAllRows())
            Recycle(item);
        MarkDirty(isResizeContent: true);
    }

    public virtual void RemoveObj() => TakeAllRows().ForEach(static item => item.Node.Destroy());

    /// <summary>Puts the row of an entry at a distance from the list's start.</summary>
    protected ScrollListItem ShowItem(int index, Vec2 position)
    {
        var model = _itemModels[index];
        var item = _showingItems[model] = CreateItem(model, index);
        // Flow turns a distance into an anchored position: (0, 120) becomes (0, -120) in a list
        // that runs down, and stays (0, 120) in one that grows upwards.
        item.Node.AnchoredPosition = -position * Flow;
        return item;
    }

    private void RefreshRows(UpdateData work)
    {
        (previousItems, _showingItems) = (_showingItems, previousItems);
        Refresh(work, out lastStartIndex);
        RecycleUselessItems();
    }

    private ScrollListItem CreateItem(ScrollListItemModel model, int index)
    {
        // The index must match too. After an insert at 0 the old rows carry outdated indexes, so
        // they are left for the pool and their entries are rendered again.
        if (previousItems.TryGetValue(model, out var item) && item.index == index)
        {
            previousItems.Remove(model);
            return item;
        }
        // A spare with the same index and data keeps its name and size, and is rendered with
        // isFresh false.
        var match = _recycledItems.FindLastIndex(spare => spare.index == index && Equals(spare.data, model.data));
        item = match >= 0 ? TakeSpare(match) : BlankItem();
        if (match < 0)
            (item.Node.Name, item.index, item.data, item.Node.Size) = ($"item_{index}", index, model.data, model.Size);
        item.SetActive(true);
        // One row that can't be filled must not cost the list the others.
        Log.Guard(() => onRenderItem?.Invoke(item, model.data, isFresh: match < 0));
        return item;
    }

    private ScrollListItem BlankItem()
    {
        if (_recycledItems.Count == 0)
            return itemTemplate.Instantiate(content).Docked(GrowsUpwards ? Anchor.BottomLeft : Anchor.TopLeft).Add<ScrollListItem>();
        // Spares are added at the end, so place 0 has rested longest, and the recent ones stay
        // available for a match.
        var item = TakeSpare(0);
        onItemBeforeReuse?.Invoke(item);
        return item;
    }

    private ScrollListItem TakeSpare(int place)
    {
        var item = _recycledItems[place];
        _recycledItems.RemoveAt(place);
        return item;
    }

    private void RecycleUselessItems()
    {
        // With a limit of 5, three spares and four unclaimed rows, two are pooled and two
        // destroyed.
        foreach (var item in previousItems.Values)
        {
            if (_recycledItems.Count < recycleCountLimit)
                Recycle(item);
            else
                item.Node.Destroy();
        }
        previousItems.Clear();
    }

    private void Recycle(ScrollListItem item)
    {
        item.SetActive(false);
        _recycledItems.Add(item);
    }

    /// <summary>Forgets the entries, and gives every row that is left, the newest first.</summary>
    private List<ScrollListItem> TakeAllRows()
    {
        // ToList is needed before the clearing below, since the query is lazy and would find its
        // sources empty.
        var rows = _showingItems.Values.Concat(_recycledItems).Where(item => item.IsAlive).ToList();
        _recycledItems.Clear();
        _showingItems.Clear();
        _itemModels.Clear();
        return [.. rows.OrderByDescending(item => item.Node.SiblingIndex)];
    }
}
