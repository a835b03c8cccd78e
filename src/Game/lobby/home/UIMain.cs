/*
 * Fills in the home page and answers its two buttons. A move of the pager runs movePageInit, which
 * refreshes the texts and the farmer, attaches handlers and listeners and then raises the unlock
 * and award events. movePageEnd raises Saver.nowisMovePage, the flag for which the queue of
 * pop-ups waits before its first step. Later changes to the coins or the farmer arrive through the
 * two listeners.
 */
namespace Pebblerun;

/// <summary>The home page, with the way into the next level. It is set up by every move of the pager to it.</summary>
public sealed partial class UIMain : UIBase
{
    private const string pigFull = "Full";

    private Button startBtn = null!, pigBtn = null!;
    private Label levelNum = null!, levelType = null!, pigText = null!;
    private TaskTip taskTip = null!;
    private Rig farmer = null!;

    public override void movePageInit()
    {
        ShowLevel();
        ShowFarmer();
        (startBtn.Clicked, pigBtn.Clicked) = (Start, OpenPig);
        // Called directly as well, because the listener below hears only of later changes.
        goldTextCallBack();
        ListenOnce(GameEventEnum.JoinMainPanel, callBack);
        ListenOnce(GameEventEnum.MainPanelGoldText, goldTextCallBack);
        GEM.instance.OnEvent(GameEventEnum.UnLockEvent, unLockArgs.Level(UserUtility.Instance.NowLevel));
        GEM.instance.OnEvent(GameEventEnum.UILevelAwardUpdate);
    }

    public override void movePageEnd()
    {
        taskTip.startInit();
        Saver.nowisMovePage = true;
    }

    /// <summary>
    /// The page is set up again on later moves, so the listener is taken off before it is added.
    /// Otherwise one event would run it several times.
    /// </summary>
    private static void ListenOnce(GameEventEnum key, Action listener)
    {
        GEM.instance.RemoveEvent(key, listener);
        GEM.instance.AddEvent(key, listener);
    }

    /// <summary>
    /// Pending pop-up steps are dropped first, so none opens over the start of a level. Without a
    /// life to play, the lives window opens and the guide and the booster window are skipped.
    /// </summary>
    private static void Start()
    {
        Saver.lockList.Clear();
        GEM.instance.OnEvent(GameEventEnum.RmoveWaitAnima);
        UserUtility.Instance.OnBtnSound();
        if (!Saver.HasLifeToPlay)
        {
            UIHelper.ShowUI(UIHP.Key);
            return;
        }

        var guide = new guideDialogArgs { type = unLockArgs.LevelOpen, symbol = ">", sendNum = UserUtility.Instance.NowLevel };
        GEM.instance.OnEvent(GameEventEnum.Guide, guide);
        UIHelper.ShowUI(UIselectBoosters.Key, true);
    }

    private static void OpenPig()
    {
        UserUtility.Instance.OnBtnSound();
        UIHelper.ShowUI("Panel/UIGoldPig");
    }

    private void ShowLevel()
    {
        (levelType.Text, levelNum.Text) = (GameStatic.Instance.IsEndless ? "Round" : "Level", $"{Tool.getNowLevel()}");
        Array.ForEach([levelType, levelNum], word => word.Node.Width = word.Measure().X + WordMargin);
    }

    /// <summary>
    /// An unknown role, or one whose skin the rig lacks, leaves the present skin on.
    /// </summary>
    private void ShowFarmer()
    {
        if (Tables.Find<RoleInfo>(Saver.selectRole) is { } role && farmer.Skins.ContainsKey(role.roleImg))
            farmer.SetSkin(role.roleImg);
    }

    /// <summary>
    /// A missing stock counts as a new, empty one. With a maxNum of 500, a count of 500 shows
    /// "Full" and 499 shows "499". Where no row matches, capacity is null, the comparison is false
    /// and the number is shown.
    /// </summary>
    private void goldTextCallBack()
    {
        var stock = Saver.getMat(matKind.gameCoin) ?? new();
        var capacity = Tables.All<MaterialInfo>().FirstOrDefault(row => row.linkId == stock.id)?.maxNum;
        pigText.Text = stock.count >= capacity ? pigFull : $"{stock.count}";
    }

    /// <summary>The last window over the lobby has closed, perhaps on another choice of farmer.</summary>
    private void callBack()
    {
        AppsFlyerObject.m_instance.OrNull()?.setAppsFlyerEvent("ui_main", "1");
        ShowFarmer();
    }
}
