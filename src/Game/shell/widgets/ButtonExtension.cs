namespace Pebblerun;

/// <summary>A developer's button that tells a click from a double click and a long press. Outside test builds it removes itself.</summary>
public sealed class ButtonExtension : Component, IPressHandler, ITapHandler
{
    public float pressDurationTime = 1, doubleClickIntervalTime = 0.5f;

    /// <summary>Whether a long press is reported once, rather than in every frame that it lasts.</summary>
    public bool responseOnceByPress;

    public Action? onDoubleClick, onPress, onClick;

    /// <summary>What <see cref="forLongPressBtn"/> shows and <see cref="forClick"/> hides.</summary>
    public List<Node> btnList = [];

    private bool isDown, isPress, showBtn;
    private float downTime, clickIntervalTime;
    private int clickTimes;

    public void forClick() => ShowButtons(false);

    public void forLongPressBtn() => ShowButtons(true);

    public void OnPress(PointerEvent pointer) => (downTime, isDown) = (0, true);

    public void OnRelease(PointerEvent pointer) => isDown = false;

    public void OnTap(PointerEvent pointer)
    {
        if (!isPress)
            clickTimes++;
        isPress = false;
    }

    protected override void OnFirstFrame() => showBtn = ConfigDev.i.showTestBtn;

    protected override void OnFrame()
    {
        if (!showBtn)
        {
            DestroyComponent();
            return;
        }
        if (!Node.ContainsScreenPoint(Pointer.Position))
            isDown = isPress = false;
        if (isDown && isPress && responseOnceByPress)
            return;
        if (isDown)
            TimePress();
        if (clickTimes > 0)
            TimeClicks();
    }

    private void TimePress()
    {
        downTime += Time.Delta;
        if (downTime <= pressDurationTime)
            return;
        isPress = true;
        onPress?.Invoke();
    }

    private void TimeClicks()
    {
        clickIntervalTime += Time.Delta;
        if (clickIntervalTime < doubleClickIntervalTime)
            return;
        var listeners = clickTimes == 1 ? onClick : onDoubleClick;
        (clickTimes, clickIntervalTime) = (0, 0);
        listeners?.Invoke();
    }

    private void ShowButtons(bool isShown)
    {
        if (showBtn)
            btnList.ForEach(button => button.SetActive(isShown));
    }
}
