/*
 * Checks what the local server puts on the wire: the exact JSON of its answers, its handling of
 * typed text and malformed requests, and its behaviour with changed or damaged files. Each test
 * runs a `ServerUnderTest` of its own, over real HTTP where encoding or transport matters and
 * otherwise in process. Accepted and refused requests both come back as an envelope with a code,
 * whereas unknown routes and internal faults show in the HTTP status and a few routes answer with
 * a bare value.
 */
using System.Net;
using System.Text.Json.Nodes;
using Pebblerun.LocalServer;

namespace Pebblerun.Tests;

public sealed class ServerWireTests
{
    /// <summary>
    /// The steps tell one story and depend on their order, since ids are counted up. Bo, at level
    /// 7, passes the limit of 5 but has to wait for Ada's consent because `examine` is 0. The two
    /// joinings take message ids 1 and 2, so his request for help is 3. Ada's help gives him gift 1
    /// and raises her own `help` to 1, which stays when he leaves.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryRequestGetsItsRecordsThoughTheServerRestartsBetweenThem(bool overHttp)
    {
        using var server = new ServerUnderTest(overHttp);
        var (ada, bo) = (server.AddPlayer("Ada", level: 20), server.AddPlayer("Bo", level: 7));
        // The server's local time. Single quotes stand for double ones in the expected JSON and
        // are exchanged before parsing.
        const string Now = "'2025-06-01 12:30'";
        // `totalLevel` is the sum of both levels, 20 + 2. `lowerName` keeps its capitals, and the
        // region is that of the founder.
        const string Guild = """
            {'id':1,'name':'Red Barn','lowerName':'Red Barn','describe':'Hay & oats','icon':'3','examine':0,'limit':5,'region':'NL',
             'help':0,'currentCount':1,'maxCount':30,'level':20,'infiniteLevel':2,'totalLevel':22}
            """;
        (string Request, string Data)[] steps =
        [
            ($"PUT user?code={ada}&level=20&infiniteLevel=2 {ada}&level=20&infiniteLevel=2", "null"),
            ($"POST union describe=Hay+%26+oats&examine=0&icon=3&limit=5&name=Red%20Barn&userCode={ada}", Guild),
            ("GET union/1", Guild),
            ("GET union/list", $"[{Guild}]"),
            ("GET union/list?name=d%20b", $"[{Guild}]"),
            ("GET user/code/Ada/NL", $$"""
                {'id':1,'nick':'Ada','code':'{{ada}}','region':'NL','level':20,'infiniteLevel':2,'unionId':1,'joinTime':{{Now}},
                 'manager':'1','help':0}
                """),
            ($"POST union/join unionId=1&userCode={bo}", "null"),
            ("GET union/examine/1", $$"""
                {'current':1,'pages':1,'size':100,'total':1,'records':[{'id':1,'nick':'Bo','pass':0,'unionId':1,'userCode':'{{bo}}'}]}
                """),
            ($"PUT union/examine?id=1&pass=1&unionId=1&userCode={ada}", "null"),
            ($"POST chat type=2&userCode={bo}", "null"),
            ($"POST chat id=3&type=4&userCode={ada}", "null"),
            ($"GET chat/list/{ada}", $$"""
                [{'id':3,'type':2,'content':'','createTime':{{Now}},'nick':'Bo','userCode':'{{bo}}','unionId':1,
                  'currentPower':1,'maxPower':5,'helped':true,'mine':false},
                 {'id':2,'type':3,'content':'Bo Joined the Guild','createTime':{{Now}},'nick':'Bo','userCode':'{{bo}}','unionId':1,
                  'currentPower':0,'maxPower':0,'helped':false,'mine':false},
                 {'id':1,'type':3,'content':'Ada Joined the Guild','createTime':{{Now}},'nick':'Ada','userCode':'{{ada}}','unionId':1,
                  'currentPower':0,'maxPower':0,'helped':false,'mine':true}]
                """),
            ($"GET power/list/{bo}", $"[{{'id':1,'fromNick':'Ada','fromUserCode':'{ada}','toUserCode':'{bo}'}}]"),
            ($"DELETE union/exit/{bo}", "null"),
            ("GET union/user/1", $$"""
                [{'num':1,'id':1,'nick':'Ada','code':'{{ada}}','region':'NL','level':20,'infiniteLevel':2,'unionId':1,
                  'joinTime':{{Now}},'manager':1,'help':1,'totalLevel':22}]
                """),
            ("PUT union?examine=1&icon=4&id=1&limit=10 examine=1&icon=4&id=1&limit=10", "null"),
            ($"GET ranking/list/{ada}/1/0/1/8", """
                {'hasUnion':true,'myRankingNum':1,'isUnion':1,'isRegion':0,'page':{'current':1,'pages':1,'size':8,'total':1,'records':[
                 {'rankingNum':1,'id':1,'name':'Red Barn','describe':'','icon':'4','examine':1,'limit':10,'region':'NL','help':1,
                  'currentCount':1,'maxCount':30,'level':20,'infiniteLevel':2,'totalLevel':22}]}}
                """),
        ];

        // Some changes carry their fields in the query and again in the form, which must not count
        // as giving them twice. The last guild update names no `describe`, and the ranking then
        // shows it empty.
        foreach (var (request, data) in steps)
        {
            // Restarting before each request proves that nothing the next answer needs is held in
            // memory alone.
            server.Restart();
            var actual = server.Data(request);
            // `DeepEquals` ignores the order of properties but not that of rows, and it keeps text
            // and numbers apart: `manager` is '1' in a player's own record and 1 in the list of
            // members.
            Assert.True(JsonNode.DeepEquals(JsonNode.Parse(data.Replace('\'', '"')), actual), $"{request} gave {actual}");
        }

        // The gift can still be claimed though Bo has left the guild. This answer is a bare value
        // without an envelope, hence `Body` and not `Data`.
        Assert.Equal("true", server.Body($"DELETE power/1/{bo}"));
        // Seconds since 1970 in UTC, for 10:30 and not for the local 12:30.
        Assert.Equal("1748773800", server.Body("GET /levelData/getTime"));
    }

