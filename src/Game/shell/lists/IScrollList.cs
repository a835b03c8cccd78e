using System.Collections;

namespace Pebblerun.Vesk.QuillrowScrollList;

public delegate void ItemBeforeReuseDelegate(ScrollListItem item);

/// <summary>Fills a row. It is not fresh when it comes back from the pool still showing this very data.</summary>
public delegate void RenderItemDelegate(ScrollListItem item, object data, bool isFresh);

/// <summary>Tells of a pager's move: whether it is the slow, animated one, and whether a drag began it.</summary>
public delegate void PageMoveDelegate(int page, bool isAnimated, bool isDragged);

/// <summary>A list of any length of which only the visible rows exist. Changes show at the end of the frame.</summary>
public interface IScrollList
{
    event PageMoveDelegate? movePageBeforeCallBack;

    event PageMoveDelegate? movePageCallBack;

    /// <summary>Raised with the new page as soon as it is chosen.</summary>
    event Action<int>? colorChange;

    event RenderItemDelegate? onRenderItem;

    /// <summary>Raised when the content has been sized anew.</summary>
    event Action? onRebuildContent;

    /// <summary>Raised after every scroll step and every change of the data.</summary>
    event Action? onRefresh;

    event ItemBeforeReuseDelegate? onItemBeforeReuse;

    /// <summary>Whether scrolling to a position glides there from the start.</summary>
    bool canMoveAnima { get; set; }

    /// <summary>The current page, or -1. Setting it makes a pager of the list, and moves there.</summary>
    int setPageViewIndex { get; set; }

    /// <summary>Whether page moves are the slow, animated ones.</summary>
    bool movePageViewIndex { get; set; }

    /// <summary>While set, moving the content does not bring new rows into view.</summary>
    bool setPosNoMark { get; set; }

    ScrollView scrollRect { get; }

    int ItemCount { get; }

    float ContentWidth { get; }

    float ContentHeight { get; }

    void Add(object data);

    void AddRange(IEnumerable datas);

    void Insert(int index, object data);

    bool Remove(object data);

    void RemoveAt(int index);

    /// <summary>Empties the list and keeps its rows for reuse.</summary>
    void Clear();

    /// <summary>Empties the list and destroys its rows.</summary>
    void RemoveObj();

    T[] GetDatasCopy<T>();

    bool CheckItemShowing(int index);

    void ScrollToItem(int index);

    /// <summary>Scrolls to a distance from the start, as far as the content reaches.</summary>
    void ScrollToPosition(Vec2 position);

    Vec2 GetDistanceToEnd();
}
