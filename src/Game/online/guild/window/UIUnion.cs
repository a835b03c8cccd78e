/*
 * Runs the guild window: it picks the tabs that fit the player's membership, opens one page at a
 * time, and polls the server for changes. movePageInit chooses between notice and content and sets
 * up tabs and listeners; movePageEnd starts the poll. Each poll refreshes the player's record,
 * then FollowRecord asks for the guild, and FollowMembership rebuilds the tabs if the guild's id
 * has changed. OnDisable drops the listeners and clears getUnionInfo, which makes a late poll
 * answer do nothing.
 */
namespace Pebblerun;

/// <summary>The lobby's guild page: a row of tabs that follows the player's membership, over the page of the chosen one.</summary>
public sealed partial class UIUnion : UIBase
{
    public const string Key = "Panel/UIUnion";

    private const float PollSeconds = 5;
    /// <summary>
    /// Equals what Array.FindIndex returns when no tab is on offer.
    /// </summary>
    private const int NoTab = -1;

    private readonly Subscriptions listeners = new();
    private UIUnionTogLinkObj[] allTog = [];
    private Node noNet = null!;
    private Label noNetWords = null!;
    private UIUnionTop unionTop = null!;
    private unionCreate createPanel = null!;
    /// <summary>
    /// The tab that BuildTabs opened, which does not follow the player's later choices.
    /// </summary>
    private int showFirstIndex;

    /// <summary>The guild that the player was in when the last poll began.</summary>
    private int currUnionId;

    /// <summary>What a poll does once the player's record has come; none while the window is not built.</summary>
    private Action? getUnionInfo;

    public override void OnShow<T>(T obj) => AdMobControll.Instance.hiddeBanner();

    /// <summary>
    /// Also runs again while the window is open: on the UIUnionInit event, on a change of guild,
    /// and when the server can be reached again.
    /// </summary>
    public override void movePageInit()
    {
        var isOnline = CommonFunction.GetNetWorkIsOpen();
        // Until the server has said who the player is, no page can show anything.
        var isWithoutRecord = Saver.m_userData is null;
        noNetWords.Text = isOnline
            ? "The guilds can't be reached just now. Please try again later."
            : "Guilds need a connection. Please check your network.";
        // Offline, the notice shows even if guilds are still locked. Online with no record, it
        // shows only if they are unlocked, so a locked player sees the locked page instead.
        noNet.IsActive = !isOnline || (isWithoutRecord && canLock);
        lockTrans!.IsActive = !noNet.IsActive && canLock;
        if (canLock)
        {
            BuildTabs();
            listeners.Add(GameEventEnum.UIUnionToggle, changeToggle);
            listeners.Add(GameEventEnum.UIUnionAskJoinRequest, askJoinRequest);
            listeners.Add(GameEventEnum.UIUnionInit, movePageInit);
        }
        getUnionInfo ??= () => webTools.Instance.getMyUnionInfo(act: FollowMembership);
    }

    public override void movePageEnd()
    {
        // Stopping first keeps a repeated call from leaving two polls running.
        StopRoutines();
        if (Node.IsActiveInTree)
            Run(Poll());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        HideSelf();
    }

    protected override void OnDisable()
    {
        if (showFirstIndex != NoTab)
            allTog[showFirstIndex].tog.IsOn = false;
        listeners.Clear();
        getUnionInfo = null;
    }

    /// <summary>
    /// A guild in the answer means that the player has joined at once. A string result with null
    /// data means that the request was only sent, so the player's record is fetched again. Other
    /// answers are ignored.
    /// </summary>
    private static void askJoinRequest(object answer)
    {
        if (answer is webResult<webUnionEntity> { data: { } guild })
        {
            MyGuild.ChangeTo(guild);
            Analytics.Track("Team_Join", ("Level_ID", Tool.getNowLevel()), Analytics.IsNew, ("Team_Name", guild.name));
        }
        else if (answer is webResult<string> { data: null })
        {
            webTools.Instance.getUserData(GameEventEnum.UIUnionInit, TellIfWaiting);
        }
    }

    private static void TellIfWaiting()
    {
        // Checked after the fresh record has come: a player who has a guild by then is no longer
        // waiting.
        if (MyGuild.Id == 0)
            GEM.instance.OnEvent(GameEventEnum.UITips, "Your request was sent to the leader.");
    }

    private void BuildTabs()
    {
        // With a guild this gives 3, the "Chat" tab, as the three before it are for players
        // without one.
        showFirstIndex = Array.FindIndex(allTog, tab => tab.IsOffered);
        foreach (var (index, tab) in allTog.Index())
        {
            tab.tog.SetActive(tab.IsOffered);
            // The handler is set before IsOn below, so that turning on the first tab can open its
            // page through Switch.
            tab.tog.Changed = tab.IsOffered ? isOn => Switch(tab, isOn) : null;
            tab.tog.IsOn = index == showFirstIndex;
            // Closed directly, because a tab no longer on offer has lost the handler that would
            // close its page.
            if (index != showFirstIndex)
                tab.linkTransform.close();
        }
    }

    private void Switch(UIUnionTogLinkObj tab, bool isOn)
    {
        if (!isOn)
        {
            tab.linkTransform.close();
            return;
        }
        UserUtility.Instance.OnBtnSound();
        unionTop.initUnionTop(tab);
        // Must come before init, since a list page discards an answer that finds its node
        // inactive.
        tab.linkTransform.SetActive(true);
        tab.linkTransform.init();
    }

    private void changeToggle(unionTogPanel kind)
    {
        // A page whose tab is not on offer can't be opened this way; the event is then ignored.
        foreach (var tab in allTog.Where(tab => tab.state == kind && tab.tog.Node.IsActive))
            tab.tog.IsOn = true;
    }

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            // Noted before the request, while the old record stands. If it is 0 here and
            // MyGuild.Id is 12 once the answers are in, FollowMembership rebuilds the tabs. With
            // no record, the last known id is kept.
            currUnionId = Saver.m_userData?.unionId ?? currUnionId;
            webTools.Instance.getUserData(act: FollowRecord);
        }
    }

    // Once the server answers again, the pages can be offered in place of the notice.
    private void FollowRecord()
    {
        if (getUnionInfo is null)
            return;
        // movePageInit is enough here, since it rebuilds everything; otherwise the poll goes on to
        // the guild's record.
        if (noNet.IsActive && CommonFunction.GetNetWorkIsOpen())
            movePageInit();
        else
            getUnionInfo();
    }

    private void FollowMembership()
    {
        if (this.IsAlive && currUnionId != MyGuild.Id)
            movePageInit();
    }

    private void teamInfo()
    {
        UserUtility.Instance.OnBtnSound();
        // The info window needs the guild's record, so without one the press only asks for it.
        if (Saver.m_webUnionEntityData is { } guild)
            UIHelper.ShowUI(UIUnionInfoEditor.Key, showUiTeamInfo.Own(guild, createPanel));
        else
            webTools.Instance.getMyUnionInfo(GameEventEnum.byUnionIdRequest);
    }
}
