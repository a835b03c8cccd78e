/*
 * Runs the button of one item, which may be locked, out of stock, in stock or armed. skillClick
 * handles a press: it offers more, takes back the armed item or arms this one. The buttons all
 * hear the same commands and use IsMine to tell whether a message concerns their own kind. Arming
 * sends refreshItemCheck, by which the other buttons disarm, and then moves them behind the mask.
 * The stock is held by Saver, so refreshSelfNum has to follow each change to keep the display
 * true.
 */
namespace Pebblerun;

/// <summary>The button of one in-level item: it shows the stock, arms the item, and offers more when there is none.</summary>
public sealed partial class skillButton : MyBehaviour
{
    public const string shopBuyRefreshItem = "shopBuyRefreshItem", refreshItem = "refreshItemState", refreshItemCheck = "refreshItemCheck";
    public const string refreshItemAdd = "refreshItemStateAdd", cancelItemCheck = "cancelItemCheck", showSplitByindex = "showSplitByindex";
    public const string cancelAllshowSplit = "cancelAllshowSplit", skillBtnCanClick = "skillBtnCanClick";
    public const string checkButtonLock = "checkButtonLock", refreshshopNewMsg = "refreshshopNewMsg";

    public Label itemText = null!;
    public matKind itemType;

    /// <summary>The item is armed.</summary>
    public bool isSelect;

    /// <summary>The frame of an armed item, and the guide's pointer.</summary>
    public Node biankuang = null!, splitObj = null!;

    /// <summary>Only counts while a guide runs.</summary>
    public bool isCanClick = true;

    public Button skillBtn = null!;
    public Node lockObj = null!, unLockObj = null!, objAddShow = null!;

    /// <summary>The other buttons' parents: the usual one, and the one behind the mask while this item is armed.</summary>
    public Node parnet1 = null!, parent2 = null!;

    public Node blackMaskObj = null!;
    public List<Node> listOtherSkill = [];

    /// <summary>The purchase panel's price in coins, and the items that it buys.</summary>
    public int buyGold = 10, buyItemNum = 1;

    private Label unlockLevelText = null!;

    /// <summary>
    /// An item without a stored entry counts as 0.
    /// </summary>
    public int itemNums => (int)(numData?.count ?? 0);

    private matArg? numData => Saver.getMat(itemType);

    private string LockKey => Const.ItemUnlocked + (int)itemType;

    /// <summary>
    /// Registering and removing both walk this table, so a command added here is also taken off
    /// again. Each read makes new delegates, but C# treats delegates of the same method and object
    /// as equal.
    /// </summary>
    private (string Command, DispathMethod.MethodDelgate Handler)[] Commands =>
    [
        (shopBuyRefreshItem, shopBuyRefreshItemCallBack), (refreshItem, refreshItemVoid), (refreshItemCheck, refreshItemCheckVoid),
        (refreshItemAdd, addItemNums), (cancelItemCheck, cancelItem), (showSplitByindex, showSliptIndex),
        (cancelAllshowSplit, refreshAllSplit), (skillBtnCanClick, setSkillCanClick), (checkButtonLock, checkBtnLock),
    ];

    private static GameControll Board => GameControll.m_instance;

    public void skillClick()
    {
        // isCanClick blocks a press just in the guide state; outside it a false value has no
        // effect.
        if (Board.isOver || (!isCanClick && Board.m_state == Game_State.STATE_GUIDE))
            return;
        isCanClick = true;
        DispathMethod.dispathEvent(PanelGuide.guideToNextIndex, 1);
        UserUtility.Instance.OnBtnSound();
        // Stock is tested before the armed state, so at 0 a press leads to the offer in either
        // case.
        if (itemNums <= 0)
            OfferMore();
        else if (isSelect)
            Board.setUserSkill(false, itemType);
        else
            Arm();
    }

    public void refreshSelfNum(object? ignored = null)
    {
        itemText.Text = $"{itemNums}";
        // The label's parent is its badge, which must vanish with it: at 0 the plus takes its
        // place, from 1 on the count shows.
        itemText.Node.Parent!.IsActive = itemNums > 0;
        objAddShow.IsActive = itemNums <= 0;
    }

    public void showBianAni(bool isShown) => biankuang.IsActive = isShown;

    protected override void OnAwake()
    {
        refreshSelfNum();
        var unlockLevel = Tool.getItemUnlockLevelId((int)itemType);
        unlockLevelText.Text = $"Lv {unlockLevel}";
        // The test is strict: an item with unlock level 10 is still locked at level 10 and opens
        // at 11. The flag is stored and not cleared in this class, so a lower NowLevel later does
        // not lock the item again.
        if (unlockLevel < UserUtility.Instance.NowLevel)
            LocalData.SetBool(LockKey, true);
        // Reads the stored flag back, so it has to come after the write above.
        checkBtnLock();
    }

