/*
 * Sends a request and turns its answer into stored data, an event and a callback. Get, Post, Put
 * and Delete all lead to Exchange, which waits for the response and passes it to resultSucc or
 * resultFail. For a success, TryRead guards Read, which picks the shape of the answer by its
 * whichWeb value and gives an envelope, for the code, and a payload, for the event. Player and
 * guild records go straight into Saver during that reading.
 */
using System.Text.Json;

namespace Pebblerun;

/// <summary>
/// The client of the game server. An answer is handed out as the stored record, then the caller's event, then the callback. A
/// refusal shows its message instead, and a failure raises the event without a payload.
/// </summary>
public sealed partial class webTools : Singleton<webTools>
{
    /// <summary>The scheme and the host.</summary>
    public string serverAddress { get => field ??= ServerAddress.Current.Host; set; }

    /// <summary>Empty for none.</summary>
    public string serverPort { get => field ??= ServerAddress.Current.GamePort; set; }

    /// <summary>
    /// An empty port takes its colon with it, so the address ends at the host.
    /// </summary>
    private string Base => serverPort == "" ? serverAddress : $"{serverAddress}:{serverPort}";

    public IEnumerable<Wait> Get(string path, whichWeb type, webSendArg? send, Action? act) =>
        Exchange(WebRequest.Get(path), type, send, act);

    public IEnumerable<Wait> Post(string path, whichWeb type, List<KeyValuePair<string, string>> json, webSendArg? send, Action? act) =>
        Exchange(WebRequest.Post(path, json), type, send, act);

    public IEnumerable<Wait> Put(string path, whichWeb type, string data, webSendArg? send, Action? act) =>
        Exchange(WebRequest.Put(path, data), type, send, act);

    public IEnumerable<Wait> Delete(string path, whichWeb type, webSendArg? send, Action? act) =>
        Exchange(WebRequest.Delete(path), type, send, act);

    protected override void OnFirstFrame()
    {
        Game.Instance.webTools = this;
        // The guild can be asked for only when the record has brought its id, and the callback
        // runs after that record is stored.
        getUserData(act: () => getMyUnionInfo());
    }

    private static void resultSucc(WebResponse webRequest, whichWeb type, webSendArg? send, Action? act)
    {
        if (!TryRead(webRequest.Text, type, out var envelope, out var payload))
            return;
        // An answer without an envelope, such as the time or a claimed gift, has no code and
        // counts as accepted.
        var isAccepted = envelope is not { code: not 0 };
        if (!isAccepted)
        {
            Log.Info($"The server refused {type}.");
            GEM.instance.OnEvent(GameEventEnum.UITips, envelope!.msg ?? "");
        }
        // The dialogs that wait for these two close on the event, whatever the answer.
        if (isAccepted || type is whichWeb.quitUnion or whichWeb.setUserData)
        {
            // Has to come before Raise, which chooses by obj whether the event carries a payload.
            send?.obj = payload;
            send?.Raise();
        }
        // A refusal never gets here, not even for the two kinds whose event is raised above.
        if (isAccepted)
            act?.Invoke();
    }

    private static void resultFail(WebResponse webRequest, whichWeb type, webSendArg? send)
    {
        // The address stays out of the log: it can hold the player's identity.
        Log.Warning($"{type} failed: {webRequest.Error}");
        // The callback isn't run. An event without a payload isn't proof of failure, since stored
        // records raise theirs that way too.
        send?.Raise();
    }

    /// <summary>
    /// False ends the handling, with no event and no callback. For quitUnion and setUserData the
    /// content doesn't matter, so an unreadable body passes with a null envelope and is treated as
    /// accepted.
    /// </summary>
    private static bool TryRead(string body, whichWeb type, out webResult? envelope, out object? payload)
    {
        try
        {
            (envelope, payload) = Read(body, type);
            return true;
        }
        catch (JsonException)
        {
            (envelope, payload) = (null, null);
            var needsNoAnswer = type is whichWeb.quitUnion or whichWeb.setUserData;
            if (!needsNoAnswer)
                Log.Error($"The server's answer to {type} can't be read.");
            return needsNoAnswer;
        }
    }