    [Fact]
    public void TheHandlerHasAnsweredWhenItReturns()
    {
        using var server = new ServerUnderTest();
        var form = new FormUrlEncodedContent([new("unionId", "1"), new("userCode", server.AddPlayer("Ada"))]);

        // The task must be complete at once, so the handler does its work before it returns. Guild
        // 1 doesn't exist, but a refusal is an answer too.
        Assert.True(server.Client.PostAsync("union/join", form).IsCompletedSuccessfully);
    }

    [Theory]
    [InlineData("a&level=999")]
    [InlineData("'); DROP TABLE x;--")]
    [InlineData("Zoë 100% +/?# 農")]
    public void TypedTextComesBackAsTyped(string nick)
    {
        using var server = new ServerUnderTest(overHttp: true);

        // Escaping makes the whole text one value. If the first sample were split at its `&`, the
        // level would no longer be 1.
        server.Data($"PUT user?code={server.AddPlayer("Ada")}&nick={Uri.EscapeDataString(nick)}");

        // The player is found by the device name, which stays Ada when the nick changes.
        var record = server.Data("GET user/code/Ada/NL");
        Assert.Equal((nick, 1), ((string)record["nick"]!, (int)record["level"]!));
    }

    [Fact]
    public void MalformedRequestsAreRefusedAndChangeNothing()
    {
        using var server = new ServerUnderTest(overHttp: true);
        var (ada, bo) = (server.AddPlayer("Ada"), server.AddPlayer("Bo"));
        server.AddGuild(ada, "Barn");
        // Between them these views show guilds, messages, names and levels, so a refused request
        // that still changed one of these would show up in the comparison.
        string[] views = ["GET union/list", $"GET chat/list/{ada}", $"GET ranking/list/{ada}/0/0/1/8"];
        var before = views.Select(server.Body).ToArray();
        // The requests break one rule or another: a field missing, empty, given twice, too long or
        // out of range, a player or guild that doesn't exist, or a state that forbids the action.
        // `bARN` clashes with Barn because names are compared without regard to case, a level is
        // refused without `infiniteLevel`, pages and their sizes start at 1, and the oversized
        // padding sinks an otherwise good message.
        string[] requests =
        [
            "GET user/code//NL",
            "PUT user?code=nobody&nick=Cy",
            $"PUT user?code={ada}&nick=%20",
            $"PUT user?code={ada}&nick=a%0Ab",
            $"PUT user?code={ada}&nick=a&nick=b",
            $"PUT user?code={ada}&nick={new string('x', 21)}",
            $"PUT user?code={ada}&level=9",
            $"PUT user?code={ada}&level=-1&infiniteLevel=0",
            $"PUT user?code={ada}&level=99999999999&infiniteLevel=0",
            $"POST union examine=1&icon=1&limit=0&name=&userCode={bo}",
            $"POST union examine=1&icon=1&limit=0&name=bARN&userCode={bo}",
            $"POST union examine=2&icon=1&limit=0&name=Pond&userCode={bo}",
            $"POST union examine=1&icon=1&limit=0&name=Pond&userCode={ada}",
            "PUT union?examine=1&icon=1&id=7&limit=0",
            "GET union/x",
            "GET union/user/0",
            $"POST union/join unionId=7&userCode={bo}",
            $"DELETE union/exit/{bo}",
            $"GET chat/list/{bo}",
            $"POST chat content=Hello&type=1&userCode={bo}",
            $"POST chat content=&type=1&userCode={ada}",
            $"POST chat content=Forged&type=3&userCode={ada}",
            $"POST chat content=Hello&type=1&userCode={ada}&padding={new string('x', 20_000)}",
            $"GET ranking/list/{ada}/0/0/0/8",
            $"GET ranking/list/{ada}/0/0/1/0",
        ];

        Assert.All(requests, request => Assert.NotEmpty(server.Refusal(request)));
        // No route matches this, so it ends in a status of its own and not in a refusal, which
        // `Refusal` would need.
        Assert.Equal(HttpStatusCode.NotFound, server.Send("DELETE union/1").StatusCode);
        Assert.Equal(before, views.Select(server.Body));
    }

