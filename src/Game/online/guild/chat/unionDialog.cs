/*
 * Keeps the chat page in step with the server by asking for the messages on opening, every ten
 * seconds and after sending. Answers return over the event bus to loadData, which readies the
 * buttons, and Merge brings the shown rows up to date. A request for lives starts a cooldown held
 * in Saver, and setRequestBtnGrap derives the button's state from it when an answer arrives, the
 * page is shown or the countdown acts.
 */
namespace Pebblerun;

/// <summary>The guild's chat, newest message first, where the player writes and asks for lives.</summary>
public sealed partial class unionDialog() : GuildListPage<webUnionDialogListData>(unionDialogObj.Key)
{
    private const string requestStr = "Request";
    private const float PollSeconds = 10;
    private const int SecondsBetweenRequests = 4 * 60 * 60;

    /// <summary>An answer of this many messages may have dropped old ones, so positions no longer tell which are new.</summary>
    private const int FullHistory = 50;

    private readonly string countdownId = Tools.GenerateStringID();
    private Label requestText = null!;
    private PushButton requestBtn = null!, chatBtn = null!;
    private EntryBar keyboard = null!;

    protected override void Open()
    {
        Listeners.Add(GameEventEnum.dialogUnionRequest, loadData);
        Listeners.Add(GameEventEnum.dialogUnionSendRequest, sendReGetRequest);
        Fetch();
        // A press does nothing until setRequestBtnGrap finds no time left to wait.
        requestBtn.Clicked = null;
    }

    protected override void OnEnable()
    {
        Run(Poll());
        // The clock drops a countdown whose caption is hidden.
        if (Saver.getRequestTime() > 0)
            setRequestBtnGrap();
    }

    protected override void loadData(object data)
    {
        setRequestBtnGrap();
        chatBtn.Clicked = GuildKit.Clicking(Write);
        // An answer without data tells nothing of the messages, so the ones shown stay.
        if (((webResult<List<webUnionDialogListData>>)data).data is null)
            list?.ScrollToPosition(Vec2.Zero);
        else
            base.loadData(data);
    }

    protected override void Merge(IScrollList shown, List<webUnionDialogListData> answer)
    {
        var held = shown.GetDatasCopy<webUnionDialogListData>();
        var newCount = answer.Count - held.Length;
        // With 3 held and 5 answered, the first 2 are new and answer 2 matches held 0. A full or
        // shrunken answer breaks that matching, so the base class takes over.
        if (answer.Count == FullHistory || newCount < 0)
        {
            base.Merge(shown, answer);
            return;
        }
        foreach (var (index, message) in answer.Index())
        {
            var isNew = index < newCount;
            // held is a copy, so its indexes stay put while rows are inserted. An older message is
            // replaced only if its currentPower has changed.
            if (!isNew && message.currentPower == held[index - newCount].currentPower)
                continue;
            shown.Insert(index, message);
            // The insert pushed the outdated row one place down, so it is removed from there.
            if (!isNew)
                shown.RemoveAt(index + 1);
        }
        shown.ScrollToPosition(Vec2.Zero);
    }

    protected override void Fill(ScrollListItem row, webUnionDialogListData record) => row.Require<unionDialogObj>().init(record);

    private static void Fetch() => webTools.Instance.getUnionDialogList(GameEventEnum.dialogUnionRequest);

    private static IEnumerable<Wait> Poll()
    {
        while (true)
        {
            // Waits first, since Open has already fetched.
            yield return Wait.Seconds(PollSeconds);
            Fetch();
        }
    }

    private void Write()
    {
        keyboard.Open();
        Analytics.Track("Team_InTheGhat", ("Team_Chat", 1), Analytics.IsNew);
    }

    private void RequestLives()
    {
        Send(null, sendChatType.requestHp);
        Analytics.Track("Team_InTheRequestHp", ("Life_RequestNum", 1), Analytics.IsNew);
    }

    /// <summary>
    /// A request for lives passes StartCoolDown along, while ordinary text starts no cooldown.
    /// </summary>
    private void Send(string? content, sendChatType sendType) => webTools.Instance.chatDialog(
        content, sendType, gameEvent: GameEventEnum.dialogUnionSendRequest, act: sendType == sendChatType.requestHp ? StartCoolDown : null);

    /// <summary>
    /// Fetches at once, so the sent message need not wait for the next poll.
    /// </summary>
    private void sendReGetRequest(object data) => Fetch();

    private void StartCoolDown()
    {
        // Stored as an end time rather than a remainder, so the wait needs no ticking while the
        // page is closed.
        Saver.signRequestTime = TimeThread.Now + SecondsBetweenRequests;
        setRequestBtnGrap();
    }

    private void setRequestBtnGrap()
    {
        // The countdown also holds this method, so the page may be gone by the time it is called.
        if (!this.IsAlive)
            return;
        var secondsLeft = Saver.getRequestTime();
        requestBtn.Interactable = secondsLeft <= 0;
        if (secondsLeft > 0)
            setRequestBtn(secondsLeft);
        else
            (requestText.Text, requestBtn.Clicked) = (requestStr, GuildKit.Clicking(RequestLives));
    }

    /// <summary>
    /// The action reads the time left anew, so the button opens again once none remains.
    /// </summary>
    private void setRequestBtn(long has) => new timeObjArg
    {
        oneIndex = countdownId,
        timeType = timeType.cd,
        timeValue = has,
        textPro = requestText,
        action = setRequestBtnGrap,
    }.Register();
}