    /// <summary>
    /// Listeners mostly receive the whole webResult&lt;T&gt;, but a bool for getUnionLives and the
    /// bare text for getTime. The data of askJoinUnion may be a guild or a text, so it is looked at
    /// as a plain object first and then read again as the right type. A time outside 1 to
    /// 4294967295 is made into a refusal with code -1, which shows the body as the message. A new
    /// content type belongs in Answers as well.
    /// </summary>
    private static (webResult? Envelope, object? Payload) Read(string body, whichWeb type) => type switch
    {
        whichWeb.getUserData => Stored<webUserData>(body, record => Saver.m_userData = record),
        whichWeb.getMyUnionView => Stored<webUnionEntity>(body, guild => Saver.m_webUnionEntityData = guild),
        whichWeb.getAllUnionList or whichWeb.searchUnion => Whole<List<webAllUnionListData>>(body),
        whichWeb.createUnion => Whole<webUnionEntity>(body),
        whichWeb.askJoinUnion => Envelope<object>(body).data is JsonElement { ValueKind: JsonValueKind.Object }
            ? Whole<webUnionEntity>(body)
            : Whole<string>(body),
        whichWeb.getUnionList => Whole<List<webUnionMemberListData>>(body),
        whichWeb.getUnionLivesList => Whole<List<webUnionLivesListData>>(body),
        whichWeb.getUnionDialogList => Whole<List<webUnionDialogListData>>(body),
        whichWeb.sendUnionDialog => Whole<string>(body),
        whichWeb.getRankListUnion or whichWeb.getRankListPersonl => Whole<webRank>(body, type),
        whichWeb.getUnionToexamine => Whole<webUnionExamineViewParent>(body),
        whichWeb.getUnionLives => (null, Json.Read<bool>(body)),
        whichWeb.getTime =>
            CommonFunction.ConvertLong(body) is > 0 and <= uint.MaxValue ? (null, body) : (new() { code = -1, msg = body }, null),
        whichWeb.askJoinUnionList => (null, null),
        _ => (Envelope<object>(body), null),
    };

    /// <summary>What <see cref="Read"/> reads the answers as, whose reading is worked out ahead of the first answer of each.</summary>
    public static readonly Type[] Answers =
    [
        typeof(webResult<webUserData>), typeof(webResult<webUnionEntity>), typeof(webResult<List<webAllUnionListData>>),
        typeof(webResult<object>), typeof(webResult<string>), typeof(webResult<List<webUnionMemberListData>>),
        typeof(webResult<List<webUnionLivesListData>>), typeof(webResult<List<webUnionDialogListData>>), typeof(webResult<webRank>),
        typeof(webResult<webUnionExamineViewParent>),
    ];

    /// <summary>
    /// A body that is just a JSON null gives no object; throwing lets TryRead treat it like any
    /// unreadable answer.
    /// </summary>
    private static webResult<T> Envelope<T>(string body) => Json.Read<webResult<T>>(body) ?? throw new JsonException();

    private static (webResult?, object?) Whole<T>(string body, whichWeb? rankType = null)
    {
        var answer = Envelope<T>(body);
        // Only the rankings pass a kind; other answers keep the value they were read with.
        answer.rankType = rankType ?? answer.rankType;
        return (answer, answer);
    }

    private static (webResult?, object?) Stored<T>(string body, Action<T?> store)
    {
        var answer = Envelope<T>(body);
        // Runs before the event and the callback, so both find the new record in Saver.
        store(answer.data);
        return (answer, null);
    }

    /// <summary>
    /// As an iterator it sends nothing until it is stepped through, by Run or by a loop as in
    /// Claim.
    /// </summary>
    private static IEnumerable<Wait> Exchange(WebRequest request, whichWeb type, webSendArg? send, Action? act)
    {
        var exchange = Web.Send(request);
        yield return Wait.For(exchange);
        if (exchange.Result!.IsOk)
            resultSucc(exchange.Result, type, send, act);
        else
            resultFail(exchange.Result, type, send);
    }
}
