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
