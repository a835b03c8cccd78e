/*
 * Builds the address, query or form of the game server's requests and starts them with Run, so a
 * method returns before its answer is in. Those that depend on the player first pass HasRecord or
 * IsLeader, which read Saver.m_userData, the state they share. SendGet, SendPut and SendPost then
 * add the base address and pass the work to Get, Put and Post. The whichWeb value given here
 * decides how the answer is read and whether a refusal still raises the event, so it has to suit
 * the address.
 */
using System.Diagnostics.CodeAnalysis;
using static Pebblerun.GameEventEnum;

namespace Pebblerun;

// The requests. One that needs the player's record while there is none asks for that instead, and is itself dropped.
public sealed partial class webTools
{
    /// <summary>
    /// Looks the player up by device id, and sends "ZZ" for an unknown country so that the path has
    /// no empty segment. It needs no record itself, so HasRecord can call it without going round in
    /// a circle.
    /// </summary>
    public void getUserData(GameEventEnum gameEvent = NONE, Action? act = null) =>
        SendGet($"user/code/{Escape(EventAnalytics.DeviceId)}/{Escape(Device.Country is "" ? "ZZ" : Device.Country)}", whichWeb.getUserData,
            gameEvent, act);

    public void setUserData(string playerName, GameEventEnum gameEvent = NONE, Action? act = null)
    {
        if (HasRecord(out var me))
            SendPut("user?code=", $"{Escape(me.code)}&nick={Escape(playerName)}", whichWeb.setUserData, gameEvent, act);
    }

    public void setUserLevel(GameEventEnum gameEvent = NONE, Action? act = null)
    {
        var levels = $"level={UserUtility.Instance.NowLevel}&infiniteLevel={UserUtility.Instance.InfiniteLevel}";
        // Shares the kind setUserData with the change of name, so the event comes even if the
        // server refuses, but the callback doesn't.
        if (HasRecord(out var me))
            SendPut("user?code=", $"{Escape(me.code)}&{levels}", whichWeb.setUserData, gameEvent, act);
    }

    /// <summary>
    /// The time lies on the services port, 8080 unless the address names one, and outside
    /// "/biz/app", so AddressOf doesn't fit. The host is taken from serverAddress, so a host set
    /// there counts here too, while the port still comes from ServerAddress.Current.
    /// </summary>
    public void getTime(GameEventEnum gameEvent = NONE, Action? act = null) =>
        Run(Get((ServerAddress.Current with { Host = serverAddress })
            .Services + "/levelData/getTime", whichWeb.getTime, EventOf(gameEvent), act));

    public void allUnionList(string? searchStr, GameEventEnum gameEvent = NONE) =>
        SendGet("union/list" + (string.IsNullOrEmpty(searchStr) ? "" : "?name=" + Escape(searchStr)), whichWeb.getAllUnionList, gameEvent);

    public void createUnion(string describe, int reviewState, string icon, int limitLevel, string name, GameEventEnum gameEvent = NONE)
    {
        if (!HasRecord(out var me))
            return;
        SendPost("union", whichWeb.createUnion, gameEvent, null,
            ("describe", describe), ("examine", reviewState), ("icon", icon), ("limit", limitLevel), ("name", name), ("userCode", me.code));
    }

    public void fixUnion(string describe, int reviewState, string icon, int limitLevel, GameEventEnum gameEvent = NONE, Action? act = null)
    {
        if (!IsLeader(out var me))
            return;
        // An empty description is left out of the query altogether, not sent as an empty value.
        var description = string.IsNullOrEmpty(describe) ? "" : $"describe={Escape(describe)}&";
        var query = $"{description}examine={reviewState}&icon={Escape(icon)}&id={me.unionId}&limit={limitLevel}";
        SendPut("union?", query, whichWeb.fixReviewState, gameEvent, act);
    }

    public void askJoinUnion(int unionId, GameEventEnum gameEvent = NONE)
    {
        if (HasRecord(out var me))
            SendPost("union/join", whichWeb.askJoinUnion, gameEvent, null, ("unionId", unionId), ("userCode", me.code));
    }

    /// <summary>Removes a member, or without a code leaves the guild.</summary>
    public void quitUnion(string? code, GameEventEnum gameEvent = NONE, Action? act = null)
    {
        if (HasRecord(out var me))
            Run(Delete(AddressOf($"union/exit/{Escape(code ?? me.code)}"), whichWeb.quitUnion, EventOf(gameEvent), act));
    }

    /// <summary>The requests to join.</summary>
    public void getUniontoExaminePeoples(GameEventEnum gameEvent = NONE)
    {
        if (IsLeader(out var me))
            SendGet($"union/examine/{me.unionId}", whichWeb.getUnionToexamine, gameEvent);
    }

    /// <summary>Accepts (1) or refuses (0) a request to join.</summary>
    public void fixReview(int id, int pass, GameEventEnum gameEvent = NONE, Action? action = null)
    {
        if (IsLeader(out var me))
            SendPut("union/examine?", $"id={id}&pass={pass}&unionId={me.unionId}&userCode={Escape(me.code)}", whichWeb.fixReviewState,
                gameEvent, action);
    }

