/*
 * Shows the owned roles as a row of cards and keeps one of them in the middle. CreateCards fills
 * the row and posList each time the component is enabled, and OnDisable empties both. Paging,
 * tapping and releasing a drag all end in SnapTo, which only sets a target; OnFrame then eases the
 * scroll position towards it. setGameObjScale enlarges the middle card and, through the card's
 * updateImgColor, also saves its role as the selected one.
 */
namespace Pebblerun;

/// <summary>The carousel of owned roles. The card in its middle is the role that plays.</summary>
public sealed class PageView : Component, IDragHandler
{
    private const float ViewWidth = 3 * roleObj.Width, SideScale = 0.6f;

    /// <summary>The speed of a snap, and how far a release throws the cards on.</summary>
    public float smooting = 4, sensitivity = 0.6f;

    /// <summary>The scroll position of each card, from 0 to 1.</summary>
    private readonly List<float> posList = [];
    private ScrollView rect = null!;
    private Node content = null!;
    /// <summary>
    /// The target and the drag's start are scroll fractions; startTime counts the seconds of the
    /// running snap.
    /// </summary>
    private float targethorizontal, startTime, startDragHorizontal;
    private bool isDrag, stopMove = true;

    public int currentPageIndex { get; private set; } = -1;

    private float Position
    {
        get => rect.Fraction.X;
        set => rect.Fraction = (value, 0);
    }

    public static PageView Build()
    {
        var content = Kit.Row(0).Docked(Anchor.Left).Node;
        var view = new ScrollView { Content = content, Horizontal = true, Vertical = false, HasInertia = false, FollowsWheel = false };
        return new PageView { rect = view, content = content }.Sized(ViewWidth, roleObj.Height + 50).With(view).Clipping().Holding(content);
    }

    /// <summary>Moves by some cards, unless that leads past an end.</summary>
    public void pageTo(int index) => SnapTo(currentPageIndex + index);

    public void toPageMove(int pageIndex)
    {
        if (pageIndex != currentPageIndex)
            SnapTo(pageIndex);
    }

    public void SetPageIndex(int index) => currentPageIndex = index;

    public void GetIndex(int index) { }

    /// <summary>
    /// Relies on the children being in the order of posList. Lighting a card is not only visual, as
    /// it writes Saver.selectRole.
    /// </summary>
    public void setGameObjScale()
    {
        foreach (var (i, card) in content.Children.Index())
            card.Scaled(i == currentPageIndex ? 1 : SideScale).Require<roleObj>().updateImgColor(i == currentPageIndex);
    }

    public void OnDragBegin(PointerEvent pointer) => (isDrag, startDragHorizontal) = (true, Position);

    public void OnDrag(PointerEvent pointer) { }

    public void OnDragEnd(PointerEvent pointer)
    {
        // With fewer than two cards CreateCards leaves posList empty, so there is no nearest card
        // to find.
        if (posList.Count < 2)
            return;

        // A drag from 0.5 to 0.6 is thrown on to 0.66. Among five cards, at steps of 0.25, the
        // nearest is then 0.75, so the fourth card is chosen.
        var thrown = Maths.Clamp01(Position + (Position - startDragHorizontal) * sensitivity);
        startTime = 0;
        SnapTo(posList.Index().MinBy(card => MathF.Abs(card.Item - thrown)).Index);
    }

    protected override void OnEnable() => Run(CreateCards());

    protected override void OnDisable()
    {
        content.DestroyChildren();
        // While the list is empty SnapTo ignores every index, so a call between two showings does
        // nothing.
        posList.Clear();
        (isDrag, stopMove, startTime) = (false, true, 0);
    }

    // The window may lie over a level that is still paused.
    protected override void OnFrame()
    {
        if (isDrag || stopMove)
            return;

        startTime += Time.UnscaledDelta;
        // At a smooting of 4 the snap ends after a quarter of a second. Each frame blends from the
        // current position, and a factor of 1 lands exactly on the target.
        var t = startTime * smooting;
        Position = Maths.Lerp(Position, targethorizontal, Maths.Clamp01(t));
        if (t >= 1)
            (stopMove, startTime) = (true, 0);
        setGameObjScale();
    }

    private void SnapTo(int index)
    {
        // An index past either end is ignored, which is what lets pageTo add its step unchecked.
        if (index >= 0 && index < posList.Count)
            (currentPageIndex, targethorizontal, stopMove, isDrag) = (index, posList[index], false, false);
    }

    private IEnumerable<Wait> CreateCards()
    {
        // The state named locked is the one that owned roles have.
        var owned = Saver.getRoleData().FindAll(role => role.state == roleStateEnum.locked);
        // A selected role that is not among them gives -1, which becomes the first card.
        currentPageIndex = Math.Max(owned.FindIndex(role => role.info.id == Saver.selectRole), 0);
        // By then the cards of the last showing are gone.
        yield return Wait.NextFrame;

        foreach (var (index, role) in owned.Index())
        {
            role.actUISelect = () => Choose(index, role.info);
            new createArgs { createObj = new(roleObj.Key), parent = content, Args = role }.Send();
        }

        // The view's width plus one card's width for each further card makes one step between
        // positions equal one card. Four cards give 1500, of which 750 can be scrolled in three
        // steps of 250.
        content.Size = (ViewWidth + roleObj.Width * Math.Max(owned.Count - 1, 0), Node.Height);
        // A single card needs no scrolling and would make the division below one by zero.
        if (owned.Count < 2)
            yield break;

        posList.AddRange(owned.Select((_, i) => (float)i / (owned.Count - 1)));
        Position = targethorizontal = posList[currentPageIndex];
        setGameObjScale();
    }

    private void Choose(int index, RoleInfo role)
    {
        toPageMove(index);
        // Needed besides the snap, because tapping the card already in the middle starts none.
        Saver.selectRole = role.id;
        UserUtility.Instance.OnBtnSound();
    }
}
