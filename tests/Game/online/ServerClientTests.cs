/*
 * Covers the game's web client in two ways: over real HTTP to a loopback stub, which records what
 * arrives, and with a ScriptedServer passed in the sandbox setup, which answers by path. The first
 * way pins down each request's method, path and body. The second feeds the game silence, errors,
 * refusals and unreadable text, and PlayWithoutServer then checks that it still reaches the lobby
 * and plays on. A last group follows a rename and served level settings through to what the player
 * or the next start gets.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.RegularExpressions;

namespace Pebblerun.Tests;

public class ServerClientTests
{
    [Fact]
    public void Requests_have_their_exact_form_on_the_wire()
    {
        var seen = new ConcurrentQueue<string>();
        using var server = new LoopbackStub(request => Record(request, seen));
        var address = server.Address;
        Sandbox.Run(game =>
        {
            ServerAddress.Override = ServerAddress.Parse(address);
            game.StartRules();
            var web = webTools.Instance;
            // The three requests of the start must be over before the cases run, or they would mix
            // with the recorded ones. The user answer among them supplies the code U1 and union 7
            // that the expected lines contain.
            game.Until(() => seen.Count == 3 && !Web.IsTransferring, withinSeconds: 300);
            Assert.Contains(seen, line => Regex.IsMatch(line, @"^GET /biz/app/user/code/[\w-]+/\w+$"));
            (Action Send, string Wire)[] cases =
            [
                (() => web.setUserData("a&level=999"), "PUT /biz/app/user?code=U1&nick=a%26level%3D999 U1&nick=a%26level%3D999"),
                (() => web.setUserLevel(), "PUT /biz/app/user?code=U1&level=1&infiniteLevel=1 U1&level=1&infiniteLevel=1"),
                (() => web.getTime(), "GET /levelData/getTime"),
                (() => web.allUnionList(""), "GET /biz/app/union/list"),
                (() => web.allUnionList("a b#"), "GET /biz/app/union/list?name=a%20b%23"),
                (() => web.createUnion("x&y", 1, "2", 3, "N"),
                    "POST /biz/app/union describe=x%26y&examine=1&icon=2&limit=3&name=N&userCode=U1"),
                (() => web.fixUnion("", 0, "2", 3), "PUT /biz/app/union?examine=0&icon=2&id=7&limit=3 examine=0&icon=2&id=7&limit=3"),
                (() => web.askJoinUnion(9), "POST /biz/app/union/join unionId=9&userCode=U1"),
                (() => web.quitUnion(null), "DELETE /biz/app/union/exit/U1"),
                (() => web.getUniontoExaminePeoples(), "GET /biz/app/union/examine/7"),
                (() => web.fixReview(4, 1),
                    "PUT /biz/app/union/examine?id=4&pass=1&unionId=7&userCode=U1 id=4&pass=1&unionId=7&userCode=U1"),
                (() => web.getUnionHelpLives(5), "DELETE /biz/app/power/5/U1"),
                (() => web.getUnionLives(), "GET /biz/app/power/list/U1"),
                (() => web.getUnionMember(7), "GET /biz/app/union/user/7"),
                (() => web.getMyUnionInfo(), "GET /biz/app/union/7"),
                (() => web.getUnionDialogList(), "GET /biz/app/chat/list/U1"),
                (() => web.chatDialog("hi", sendChatType.normal), "POST /biz/app/chat content=hi&type=1&userCode=U1"),
                (() => web.chatDialog(null, sendChatType.helpHp, 6), "POST /biz/app/chat id=6&type=4&userCode=U1"),
                (() => web.getRankList(1, 0, 2, 50), "GET /biz/app/ranking/list/U1/1/0/2/50"),
            ];
            // In these cases a PUT carries its fields in both the query and the body, a POST in
            // the body alone. Escaping keeps a value in its field: the name "a&level=999" travels
            // as a%26level%3D999 and so can't set a level.
            Assert.All(cases, each =>
            {
                // Emptying the queue lets Single below prove that one call sends exactly one
                // request.
                seen.Clear();
                each.Send();
                game.Until(() => !seen.IsEmpty && !Web.IsTransferring, withinSeconds: 300);
                Assert.Equal(each.Wire, Assert.Single(seen));
            });
        });
    }

    /// <summary>
    /// The rows stand for a null body, a server error with an empty body, a well-formed refusal and
    /// text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData(null, HttpStatusCode.OK)]
    [InlineData("", HttpStatusCode.InternalServerError)]
    [InlineData("""{"code": 1, "msg": "No."}""", HttpStatusCode.OK)]
    [InlineData("<html>[{", HttpStatusCode.OK)]
    public void The_game_goes_on_whatever_the_server_does(string? body, HttpStatusCode status)
    {
        using var server = new ScriptedServer(_ => body, status);
        Sandbox.Run(new() { Server = server }, game =>
        {
            // Of these answers, the one starting with '<' is expected to log an error. The
            // null-safe call lets the null body pass through this test.
            if (body?.StartsWith('<') == true)
                game.ExpectError("can't be read");
            PlayWithoutServer(game);
        });
    }

    [Fact]
    public void The_game_goes_on_when_no_server_listens()
    {
        var address = LoopbackStub.FreeAddress();
        Sandbox.Run(game =>
        {
            ServerAddress.Override = ServerAddress.Parse(address);
            PlayWithoutServer(game);
        });
    }

    /// <summary>
    /// A JSON answer with code 3 is a refusal, whose msg reaches the player as a tip. The bare word
    /// "done" is no such refusal, so the callback runs.
    /// </summary>
    [Theory]
    [InlineData("""{"code": 3, "msg": "Taken."}""", false)]
    [InlineData("done", true)]
    public void A_rename_is_done_unless_it_is_refused(string answer, bool isDone)
    {
        // Just the rename is answered with the text; other paths get null.
        using var server = new ScriptedServer(path => path.Contains("nick=") ? answer : null);
        Sandbox.Run(new() { Server = server }, game =>
        {
            List<string> heard = [];
            // Tips and the callback write to the same list, so a single entry proves that one of
            // them happened and the other did not.
            GEM.instance.AddEvent(GameEventEnum.UITips, (string text) => heard.Add(text));
            // The user is set by hand because this server gives null for the user request.
            Saver.userData = new() { code = "U1" };
            webTools.Instance.setUserData("Pip", act: () => heard.Add("done"));
            game.Step(5);
            Assert.Equal(isDone ? "done" : "Taken.", Assert.Single(heard));
        });
    }

    [Fact]
    public void Served_level_settings_outlast_a_restart_without_the_server()
    {
        using var installed = new Installation();
        // The installation's own server folder supplies these settings during the first run.
        Files.WriteText(Path.Combine(installed.DataFolder, "server/config.json"), """{"level3": 25, "target3": "10-5"}""");
        installed.Run(game => game.ReachLobby());

        using var silent = new ScriptedServer(_ => null);
        // The same installation with a silent server: the values can now come only from what the
        // first run stored.
        Sandbox.Run(installed.Setup with { Server = silent }, game =>
        {
            game.ReachLobby();
            Assert.Equal((25, "10-5"), (LocalData.GetInt("serLevelStep3"), LocalData.GetString("serLevelTarget3")));
            var records = Files.List(Files.InDataFolder("records")).Select(Files.ReadText).ToList();
            // Assert.All passes on an empty list, so the records must first be shown to exist.
            Assert.NotEmpty(records);
            Assert.All(records, text => Assert.DoesNotContain(EventAnalytics.DeviceId, text));
        });
    }

    private static void PlayWithoutServer(HeadlessGame game)
    {
        game.ReachLobby();
        // Ninety steps of a second each leave time for requests to fail or be repeated before the
        // state is checked.
        game.Step(90, secondsEach: 1);
        Assert.Null(Saver.userData);
        // Without an answer the network time must stay marked as unknown.
        Assert.Equal(TimeThread.UnknownTime, TimeThread.Instance.m_netTime);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(EventAnalytics.DeviceId));
    }

    private static byte[] Record(HttpListenerRequest request, ConcurrentQueue<string> seen)
    {
        using var body = new StreamReader(request.InputStream);
        // TrimEnd drops the space left by an empty body, so a GET reads as "GET
        // /levelData/getTime".
        seen.Enqueue($"{request.HttpMethod} {request.RawUrl} {body.ReadToEnd()}".TrimEnd());
        // The user answer carries the ids that later requests repeat. The power/5 path gets a bare
        // true instead of an object with a code, and the rest get a success without data.
        var answer = request.RawUrl!.Contains("user/code/") ? """{"code": 0, "data": {"code": "U1", "unionId": 7, "manager": "1"}}"""u8
            : request.RawUrl.StartsWith("/biz/app/power/5") ? "true"u8 : """{"code": 0}"""u8;
        return answer.ToArray();
    }
}
