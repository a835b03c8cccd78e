namespace Pebblerun;

/// <summary>Takes over the texts of the lives counter on its node for as long as lives are unlimited.</summary>
public sealed class HPLimitTip : Component
{
    public string touchTimeOneIndex = "HPLimitTime";
    public Label resImgCount = null!, resNum = null!;

    private timeObjArg? timeArg;

    public void callBack(reduceArg[]? reduce)
    {
        if (!Saver.HasUnlimitedLives)
            return;

        resImgCount.Text = "∞";
        resNum.Text = Tools.StrTime2((long)Saver.hpLimit.count - TimeThread.Now);
        Require<topResBtn>().ShowClickState();
        addLoop();
    }

    protected override void OnEnable()
    {
        callBack(null);
        GEM.instance.AddEvent(GameEventEnum.ResUpdate, callBack);
    }

    protected override void OnDisable() => GEM.instance.RemoveEvent(GameEventEnum.ResUpdate, callBack);

    // The clock is read again on coming back. Set back to before the unlimited lives, it suspends them without a countdown's end.
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            return;
        if (Saver.HasUnlimitedLives)
        {
            callBack(null);
        }
        else if (timeArg is not null)
        {
            timeArg.Cancel();
            HandBack();
        }
    }

    private void addLoop()
    {
        timeArg ??= new() { oneIndex = touchTimeOneIndex, text = resNum, action = HandBack };
        timeArg.timeValue = (long)Saver.hpLimit.count;
        timeArg.Register();
    }

    // The counter has not followed the lives meanwhile, so it reads them again.
    private void HandBack()
    {
        if (this.IsAlive)
            Require<topResBtn>().checkResCount(null);
    }
}
