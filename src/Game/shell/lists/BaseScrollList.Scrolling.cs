/*
 * Moves the content to an offset, and runs the list as a pager once a page is set. ScrollToItem
 * leads to ScrollToPosition, which clamps the target and then tweens or jumps there. For a pager,
 * the page index is set first, because ScrollToPosition chooses its way by it. FollowPageDrag runs
 * at the start of each Update and turns a drag into a flip or a move back to pageViewDrag.
 */
namespace Pebblerun.Vesk.QuillrowScrollList;

// Moving the content: at once, in a glide, or from page to page.
public abstract partial class BaseScrollList
{
    private const int NoPage = -1;
    private const float FlipDistance = 0.1f * Screen.Width, QuickMoveSeconds = 0.1f, AnimatedMoveSeconds = 0.3f, GlideSeconds = 1;

    private Tween? moveSequence;
    private int m_setPageViewIndex = NoPage;
    /// <summary>
    /// nowMovePageView keeps FollowPageDrag out while a page move runs. isMovePageView marks a move
    /// begun by a drag, until its listeners have been told.
    /// </summary>
    private bool nowMovePageView, isMovePageView;

    /// <summary>Where the content rests on the current page.</summary>
    private Vec2 pageViewDrag;

    public event PageMoveDelegate? movePageBeforeCallBack, movePageCallBack;

    public event Action<int>? colorChange;

    public bool canMoveAnima { get; set; }

    public bool movePageViewIndex { get; set; }

    public int setPageViewIndex
    {
        get => m_setPageViewIndex;
        set
        {
            (nowMovePageView, m_setPageViewIndex) = (true, value);
            ScrollToItem(value);
            colorChange?.Invoke(value);
        }
    }

    /// <summary>The greatest offset along each axis.</summary>
    protected Vec2 Travel => AtLeastZero(content.Size - viewportSize);

    public abstract void ScrollToItem(int index);

    public virtual void ScrollToPosition(Vec2 position)
    {
        // Travel depends on the content's size, so entries added in this frame must be counted
        // before the clamp.
        ResizeIfPending();
        // With content 1000 high in a view of 400, Travel.Y is 600, so a request for 800 ends at
        // 600.
        var target = AtLeastZero((MathF.Min(position.X, Travel.X), MathF.Min(position.Y, Travel.Y))) * Flow;
        // Letting go of the drag is what keeps one long drag from flipping several pages.
        scrollRect.Halt();
        // An older tween left running would pull the same content elsewhere.
        moveSequence?.Kill();
        if (m_setPageViewIndex != NoPage)
        {
            MoveToPage(target);
        }
        else if (canMoveAnima)
        {
            Offset = Vec2.Zero;
            MoveContent(target, GlideSeconds);
        }
        else
        {
            content.AnchoredPosition = target;
        }
        OnScroll();
    }

    /// <summary>
    /// Content of 1000, a view of 400 and an offset of 250 leave 350. Content pulled past its start
    /// counts as offset 0.
    /// </summary>
    public Vec2 GetDistanceToEnd() => AtLeastZero(content.Size - viewportSize - AtLeastZero(Offset));

    protected static Vec2 AtLeastZero(Vec2 value) => (MathF.Max(value.X, 0), MathF.Max(value.Y, 0));

    private void MoveToPage(Vec2 target)
    {
        // Read once, so that both callbacks report the same speed even if the property changes
        // during the move.
        var isAnimated = movePageViewIndex;
        // Started before the listeners are told, so that one who asks for another page replaces it.
        MoveContent(target, isAnimated ? AnimatedMoveSeconds : QuickMoveSeconds).Then(() =>
        {
            (pageViewDrag, nowMovePageView) = (target, false);
            movePageCallBack?.Invoke(m_setPageViewIndex, isAnimated, isMovePageView);
            isMovePageView = false;
        });
        movePageBeforeCallBack?.Invoke(m_setPageViewIndex, isAnimated, isMovePageView);
    }

    private Tween MoveContent(Vec2 target, float seconds) => moveSequence = content.MoveAnchoredTo(target, seconds).Unscaled();

    private void FollowPageDrag()
    {
        if (m_setPageViewIndex == NoPage || nowMovePageView || content.AnchoredPosition == pageViewDrag)
            return;
        // With FlipDistance at 100, page 2 resting at -2000 and content at -2150, dragged is -150
        // and the neighbour is page 3.
        var dragged = content.AnchoredPosition.X - pageViewDrag.X;
        var neighbour = m_setPageViewIndex + (dragged > 0 ? -1 : 1);
        if (MathF.Abs(dragged) > FlipDistance && neighbour >= 0 && neighbour < ItemCount)
        {
            isMovePageView = true;
            // Reached with the finger still down too; the flip doesn't wait for its release.
            setPageViewIndex = neighbour;
        }
        else if (!_proxy.isClickDown && moveSequence is not { IsRunning: true })
        {
            // Also the way back from a pull beyond the first or last page, where there is no
            // neighbour. The check for a running tween keeps this from restarting in each frame.
            scrollRect.Halt();
            MoveContent(pageViewDrag, QuickMoveSeconds);
        }
    }
}
