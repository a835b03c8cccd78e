/*
 * Shows the lives and the countdown to the next one, and trades a video or coins for more. OnShow
 * takes the occasion as an int, starts the countdown and listens for changes of the resources,
 * which redraw the window. A tap on an offer goes to Choose, and a granted life or refill ends in
 * Finish. The prices in reduce are parsed on creation and paired by position with submitBtn.
 */
namespace Pebblerun;

/// <summary>From where the lives window is opened. Any of these makes closing it offer a pack.</summary>
public static class LivesOccasion
{
    /// <summary>A refill restarts the level.</summary>
    public const int Restart = 2;

    /// <summary>Closing leaves the level.</summary>
    public const int LostLevel = 3;

    /// <summary>
    /// No branch of the window tests for this value. It counts only as an int, which is enough for
    /// the pack to be offered on closing.
    /// </summary>
    public const int Retry = 4;
}

/// <summary>The lives window: the time to the next life, and the ways to get lives now.</summary>
public sealed partial class UIHP : UIBase
{
    public const string Key = "Panel/UIHP";

    private const int OfferType = 7;
    private static readonly string[] timeFontStr = ["Next life in", "Your lives are full"];

    /// <summary>The price of each option. A video gives one life, and any other price all of them.</summary>
    public string[] reduceStrArr = [$"mat={(int)matKind.ad}_0", $"mat={(int)matKind.coin}_-900"];

    private PushButton[] submitBtn = [];
    private Button closeBtn = null!;
    private Label hpNum = null!, timeFont = null!, timeValue = null!;
    private List<GooglebuyBtn> googleBuyList = [];
    private List<reduceArg[]> reduce = [];
    /// <summary>
    /// An occasion of 2 sets both flags, 3 or 4 sets only needOpenGiftBag, and an argument that is
    /// not an int sets neither.
    /// </summary>
    private bool isGameScene, needOpenGiftBag;
    private timeObjArg? timeArg;

    private static bool IsFull => Saver.hpArg.count >= GameStatic.Instance.hpMax;

    public override void OnShow<T>(T obj)
    {
        Attribute("ui_live");
        // With full lives there is nothing to offer, so the window hides before it starts a
        // countdown or adds a listener.
        if (IsFull)
        {
            HideSelf();
            return;
        }

        Node.MoveToFront();
        (isGameScene, needOpenGiftBag) = (obj is LivesOccasion.Restart, obj is int);
        srartLoop();
        setSubmitBtn();
        // Plain assignment drops the handler of an earlier showing. For a lost level LeaveLevel is
        // appended, so Close offers the pack and hides the window before the game changes state.
        closeBtn.Clicked = Close;
        if (obj is LivesOccasion.LostLevel)
            closeBtn.Clicked += LeaveLevel;
        GEM.instance.AddEvent(GameEventEnum.ResUpdate, OnUpdateCallBack);
        GEM.instance.AddEvent(GameEventEnum.UiHpMoneyBuySucc, whenMoneyBuySucc);
        initBuyList();
    }

    public override void OnHide()
    {
        timeArg = null;
        GEM.instance.RemoveEvent(GameEventEnum.UiHpMoneyBuySucc, whenMoneyBuySucc);
        GEM.instance.RemoveEvent(GameEventEnum.ResUpdate, OnUpdateCallBack);
    }

    /// <summary>
    /// Parsing turns each price into an array of costs. Choose pays the whole array, while the
    /// button shows only its first entry.
    /// </summary>
    protected override void OnCreate() => reduce = [.. reduceStrArr.Select(price => Saver.splitReduce(price, needFindLinkId: true)!)];

    private static void Attribute(string name) => AppsFlyerObject.m_instance.OrNull()?.setAppsFlyerEvent(name, "1");

    private static void LeaveLevel()
    {
        UserUtility.Instance.OnBtnSound();
        GameControll.m_instance.ChangeGameState(Game_State.STATE_LVL);
    }

    private void initBuyList() => GooglebuyBtn.Bind(googleBuyList, OfferType);

    private void whenMoneyBuySucc() => HideSelf();