    /// <summary>Claims a gift. However the request ends, the callback is told whether the server has granted it.</summary>
    public void getUnionHelpLives(int messageId, GameEventEnum gameEvent = NONE, Action<bool>? act = null)
    {
        // The webSendArg is made even for NONE, where EventOf would give null, because Claim reads
        // the server's answer back from its obj.
        if (HasRecord(out var me))
            Run(Claim(AddressOf($"power/{messageId}/{Escape(me.code)}"), new(gameEvent), act));
        else
            act?.Invoke(false);
    }

    /// <summary>The gifts that wait.</summary>
    public void getUnionLives(GameEventEnum gameEvent = NONE)
    {
        if (HasRecord(out var me))
            SendGet($"power/list/{Escape(me.code)}", whichWeb.getUnionLivesList, gameEvent);
    }

    public void getUnionMember(int unionid, GameEventEnum gameEvent = NONE) =>
        SendGet($"union/user/{unionid}", whichWeb.getUnionList, gameEvent);

    public void getMyUnionInfo(GameEventEnum gameEvent = NONE, Action? act = null)
    {
        // A unionId of 0 means no guild: nothing is sent, and neither the event nor the callback
        // follows.
        if (HasRecord(out var me) && me.unionId != 0)
            SendGet($"union/{me.unionId}", whichWeb.getMyUnionView, gameEvent, act);
    }

    public void getUnionDialogList(GameEventEnum gameEvent = NONE)
    {
        if (HasRecord(out var me))
            SendGet($"chat/list/{Escape(me.code)}", whichWeb.getUnionDialogList, gameEvent);
    }

    /// <summary>Posts to the chat. The id is that of the request that is being helped, or -1.</summary>
    public void chatDialog(
        string? content, sendChatType type, int id = -1, string? helpCode = null, GameEventEnum gameEvent = NONE, Action? act = null)
    {
        // With a helpCode the post goes out under that code and needs no record. Without one, this
        // check is what keeps m_userData below from being null.
        if (helpCode is null && !HasRecord(out _))
            return;
        // An id of -1 turns into null, which SendPost leaves out. The type travels as its number,
        // so helpHp is sent as 4.
        SendPost("chat", whichWeb.sendUnionDialog, gameEvent, act,
            ("content", content), ("id", id == -1 ? null : id), ("type", (int)type), ("userCode", helpCode ?? Saver.m_userData!.code));
    }

    public void getRankList(int isUnion, int isRegion, int pageIndex, int pageSize, GameEventEnum gameEvent = NONE)
    {
        // Both rankings are read as webRank, so the kind is kept in the answer's rankType for
        // listeners to tell them apart.
        var kind = isUnion != 0 ? whichWeb.getRankListUnion : whichWeb.getRankListPersonl;
        if (HasRecord(out var me))
            SendGet($"ranking/list/{Escape(me.code)}/{isUnion}/{isRegion}/{pageIndex}/{pageSize}", kind, gameEvent);
    }

    /// <summary>
    /// Keeps a value inside its own segment or parameter: "A&amp;B" becomes "A%26B" and can't begin
    /// a new parameter. Null becomes empty text.
    /// </summary>
    private static string Escape(string? value) => Uri.EscapeDataString(value ?? "");

    private static webSendArg? EventOf(GameEventEnum gameEvent) => gameEvent == NONE ? null : new(gameEvent);

    private string AddressOf(string path) => $"{Base}/biz/app/{path}";

    /// <summary>
    /// The record is read before getUserData starts, and its answer comes later, so the call that
    /// finds none returns false. The caller's event and callback are not kept for then; the request
    /// has to be made again.
    /// </summary>
    private bool HasRecord([NotNullWhen(true)] out webUserData? me)
    {
        if ((me = Saver.m_userData) is null)
            getUserData();
        return me is not null;
    }

    /// <summary>
    /// A member who isn't the leader is turned away quietly, with no request, event or callback.
    /// </summary>
    private bool IsLeader([NotNullWhen(true)] out webUserData? me) => HasRecord(out me) && me.manager == "1";

    private IEnumerable<Wait> Claim(string address, webSendArg send, Action<bool>? ended)
    {
        // Steps through the exchange inside this routine, so the line after the loop waits for its
        // end. Delete gets no callback, as that would run only for an accepted answer.
        foreach (var wait in Delete(address, whichWeb.getUnionLives, send, null))
            yield return wait;
        // The obj holds true only if the server answered true. A failure or an unreadable answer
        // leaves it null, which counts as false.
        ended?.Invoke(send.obj is true);
    }

    private void SendGet(string path, whichWeb kind, GameEventEnum gameEvent, Action? act = null) =>
        Run(Get(AddressOf(path), kind, EventOf(gameEvent), act));

    /// <summary>The query goes both into the address and into the body.</summary>
    private void SendPut(string path, string query, whichWeb kind, GameEventEnum gameEvent, Action? act) =>
        Run(Put(AddressOf(path + query), kind, query, EventOf(gameEvent), act));

    /// <summary>A field without a value is left out.</summary>
    private void SendPost(string path, whichWeb kind, GameEventEnum gameEvent, Action? act, params (string Name, object? Value)[] fields)
    {
        // Values become plain text here without Escape, unlike those that are built into an
        // address.
        var form = fields.Where(each => each.Value is not null).Select(each => KeyValuePair.Create(each.Name, $"{each.Value}"));
        Run(Post(AddressOf(path), kind, [.. form], EventOf(gameEvent), act));
    }
}
