/*
 * Checks the local server's rules for guilds, search, chat, help and rankings by sending it
 * requests and reading its answers. xUnit builds a new instance for each test case, so each begins
 * with a server and folder of its own, holding just the player `ada` at level 10, and disposes of
 * them afterwards. `Data` and `Refusal` assert that a request is accepted or refused, and `Column`
 * takes one field out of the returned rows for comparison.
 */
namespace Pebblerun.Tests;

public sealed class ServerRuleTests : IDisposable
{
    private readonly ServerUnderTest server = new();
    private readonly string ada;

    public ServerRuleTests() => ada = server.AddPlayer("Ada", level: 10);

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheLongestStandingMemberLeadsAndTheLastOneEndsTheGuild()
    {
        var cy = server.AddPlayer("Cy", level: 50);
        var guild = server.AddGuild(ada, "Barn");
        var bo = server.AddMember("Bo", guild);
        server.Data($"POST union/join unionId={guild}&userCode={cy}");

        // Leaving and joining again puts Ada behind Bo and Cy in standing. The clock stands still,
        // so join times are equal and can't decide who leads.
        server.Data($"DELETE union/exit/{ada}");
        server.Data($"POST union/join unionId={guild}&userCode={ada}");

        // Rows come by level, 50, 10 and 1, so the leader Bo stands last.
        Assert.Equal(["Cy", "Ada", "Bo"], server.Column($"GET union/user/{guild}", "nick"));
        Assert.Equal(["0", "0", "1"], server.Column($"GET union/user/{guild}", "manager"));
        Assert.All([bo, cy, ada], code => server.Data($"DELETE union/exit/{code}"));
        Assert.Empty(server.Column("GET union/list", "name"));
        // The name is free again once the guild has ended, but its id is not reused, and the new
        // chat holds nothing but Ada's own joining.
        Assert.NotEqual(guild, server.AddGuild(ada, "Barn"));
        Assert.Single(server.Column($"GET chat/list/{ada}", "id"));
    }

    [Fact]
    public void JoiningNeedsTheLevelAndAFreePlaceAlsoWhenTheLeaderAccepts()
    {
        var guild = server.AddGuild(ada, "Barn", open: false, limit: 5);
        Assert.Contains("level 5", server.Refusal($"POST union/join unionId={guild}&userCode={server.AddPlayer("Bo", level: 4)}"));
        server.AddMember("Cy", guild, level: 5);

        // Opens the guild and drops the level limit, so that 29 hands at level 1 can join at once
        // and fill it to 30 with Ada.
        server.Data($"PUT union?examine=1&icon=1&id={guild}&limit=0");
        Assert.All(Enumerable.Range(1, 29), number => server.AddMember($"Hand{number}", guild));

        Assert.Contains("full", server.Refusal($"POST union/join unionId={guild}&userCode={server.AddPlayer("Di")}"));
        // Cy's request has id 1 because Bo's refused attempt left none behind. It must outlast the
        // failed acceptance.
        Assert.Contains("full", server.Refusal($"PUT union/examine?id=1&pass=1&unionId={guild}&userCode={ada}"));
        Assert.Equal(["Cy"], Applicants(guild));
    }

    [Fact]
    public void OnlyTheGuildsLeaderDecidesAndJoiningWithdrawsOtherRequests()
    {
        var bo = server.AddPlayer("Bo");
        var (barn, pond) = (server.AddGuild(ada, "Barn", open: false), server.AddGuild(bo, "Pond", open: false));
        var cy = server.AddMember("Cy", barn);
        server.AddMember("Di", barn);
        server.Data($"POST union/join unionId={pond}&userCode={cy}");

        server.Refusal($"POST union/join unionId={barn}&userCode={cy}");
        server.Refusal($"PUT union/examine?id=1&pass=1&unionId={barn}&userCode={bo}");
        // Request 1 was made to Barn, so Pond's leader can't decide it by naming his own guild.
        server.Refusal($"PUT union/examine?id=1&pass=1&unionId={pond}&userCode={bo}");
        server.Data($"PUT union/examine?id=1&pass=1&unionId={barn}&userCode={ada}");
        // Cy is a member by now, which is not enough to decide on Di.
        server.Refusal($"PUT union/examine?id=2&pass=1&unionId={barn}&userCode={cy}");
        server.Data($"PUT union/examine?id=2&pass=0&unionId={barn}&userCode={ada}");

        Assert.Equal(["Ada", "Cy"], server.Column($"GET union/user/{barn}", "nick"));
        Assert.Empty(Applicants(barn).Concat(Applicants(pond)));
    }

