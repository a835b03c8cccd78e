/*
 * Acts as a second player by sending web requests to the server, with no game of its own. The
 * constructor obtains a user code for the nick and stores the player's progress under it; the
 * guild and chat methods then identify themselves with that code. Requests all pass through Ask,
 * which runs the story's game until the answer is in, so that game may move on during a call.
 */
using System.Text.Json.Nodes;

namespace Pebblerun.Playtest;

/// <summary>A player without a game, who talks straight to the server that the story's game uses.</summary>
public sealed class OtherPlayer
{
    private readonly HeadlessGame game;
    private readonly string code;

    public OtherPlayer(HeadlessGame game, string nick, int level = 20, int endlessLevel = 1, string region = "NL")
    {
        // The game is assigned first because Ask already waits on it, and the code comes next
        // because both updates below name it.
        this.game = game;
        code = (string)Ask(WebRequest.Get(Address($"user/code/{Escape(nick)}/{region}")))!["code"]!;
        Put($"user?code={code}&nick={Escape(nick)}");
        Put($"user?code={code}&level={level}&infiniteLevel={endlessLevel}");
    }

    /// <summary>Creates a guild, and gives its id.</summary>
    public int Found(string name, int logo = 1, bool isOpen = true, string about = "") =>
        (int)Post("union", ("name", name), ("icon", logo), ("examine", isOpen ? 1 : 0), ("limit", 0), ("describe", about))!["id"]!;

    /// <summary>Joins an open guild, or asks the leader of a closed one.</summary>
    public OtherPlayer Join(int guild)
    {
        Post("union/join", ("unionId", guild));
        return this;
    }

    public void Leave() => Ask(WebRequest.Delete(Address($"union/exit/{code}")));

    public void Say(string text) => Post("chat", ("type", (int)sendChatType.normal), ("content", text));

    public void AskForLives() => Post("chat", ("type", (int)sendChatType.requestHp));

    /// <summary>Gives a life to the newest request in the chat.</summary>
    public void Help()
    {
        // First stands for newest here, which relies on the server listing recent messages first.
        // With no request in the list, First throws.
        var messages = Ask(WebRequest.Get(Address($"chat/list/{code}")))!.AsArray();
        var request = messages.First(message => (int)message!["type"]! == (int)dialogType.requestHp)!;
        Post("chat", ("type", (int)sendChatType.helpHp), ("id", request["id"]!));
    }

    /// <summary>
    /// Needed for text placed in a path or query: a nick "a/b" becomes "a%2Fb" and stays one
    /// segment.
    /// </summary>
    private static string Escape(string text) => Uri.EscapeDataString(text);

    private static string Address(string path) => $"{ServerAddress.Current.Host}:{ServerAddress.Current.GamePort}/biz/app/{path}";

    private void Put(string path) => Ask(WebRequest.Put(Address(path), ""));

    private JsonNode? Post(string path, params (string Name, object Value)[] fields) => Ask(WebRequest.Post(
        Address(path), [new("userCode", code), .. fields.Select(field => KeyValuePair.Create(field.Name, $"{field.Value}"))]));

    /// <summary>
    /// A refusal is read from the body: any code but 0 throws with the server's msg. The data may
    /// be null, so callers that need it assert it.
    /// </summary>
    private JsonNode? Ask(WebRequest request)
    {
        var exchange = Web.Send(request);
        game.Until(() => exchange.IsDone);
        var answer = JsonNode.Parse(exchange.Result!.Text)!;
        return (int)answer["code"]! == 0 ? answer["data"] : throw new PlaytestException($"The server refused: {answer["msg"]}");
    }
}