    /// <summary>
    /// The countdown is touched only once lives are full, where srartLoop cancels it. Until then it
    /// runs on, and only the texts and buttons are redrawn.
    /// </summary>
    private void OnUpdateCallBack(reduceArg[]? changes)
    {
        if (IsFull)
            srartLoop();
        setSubmitBtn();
    }

    /// <summary>
    /// Keeps the countdown going one life at a time. When a deadline passes, the action calls this
    /// method again, which registers the next deadline or stops at full lives, and then
    /// setSubmitBtn redraws the window.
    /// </summary>
    private void srartLoop()
    {
        if (IsFull)
        {
            timeArg?.Cancel();
            return;
        }

        timeArg = new()
        {
            oneIndex = $"{GameStatic.Instance.hpOneIndex}panel{Saver.hpArg.id}",
            // A deadline that has passed would fire inside its own registration, so the window looks again at the next tick.
            timeValue = Math.Max(Saver.hpCDEnd, TimeThread.Now),
            text = timeValue,
            action = (Action)srartLoop + setSubmitBtn,
        };
        timeArg.Register();
    }

    private void setSubmitBtn()
    {
        RefreshVideoCallBack();
        timeFont.Text = timeFontStr[IsFull ? 1 : 0];
        // The time left is held at zero or above: an end at 100 read at 103 gives 0, not -3.
        timeValue.Text = IsFull ? "" : Tools.StrTime2(Math.Max(Saver.hpCDEnd - TimeThread.Now, 0));
        hpNum.Text = $"{Saver.hpArg.count}";
        // Clicked is assigned anew on each redraw, so handlers do not pile up.
        foreach (var (button, price) in submitBtn.Zip(reduce))
        {
            button.SetActive(!IsFull);
            button.Clicked = () => Choose(price);
        }
    }

    /// <summary>
    /// Puts the icon and the amount on each offer. A count of 0 reads "Free" and also logs an
    /// exposure of the advert, while a count of -900 reads "900".
    /// </summary>
    private void RefreshVideoCallBack()
    {
        foreach (var (button, price) in submitBtn.Zip(reduce.Select(option => option[0])))
        {
            button.Icon.Sprite = GameStatic.Instance.matSprDic.GetValueOrDefault(price.id);
            button.Label.Text = price.count == 0 ? "Free" : $"{Math.Abs((float)price.count)}";
            if (price.count == 0)
                Analytics.RemoteLog()?.sendAdlog(adlogT.adLog_life, adlogClick.adstate_exposure);
        }
    }

    private void Choose(reduceArg[] price)
    {
        UserUtility.Instance.OnBtnSound();
        // A price without an info row is not taken for a video and goes on to the payment below.
        if (Saver.getInfo(price[0])?.kindId == nameof(matKind.ad))
        {
            AdMobControll.Instance.ShowVideo(RewardVideo, null, adlogT.adLog_life);
        }
        else if (Saver.reduce(price, "addlife", "reduce").isEnough)
        {
            Attribute("live_coins_1");
            Saver.setHp(GameStatic.Instance.hpMax, refreshHPCD: true, "addlife", "add");
            Finish();
        }
        else
        {
            HideSelf();
            UIHelper.ShowUI(UIShop.Key);
        }
    }

    /// <summary>
    /// Passed to ShowVideo as a callback, so the life is added when the advert code calls back, not
    /// at the tap.
    /// </summary>
    private void RewardVideo()
    {
        Attribute("live_ads_1");
        Saver.setHp(1, refreshHPCD: false, "addlife", "add");
        Analytics.RemoteLog()?.sendAdlog(adlogT.adLog_life, adlogClick.adstate_reward);
        Finish();
    }

    /// <summary>
    /// The level restarts only if the window was opened with LivesOccasion.Restart. Elsewhere the
    /// window just closes.
    /// </summary>
    private void Finish()
    {
        if (isGameScene)
            LevelCosts.RestartForLife();
        HideSelf();
    }

    private void Close()
    {
        UserUtility.Instance.OnBtnSound();
        if (needOpenGiftBag)
            Tool.showOperationGiftBag(OperationGiftBag.NoLifeBag, null, matKind.none);
        HideSelf();
    }
}