    protected override void RegistEvent() => Array.ForEach(Commands, entry => DispathMethod.registerEvent(entry.Command, entry.Handler));

    protected override void RemoveEvent() => Array.ForEach(Commands, entry => DispathMethod.removeEvent(entry.Command, entry.Handler));

    private bool IsMine(object? kind) => CommonFunction.ConvertInt2(kind) == (int)itemType;

    private void OfferMore()
    {
        // Another item may still be armed, and must not stay so beneath the purchase panel.
        Board.cancelSkillCheck();
        CommonFunction.InstanceTemplate<PanelGetItem>(PanelGetItem.Key, LayerControl.UiTop)!.initByItemType(itemType, buyGold, buyItemNum);
    }

    private void Arm()
    {
        isSelect = true;
        // During a guide the item is armed without its frame.
        showBianAni(Board.m_state != Game_State.STATE_GUIDE);
        Board.initPanelItem(itemType);
        Board.setUserSkill(true, itemType);
        // This button hears the command too, but IsMine keeps it armed while the others drop their
        // frames.
        DispathMethod.dispathEvent(refreshItemCheck, (int)itemType);
        DimOthers(true);
    }

    private void Disarm()
    {
        isSelect = false;
        showBianAni(false);
    }

    private void DimOthers(bool isDimmed)
    {
        // The item that was armed before has put this button behind the mask.
        Node.SetParent(parnet1);
        // Arming the second of four buttons puts the first, third and fourth behind the mask;
        // cancelling brings them back.
        listOtherSkill.ForEach(other => other.SetParent(isDimmed ? parent2 : parnet1));
        blackMaskObj.IsActive = isDimmed;
    }

    private void shopBuyRefreshItemCallBack(object? message)
    {
        if (message is not itemRefreshMsg gain || !IsMine(gain.itemType))
            return;
        refreshSelfNum();
        if (gain.showP)
            showPerformance(gain.addNum);
    }

    private void addItemNums(object? message)
    {
        // The stock must change before the shared handler below reads it: with 0 in stock and a
        // gain of 1, the label then shows 1 and the plus goes. On shopBuyRefreshItem that handler
        // runs alone and adds nothing.
        if (message is itemRefreshMsg gain && IsMine(gain.itemType))
            Saver.ChangeCount(itemType, gain.addNum);
        shopBuyRefreshItemCallBack(message);
    }

    private void refreshItemVoid(object? usedKind)
    {
        // All buttons hear this, but just the used kind loses one, and none does while
        // isLimitSkill is set. Disarm leaves the mask alone; lifting it is up to cancelItem.
        if (IsMine(usedKind) && !ConfigDev.i.isLimitSkill)
            Saver.ChangeCount(itemType, -1);
        refreshSelfNum();
        Disarm();
    }

    private void refreshItemCheckVoid(object? armedKind)
    {
        if (!IsMine(armedKind))
            Disarm();
    }

    private void cancelItem(object? ignored)
    {
        Disarm();
        // Every button does this on the same command. Repeating it does no harm, since each run
        // leaves all of them under the usual parent and the mask off.
        DimOthers(false);
    }

    private void showSliptIndex(object? kind)
    {
        // Naming one kind also bars the other buttons for the guide.
        isCanClick = IsMine(kind);
        // The pointer is only ever switched on here: naming another kind later leaves it showing
        // until refreshAllSplit.
        splitObj.IsActive |= isCanClick;
        checkBtnLock();
    }

    private void refreshAllSplit(object? ignored) => splitObj.IsActive = false;

    private void setSkillCanClick(object? flag)
    {
        // 1 allows presses, and any other number bars them.
        isCanClick = CommonFunction.ConvertInt2(flag) == 1;
        checkBtnLock();
    }

    private void checkBtnLock(object? ignored = null)
    {
        // The lock alone decides Interactable; isCanClick is left to skillClick.
        var isUnlocked = LocalData.GetBool(LockKey);
        (lockObj.IsActive, unLockObj.IsActive, skillBtn.Interactable) = (!isUnlocked, isUnlocked, isUnlocked);
    }

    private void showPerformance(int nums) =>
        CommonFunction.InstanceTemplate<rewardPerformance>(nameof(rewardPerformance), LayerControl.LayerWindowUI)!
            .showReward(GameStatic.Instance.matSprDic.GetValueOrDefault((int)itemType), nums, itemText.Node.Position);
}
