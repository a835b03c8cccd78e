/*
 * Runs a `GameServer` on a temporary folder and gives tests short ways to talk to it. The client
 * uses the server directly as its message handler, or reaches it through a `LoopbackHost` when
 * `overHttp` is set. Requests pass through `Send` and `Body` to `Data` or `Refusal`, which check
 * the answer's code, and the `Add` helpers build on `Data`. A restart replaces server, host and
 * client but keeps the folder, so only what was saved there survives.
 */
using System.Text.Json.Nodes;
using Pebblerun.LocalServer;

namespace Pebblerun.Tests;

/// <summary>A local server in a folder of its own, on a stopped clock, with shorthands for the requests that tests repeat.</summary>
internal sealed class ServerUnderTest : IDisposable
{
    private readonly bool overHttp;
    private LoopbackHost? host;

    public ServerUnderTest(bool overHttp = false)
    {
        this.overHttp = overHttp;
        Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("pebblerun-server-").FullName;

    public GameServer Server { get; private set; } = null!;

    public HttpClient Client { get; private set; } = null!;

    /// <summary>
    /// `Server` and `Client` are new objects afterwards, so handlers added to the old server's
    /// events are lost.
    /// </summary>
    public void Restart()
    {
        Stop();
        Start();
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Sends a request written as "METHOD path form", the form being optional.</summary>
    public HttpResponseMessage Send(string request)
    {
        // Splitting stops at three parts, so a form may contain spaces but a path must have them
        // escaped.
        var parts = request.Split(' ', 3);
        var body = parts.Length == 3 ? new StringContent(parts[2]) : null;
        return Client.Send(new HttpRequestMessage(new HttpMethod(parts[0]), parts[1]) { Content = body });
    }

    public string Body(string request)
    {
        // A refusal by the rules also arrives with a success status. Other statuses throw here and
        // have to be tested through `Send`.
        using var response = Send(request).EnsureSuccessStatusCode();
        return new StreamReader(response.Content.ReadAsStream()).ReadToEnd();
    }

    /// <summary>The data of a request that must be accepted.</summary>
    public JsonNode Data(string request)
    {
        var answer = JsonNode.Parse(Body(request))!;
        Assert.True((int)answer["code"]! == 0, $"{request}: {answer["msg"]}");
        // This is null when the answer's data is JSON null, as for most changes, whatever the `!`
        // suggests.
        return answer["data"]!;
    }

    /// <summary>The message of a request that must be refused.</summary>
    public string Refusal(string request)
    {
        var answer = JsonNode.Parse(Body(request))!;
        Assert.True((int)answer["code"]! != 0, $"{request} was accepted");
        return (string)answer["msg"]!;
    }

    public string[] Column(string request, string field) => Column(Data(request), field);

    public static string[] Column(JsonNode? rows, string field) => [.. rows!.AsArray().Select(row => row![field]!.ToString())];

    /// <summary>Logs in a player whose device is called like the player, and gives the user code.</summary>
    public string AddPlayer(string nick, int level = 1, string region = "NL")
    {
        var code = (string)Data($"GET user/code/{nick}/{region}")["code"]!;
        Data($"PUT user?code={code}&nick={nick}");
        Data($"PUT user?code={code}&level={level}&infiniteLevel=0");
        return code;
    }

    public int AddGuild(string founder, string name, bool open = true, int limit = 0) =>
        (int)Data($"POST union describe=&examine={(open ? 1 : 0)}&icon=1&limit={limit}&name={name}&userCode={founder}")["id"]!;

    /// <summary>
    /// In a guild that isn't open this leaves only a request to join, and the player becomes an
    /// applicant.
    /// </summary>
    public string AddMember(string nick, int guild, int level = 1)
    {
        var code = AddPlayer(nick, level);
        Data($"POST union/join unionId={guild}&userCode={code}");
        return code;
    }

    private void Start()
    {
        Server = new GameServer(Folder, new StoppedClock());
        host = overHttp ? new LoopbackHost(Server) : null;
        Client = new HttpClient(overHttp ? new SocketsHttpHandler { UseProxy = false } : Server)
        {
            // The closing slash keeps `biz/app/` in front of relative paths, while a path that
            // begins with a slash replaces it.
            BaseAddress = new Uri($"{host?.Address ?? "http://in-process.invalid:9999"}/biz/app/"),
        };
    }

    private void Stop()
    {
        // Disposing the client also disposes its handler, which in process is the server itself,
        // so `GameServer` has to bear a second `Dispose`.
        Client.Dispose();
        host?.Dispose();
        Server.Dispose();
    }

    private sealed class StoppedClock : TimeProvider
    {
        /// <summary>
        /// Two hours ahead of UTC, so that 10:30 shows as 12:30 and a mix-up of local time and UTC
        /// is noticed.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Farm", TimeSpan.FromHours(2), null, null);

        public override DateTimeOffset GetUtcNow() => new(2025, 6, 1, 10, 30, 0, TimeSpan.Zero);
    }
}
