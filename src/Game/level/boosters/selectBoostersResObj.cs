/*
 * Keeps one booster's slot in step with the saved stock, the free-use time and the shared list of
 * chosen boosters. Enabling the slot hooks two events, opens the lock if the level allows and then
 * redraws; the refresh event and the end of a free use run the same redraw. A click selects,
 * deselects or opens the shop, while the save event spends one booster if the slot is selected and
 * no free time is left. Select changes both the look and the list, ShowSelected the look alone.
 */
namespace Pebblerun;

/// <summary>The slot of one booster. It is selected exactly while its kind is in the run's list of chosen boosters.</summary>
public sealed partial class selectBoostersResObj : Component
{
    public matKind _matkind;

    private Label limitText = null!, itemNumText = null!, lockLevelTest = null!;
    private Node lockObj = null!, unLockobj = null!, selectBg = null!, limitObj = null!, normalObj = null!;
    private Node numObj = null!, addObj = null!, gouObj = null!;
    private Button itemBtn = null!;
    private string oneIndex = "";
    private timeObjArg? objArg;

    public bool isUnLock { get; private set; }

    public bool isUseItem { get; private set; }

    private static List<matKind> Chosen => GameStatic.Instance._beforLevelItemList;

    // Never held: until a booster is first owned, its record is a throwaway.
    private matArg _matarg => Saver.getMat(_matkind) ?? new();

    private long FreeSeconds => Saver.SecondsLeft(Saver.getPropLimitArg(_matkind));

    private string UnlockKey => Const.ItemUnlocked + (int)_matkind;

    private int UnlockLevel => Tool.getItemUnlockLevelId((int)_matkind);

    public void itemBtnClick()
    {
        if (!isUnLock)
            return;

        UserUtility.Instance.OnBtnSound();
        if (_matarg.count > 0)
            Select(!isUseItem);
        else
            UIHelper.ShowUI(UIBoostersBuy.Key, _matkind);
    }

    public void initBybeforeLevelItem()
    {
        isUnLock = LocalData.GetBool(UnlockKey);
        lockLevelTest.Text = "Level-" + UnlockLevel;
        // An unlocked slot gets its button enabled here, so this has to run before StartFreeUse,
        // which disables the button again for the length of the free use.
        checkLock(!isUnLock);
        if (isUnLock && FreeSeconds > 0)
        {
            StartFreeUse();
            return;
        }

        (limitObj.IsActive, normalObj.IsActive) = (false, true);
        // Going through Select also cleans the list: a chosen kind with 0 owned gives false and is
        // removed.
        Select(isUnLock && Chosen.Contains(_matkind) && _matarg.count > 0);
    }

    /// <summary>Shows the opposite of a state, without a word to the list of chosen boosters.</summary>
    public void setBtnClick(bool wasSelected)
    {
        if (isUnLock)
            ShowSelected(!wasSelected);
    }

    /// <summary>Selects the slot as a free use.</summary>
    public void setLimitBtnUse()
    {
        (limitObj.IsActive, normalObj.IsActive, itemBtn.Enabled) = (true, false, false);
        Select(true);
    }

    protected override void OnEnable()
    {
        if (oneIndex == "")
            oneIndex = Tools.GenerateStringID();
        GEM.instance.AddEvent(GameEventEnum.UIBeforLevelItemSave, saveData);
        GEM.instance.AddEvent(GameEventEnum.UIBeforLevelItemRefresh, refreshState);
        // The comparison is strict: a booster with unlock level 5 opens once the player is at
        // level 6. The flag must be stored before the redraw below, which reads it.
        if (UnlockLevel < UserUtility.Instance.NowLevel)
            LocalData.SetBool(UnlockKey, true);
        initBybeforeLevelItem();
    }

    protected override void OnDisable()
    {
        GEM.instance.RemoveEvent(GameEventEnum.UIBeforLevelItemSave, saveData);
        GEM.instance.RemoveEvent(GameEventEnum.UIBeforLevelItemRefresh, refreshState);
    }

    protected override void OnDestroy() => objArg?.Cancel();

    /// <summary>
    /// A locked slot with 2 owned still shows its number, while addObj needs an unlocked slot with
    /// none.
    /// </summary>
    private void checkLock(bool isLocked)
    {
        var owned = _matarg.count;
        (lockObj.IsActive, unLockobj.IsActive, itemBtn.Enabled) = (isLocked, !isLocked, !isLocked);
        (numObj.IsActive, addObj.IsActive, itemNumText.Text) = (owned > 0, owned <= 0 && !isLocked, $"{owned}");
    }

    private void Select(bool isSelected)
    {
        ShowSelected(isSelected);
        updateBerforeLevelList(isSelected);
    }

    /// <summary>
    /// saveData goes by the isUseItem set here, not by the list.
    /// </summary>
    private void ShowSelected(bool isSelected) => isUseItem = selectBg.IsActive = gouObj.IsActive = isSelected;

    private void updateBerforeLevelList(bool add)
    {
        if (add)
            CommonFunction.AddList(Chosen, _matkind);
        else
            Chosen.Remove(_matkind);
    }

    private void StartFreeUse()
    {
        setLimitBtnUse();
        objArg = new() { oneIndex = oneIndex, timeType = timeType.cd, timeValue = FreeSeconds, text = limitText, action = EndFreeUse };
        objArg.Register();
    }

    /// <summary>The slot stays selected, as a paid choice, if the player owns the booster.</summary>
    private void EndFreeUse()
    {
        // The record is cleared before the redraw, which reads FreeSeconds again. The kind is
        // still listed since setLimitBtnUse, so with 2 owned the slot stays selected, and with 0
        // it is deselected and no sound plays.
        var timed = Saver.getPropLimitArg(_matkind);
        (timed.startTime, timed.count) = (0, 0);
        Saver.saveMat();
        initBybeforeLevelItem();
        if (isUseItem)
            UserUtility.Instance.OnBtnSound();
    }

    private void refreshState(itemRefreshMsg? message)
    {
        initBybeforeLevelItem();
        if (message is { showP: true } && message.itemType == (int)_matkind)
            showPerformance(message.addNum);
    }

    private void showPerformance(int count) => Assets.Require<Template>("rewardPerformance").Instantiate(Node.Parent!.Parent)
        .Require<rewardPerformance>()
        .showReward(GameStatic.Instance.matSprDic.GetValueOrDefault((int)_matkind), count, itemNumText.Node.Position);

    private void saveData()
    {
        // A free use costs nothing, so the stock is left alone while its time runs.
        if (!isUseItem || FreeSeconds > 0)
            return;

        // A free use can have run out in the very second before its countdown says so.
        if (_matarg.count <= 0)
        {
            Select(false);
            return;
        }

        _matarg.count--;
        Saver.saveMat();
        GameStatic.Instance.PayForLevel(_matkind);
        Analytics.RemoteLog()?.packagelog("infrontlevelprop", "reduce", _matkind + ":1");
    }
}