    [Fact]
    public void TheConfigurationFileIsLaidOverTheDefaults()
    {
        using var server = new ServerUnderTest();
        // A local function, so that each use asks the server again and sees the file as it is
        // then.
        JsonNode Config() => JsonNode.Parse(server.Body("GET /SerConfig/RedConfig?region=&GameName=Pebblerun&chanel=android"))!["config"]!;
        Assert.Equal(9999, (int)Config()["win_level"]!);

        // Written while the server runs: the values must take effect without a restart.
        File.WriteAllText(Path.Combine(server.Folder, "config.json"), """{ "level3": 25, "target3": "10-5", "win_level": 12 }""");

        string[] keys = ["level3", "target3", "win_level", "fail_level"];
        // `ToJsonString` keeps the quotes, which shows that numbers stay numbers and text stays
        // text. `fail_level` is not in the file and keeps its default.
        Assert.Equal(["25", "\"10-5\"", "12", "9999"], keys.Select(key => Config()[key]!.ToJsonString()));
    }

    [Theory]
    [InlineData("config.json", "GET /SerConfig/RedConfig")]
    [InlineData("server.db", "GET user/code/Ada/NL")]
    public void ADamagedFileFailsOnlyTheRequestsThatNeedIt(string file, string request)
    {
        using var server = new ServerUnderTest();
        File.WriteAllText(Path.Combine(server.Folder, file), "This is neither JSON nor a database.");
        // The server has to start in spite of the damaged file and may fail only when a request
        // needs it.
        server.Restart();
        var faults = new List<Exception>();
        // This has to follow the restart, which puts a new server in place of the one before.
        server.Server.Faulted += faults.Add;

        Assert.Equal(HttpStatusCode.InternalServerError, server.Send(request).StatusCode);
        Assert.Equal(HttpStatusCode.OK, server.Send("GET /levelData/getTime").StatusCode);
        // One fault for two requests: asking for the time raised none.
        Assert.Single(faults);
    }

    [Fact]
    public void TheWorkAheadReadiesTheWritingOfEveryAnswerWithoutTheServersOwnCode()
    {
        var steps = GameServer.WorkAhead().ToList();

        // A loose range, so steps can be added or dropped without touching the test, while an
        // empty or runaway list still fails.
        Assert.InRange(steps.Count, 8, 100);
        foreach (var step in steps)
            step();
        // What was read from the empty answers is not kept: a real one is written whole.
        using var server = new ServerUnderTest();
        var ada = server.AddPlayer("Ada", level: 7);
        var ranking = server.Data($"GET ranking/list/{ada}/0/0/1/8");
        // In the ranking of players, `name` holds the nick.
        Assert.Equal(("Ada", 7, 1), ((string)ranking["page"]!["records"]![0]!["name"]!, (int)ranking["page"]!["records"]![0]!["level"]!, (int)ranking["myRankingNum"]!));
    }
}
