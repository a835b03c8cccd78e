/*
 * Turns a request's method and path segments into a call on one feature, and the result into a
 * Reply. Answer handles the time and the configuration itself and passes paths under biz/app to
 * AnswerGame inside one transaction. A refusal thrown by a feature leaves through that
 * transaction, which undoes its writes, and GameServer makes the reply from it. The features share
 * one database connection, and GameServer's lock lets one request in at a time.
 */
using System.Globalization;
using System.Net;

namespace Pebblerun.LocalServer;

/// <summary>Every request that the server knows, and the feature that answers it.</summary>
internal sealed class Routes
{
    private readonly Database database;
    private readonly Clock clock;
    private readonly RemoteConfig config;
    private readonly Players players;
    private readonly Guilds guilds;
    private readonly Membership membership;
    private readonly Chat chat;
    private readonly Lives lives;
    private readonly Rankings rankings;

    public Routes(Database database, Clock clock, RemoteConfig config)
    {
        (this.database, this.clock, this.config) = (database, clock, config);
        // The order matters: chat is given lives, and membership is given guilds and chat.
        players = new Players(database);
        guilds = new Guilds(database);
        lives = new Lives(database);
        chat = new Chat(database, clock, lives);
        membership = new Membership(database, clock, guilds, chat);
        rankings = new Rankings(database);
    }

    /// <summary>
    /// The first two arms never touch the database, so they still answer when its file can't be
    /// opened. The third drops the prefix: biz/app/union/7 reaches AnswerGame as "union", "7".
    /// </summary>
    public Reply Answer(Request request) => (request.Method, request.Path) switch
    {
        ("GET", ["levelData", "getTime"]) => Reply.Text(clock.Seconds.ToString(CultureInfo.InvariantCulture)),
        ("GET", ["SerConfig", "RedConfig"]) => Reply.Json(new { config = config.Read() }),
        (_, ["biz", "app", .. var path]) => database.InTransaction(() => AnswerGame(request.Method, path, request.Fields)),
        _ => NotFound(),
    };

    /// <summary>
    /// Returned, not thrown, so an unknown path under biz/app still commits its transaction, which
    /// has written nothing.
    /// </summary>
    private static Reply NotFound() => Reply.Refused("The server doesn't know this request.", HttpStatusCode.NotFound);

    /// <summary>
    /// Takes digits only: "7" and "0" pass, while "-1", "+7" and "list" are refused.
    /// </summary>
    private static int Id(string segment) => Check.Number(segment, "The id");

    /// <summary>
    /// Arms are tried from the top, so "union", "list" has to stand before "union" with a variable,
    /// which matches the same length. Accepted and Done wrap the answer in the envelope, but a
    /// claimed gift is sent bare. A join that waits for the leader is accepted with null data.
    /// </summary>
    private Reply AnswerGame(string method, string[] path, Fields fields) => (method, path) switch
    {
        ("GET", ["user", "code", var device, var region]) => Reply.Accepted(players.LogIn(device, region)),
        ("PUT", ["user"]) => Reply.Done(() => players.Update(players.Get(fields.Text("code")), fields)),

        ("GET", ["union", "list"]) => Reply.Accepted(guilds.Search(fields.Text("name"))),
        ("GET", ["union", "user", var guild]) => Reply.Accepted(membership.Members(Id(guild))),
        ("GET", ["union", "examine", var guild]) => Reply.Accepted(membership.Applications(Id(guild))),
        ("GET", ["union", var guild]) => Reply.Accepted(guilds.Get(Id(guild))),
        ("POST", ["union"]) => Reply.Accepted(membership.Found(Sender(fields), fields)),
        ("PUT", ["union"]) => Reply.Done(() => guilds.Edit(fields)),
        ("POST", ["union", "join"]) => Reply.Accepted(membership.AskToJoin(Sender(fields), fields.Number("unionId"))),
        ("PUT", ["union", "examine"]) => Reply.Done(() => membership.Decide(Sender(fields), fields)),
        ("DELETE", ["union", "exit", var code]) => Reply.Done(() => membership.Leave(players.Get(code))),

        ("GET", ["chat", "list", var code]) => Reply.Accepted(chat.Latest(players.Get(code))),
        ("POST", ["chat"]) => Reply.Done(() => chat.Post(Sender(fields), fields)),
        ("GET", ["power", "list", var code]) => Reply.Accepted(lives.Gifts(players.Get(code))),
        ("DELETE", ["power", var gift, var code]) => Reply.Json(lives.Claim(Id(gift), code)),

        ("GET", ["ranking", "list", var code, var isUnion, var isRegion, var page, var size]) =>
            Reply.Accepted(rankings.Read(players.Get(code), RankingQuery.Parse(isUnion, isRegion, page, size))),
        _ => NotFound(),
    };

    /// <summary>
    /// An absent userCode is looked up as empty text, and a code without a player refuses the
    /// request.
    /// </summary>
    private Player Sender(Fields fields) => players.Get(fields.Text("userCode"));
}