    [Theory]
    [InlineData("%C3%89T%C3%89", "Bel été")]
    [InlineData("%25", "100% Hay")]
    [InlineData("_", "")]
    public void SearchIgnoresCaseAndKnowsNoWildcards(string text, string found)
    {
        server.AddGuild(ada, "Bel+%C3%A9t%C3%A9");
        server.AddGuild(server.AddPlayer("Bo"), "100%25+Hay");

        // Concatenation turns no match into an empty string and makes a second match spoil the
        // comparison. As an SQL wildcard, `_` would have found both guilds.
        Assert.Equal(found, string.Concat(server.Column($"GET union/list?name={text}", "name")));
    }

    [Fact]
    public void EachChatHoldsItsOwnLatestFiftyNewestFirst()
    {
        var bo = server.AddPlayer("Bo");
        server.AddGuild(bo, "Pond");
        server.AddGuild(ada, "Barn");

        Assert.All(Enumerable.Range(1, 60), number => server.Data($"POST chat content={number}&type=1&userCode={ada}"));

        // Ada's joining and 60 messages make 61, of which 60 down to 11 remain.
        Assert.Equal(Enumerable.Range(11, 50).Reverse(), server.Column($"GET chat/list/{ada}", "content").Select(int.Parse));
        // Bo's message is older than all of Ada's, so a limit shared between the chats would have
        // pushed it out.
        Assert.Equal(["Bo Joined the Guild"], server.Column($"GET chat/list/{bo}", "content"));
    }

    [Fact]
    public void ARequestTakesFiveHelpsOneFromEachGuildMateAndEachGiftIsClaimedOnce()
    {
        var guild = server.AddGuild(ada, "Barn");
        var mates = Enumerable.Range(1, 6).Select(number => server.AddMember($"Hand{number}", guild)).ToArray();
        var stranger = server.AddPlayer("Bo");
        server.AddGuild(stranger, "Pond");
        server.Data($"POST chat type=2&userCode={ada}");
        // Newest first: index 0 is the request for help and index 1 the message that Hand6 joined,
        // which can't be helped.
        var messages = server.Column($"GET chat/list/{ada}", "id");
        string Help(string code) => $"POST chat id={messages[0]}&type=4&userCode={code}";

        server.Data(Help(mates[0]));
        Assert.All([ada, stranger, mates[0]], code => server.Refusal(Help(code)));
        server.Refusal($"POST chat id={messages[1]}&type=4&userCode={ada}");
        // Hand2 to Hand5 bring the helps to five, so Hand6 comes too late.
        Assert.All(mates[1..5], code => server.Data(Help(code)));
        server.Refusal(Help(mates[5]));

        var gift = server.Column($"GET power/list/{ada}", "id")[0];
        string[] claimants = [stranger, ada, ada];
        // The order matters: a stranger's attempt must not use up the gift, and Ada's second one
        // finds it gone.
        Assert.Equal(["false", "true", "false"], claimants.Select(code => server.Body($"DELETE power/{gift}/{code}")).ToArray());
        Assert.Equal(["Hand2", "Hand3", "Hand4", "Hand5"], server.Column($"GET power/list/{ada}", "fromNick"));
    }

    [Theory]
    [InlineData("0/0/1/8", 20, 11, "1 2 3 4 5 6 7 8")]
    [InlineData("0/0/3/8", 20, 11, "17 18 19 20")]
    [InlineData("0/0/4/8", 20, 11, "")]
    [InlineData("0/1/1/8", 4, 3, "1 2 3 4")]
    [InlineData("1/0/1/8", 1, 0, "1")]
    [InlineData("1/1/1/8", 0, 0, "")]
    public void RankingsCountPlacesAndPagesFromOne(string query, int total, int ownPlace, string places)
    {
        // Levels 11 to 20 stand above Ada, so she is 11th of 20, ahead of Hand10 on the same
        // level. In her region are Hand6, Hand12 and Hand18, which makes her third of four.
        var others = Enumerable.Range(2, 19).Select(level => server.AddPlayer($"Hand{level}", level, level % 6 == 0 ? "NL" : "FR"));
        // The query is lazy, so it is this `ToArray` that adds the players. Hand2 from FR founds
        // the one guild: Ada, having none, gets place 0, and the guild ranking of NL is empty.
        server.AddGuild(others.ToArray()[0], "Mare");

        var ranking = server.Data($"GET ranking/list/{ada}/{query}");

        Assert.Equal((total, ownPlace), ((int)ranking["page"]!["total"]!, (int)ranking["myRankingNum"]!));
        Assert.Equal(places, string.Join(' ', ServerUnderTest.Column(ranking["page"]!["records"], "rankingNum")));
    }

    private string[] Applicants(int guild) => ServerUnderTest.Column(server.Data($"GET union/examine/{guild}")["records"], "nick");
}
