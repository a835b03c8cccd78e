namespace Pebblerun;

/// <summary>The touch surface over the board. It hands the pointer to the board in board units, and decides nothing.</summary>
public sealed class sliderGame : Component, IPressHandler, IDragHandler
{
    /// <summary>Its origin is the grid's lower left corner.</summary>
    public Image imageCanvas = null!;

    public Vec2 startPoint, endPoint, clickUpPoint;
    public float delayTime = 0.5f, lastClickTime;

    /// <summary>Keeps drags, and a release while an item is armed, from the board.</summary>
    public bool isDoubleClick;

    /// <summary>Whether the last press and release fell on one cell.</summary>
    public bool needChekcDouble;

    private static GameControll Board => GameControll.m_instance;

    public void onPointClickDown(PointerEvent pointer) => Board.setClickGrid(flg: true, startPoint = LocalPointOf(pointer));

    public void onPointClicDrag(PointerEvent pointer)
    {
        if (Board.isUserSkill)
            return;
        endPoint = LocalPointOf(pointer);
        if (!isDoubleClick)
            Board.setClickGrid(flg: false, endPoint);
    }

    public void onPointClickUp(PointerEvent pointer)
    {
        clickUpPoint = LocalPointOf(pointer);
        if (Board.isUserSkill && isDoubleClick)
            return;
        Board.setClickGrid(flg: false, clickUpPoint, isMouseUp: !Board.isUserSkill);
        needChekcDouble = Board.GetGridPosFromPosition(startPoint) == Board.GetGridPosFromPosition(clickUpPoint);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => onPointClickDown(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => onPointClicDrag(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => onPointClickUp(pointer);

    private Vec2 LocalPointOf(PointerEvent pointer) => imageCanvas.Node.ScreenToLocal(pointer.Position);
}
