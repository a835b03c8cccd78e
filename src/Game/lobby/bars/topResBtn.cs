namespace Pebblerun;

/// <summary>One counter of the top bar. It only shows: every amount is saved before it hears of it.</summary>
public sealed partial class topResBtn : FlightTarget
{
    /// <summary>The owned material whose amount is shown.</summary>
    public int linkId;
    public bool isFloat;

    /// <summary>Whether the amount stands on the icon, which leaves the main text to a countdown.</summary>
    public bool useImgCount;
    public Label resNum = null!, resImgCount = null!;
    public Button clickBtn = null!;
    public Node plus = null!;
    public Image resImg = null!;
    public string gotoPanel = "", timeEndShowStr = "";

    /// <summary>The amount shown, which lags behind the saved one while icons are in the air.</summary>
    public decimal count;

    private bool isHp, isAllowed = true;
    private timeObjArg? timeArg;

    private Label AmountText => useImgCount ? resImgCount : resNum;

    private bool IsUnlimited => isHp && Saver.HasUnlimitedLives;

    /// <summary>The lives counter stays off all the same while there are no lives to be had.</summary>
    public void setClickState(bool canClick)
    {
        isAllowed = canClick;
        ShowClickState();
    }

    public void ShowClickState() =>
        clickBtn.Enabled = plus.IsActive = isAllowed && !IsUnlimited && !(isHp && resNum.Text == timeEndShowStr);

    /// <summary>Adds the first of the amounts that is this counter's. Without a list, it reads the saved amount again.</summary>
    public void checkResCount(reduceArg[]? reduce)
    {
        var owned = Saver.matList.Find(entry => entry.id == linkId);
        count = reduce is null ? owned?.count ?? 0 : count + reduce.FirstOrDefault(IsShown).count;
        // Unlimited lives take over the texts, but the amount is kept for when they give way, which a clock set back can make sudden.
        if (IsUnlimited)
            return;

        ShowAmount();
        if (owned?.id == Saver.hpArg.id)
            timeLoop(owned);
        ShowClickState();
    }

    protected override void OnEnable()
    {
        var material = Tables.Row<MaterialInfo>(resId[0]);
        checkIsHp(material);
        (linkId, timeArg) = (material.linkId, null);
        resImgCount.SetActive(useImgCount);
        resImg.Sprite = GameStatic.Instance.matSprDic.GetValueOrDefault(material.id);
        cal();
        checkResCount(null);
        clickBtn.Clicked = Open;
        GEM.instance.AddEvent(GameEventEnum.ResUpdate, OnUpdateCallBack);
        Listen();
    }

    protected override void OnDisable()
    {
        GEM.instance.RemoveEvent(GameEventEnum.ResUpdate, OnUpdateCallBack);
        StopListening();
        (matContainResId, matContainResRealId) = ([], []);
    }

    protected override void createFly(reduceArg[] reduce)
    {
        foreach (var (index, shownId) in Match(reduce))
            Scatter(reduce[index], shownId, createObjPos.Position).ForEach(flight => Launch(afObj, flight));
    }

    protected override void createFly(reduceArg[] reduce, UILevelAwardTaskPlayArg playArg)
    {
        foreach (var (index, shownId) in Match(reduce))
        {
            var (item, cell) = (reduce[index], playArg.awardList[index]);
            if (Scatter(item, shownId, cell.Node.Position) is not [var first, ..] flights)
                continue;

            flights[^1].endFun += () => playArg.playEndAct?.Invoke(Saver.OwnedIdOf(item));
            cell.Node.SetParent(Node.Parent);
            cell.fly(first);
            foreach (var flight in flights.Skip(1))
                Launch(afObj, flight);
        }
    }

    private bool IsShown(reduceArg item) => item.IsMaterial && Saver.OwnedIdOf(item) == linkId;

    private void checkIsHp(MaterialInfo material) => isHp = material.kindId == nameof(matKind.hp);

    private void OnUpdateCallBack(reduceArg[]? reduce) => checkResCount(reduce);

    private void ShowAmount() => AmountText.Text = Tools.scienceNum(count, isFloat);

    private void Open()
    {
        UserUtility.Instance.OnBtnSound();
        if (gotoPanel != "")
            UIHelper.ShowUI(gotoPanel);
    }

    private void timeLoop(matArg lives)
    {
        var rules = GameStatic.Instance;
        if (lives.count >= rules.hpMax)
        {
            // A refill is announced in full even where the maximum has cut it short.
            count = lives.count;
            AmountText.Text = Tools.scienceNum(rules.hpMax);
            resNum.Text = timeEndShowStr;
            timeArg?.Cancel();
            return;
        }

        if (rules.hpOneIndex == "")
            rules.hpOneIndex = Tools.GenerateStringID();
        timeArg ??= new() { oneIndex = $"{rules.hpOneIndex}resTopImg{lives.id}", textPro = resNum };
        timeArg.timeValue = Saver.hpCDEnd;
        timeArg.action = () => resNum.Text = lives.count == rules.hpMax ? timeEndShowStr : Tools.StrTime2(rules.hpCDTime);
        timeArg.Register();
        resNum.Text = Tools.StrTime2(Saver.hpCDEnd - TimeThread.Now);
    }

    private List<flyObjArg> Scatter(reduceArg item, int shownId, Vec3 start)
    {
        var flights = Burst(item.count, Tables.Row<MaterialInfo>(item.id), resImg.Sprite, start, resImg.Node);
        var mapAtLaunch = matContainResId;
        foreach (var (i, flight) in flights.Index())
        {
            flight.isPlaySound = i == 0;
            // A counter that was switched off meanwhile reads the whole saved amount when it comes back.
            flight.endFun = () =>
            {
                if (matContainResId == mapAtLaunch)
                    Receive(shownId, flight.count);
            };
        }

        return flights;
    }

    private void Receive(int shownId, decimal share)
    {
        if (useImgCount && Tables.Row<MaterialInfo>(shownId).kindId == nameof(matKind.life))
        {
            Require<HPLimitTip>().callBack(null);
        }
        else if (!IsUnlimited)
        {
            // A task's reward is counted when it is granted, long before its icons leave the chest.
            count = Math.Min(count + share, Saver.getMat(linkId)?.count ?? 0);
            ShowAmount();
        }

        PlayArrival();
    }
}
