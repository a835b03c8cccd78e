/*
 * Plays the ranking page against the local server through WaywardServer.Play, which gives each
 * test a game and a server line it can hold, fail or answer for. A test brings the game to the
 * lobby, opens the page by its name and then compares the rows held by the list with what is on
 * screen. Request counts show whether rows were fetched or kept.
 */
namespace Pebblerun.Tests;

public sealed class RankingTests
{
    /// <summary>
    /// Looks the scroll up again on each use, so it follows a page that was reopened; it throws
    /// when no ranking list is open.
    /// </summary>
    private static webRankListData[] Rows => Scenes.Find<rankMemberScroll>()!.list!.GetDatasCopy<webRankListData>();

    [Fact]
    public void Twenty_players_come_in_three_pages_while_scrolling() => WaywardServer.Play((game, server) =>
    {
        game.ReachLobbyAt(20);
        // Nineteen others at levels 1 to 19 and the player at 20 make twenty distinct places.
        for (var level = 1; level < 20; level++)
            _ = new OtherPlayer(game, $"Level {level}", level);
        game.OpenPage("Ranks");
        Assert.False(game.CanTap("To the top"));

        var counts = new List<int>();
        for (var turn = 0; turn < 30; turn++)
        {
            counts.Add(Rows.Length);
            game.TurnWheel(Screen.Center, -1);
            game.Wait(0.3);
        }
        // Distinct keeps the order of first sight, so this also proves growth by pages of 8, 8 and
        // 4, which the three requests below confirm.
        Assert.Equal([8, 16, 20], counts.Distinct());
        Assert.Equal(Enumerable.Range(1, 20), Rows.Select(row => row.rankingNum));
        Assert.Equal(3, server.Count("ranking/list"));
        Assert.True(game.Sees("Level 1"));

        game.TapAndWait("To the top");
        Assert.True(game.Sees("Farmer 1") && !game.CanTap("To the top"));
    });

    [Fact]
    public void The_tabs_name_the_ranking_that_is_shown() => WaywardServer.Play((game, server) =>
    {
        game.ReachLobbyAt(20);
        new OtherPlayer(game, "Poppy").Found("Pond Life");
        // Holds the first players page until Guilds has been tapped; the late answer must not put
        // players among the guilds.
        server.Hold("/0/0/1/8");
        game.OpenPage("Ranks");
        game.Tap("Guilds");
        server.Mend();
        game.AwaitServer();
        Assert.Equal(["Pond Life"], Rows.Select(row => row.name));
        // A total of 3 without any rows must leave the list empty.
        server.AnswerData("ranking/list", """{"isRegion": 1, "page": {"total": 3}}""");
        game.TapAndWait("Region");
        Assert.Empty(Rows);

        game.OpenPage("Home");
        game.OpenPage("Ranks");
        var page = Scenes.Find<UINormal>()!;
        var chosen = page.GetAllInTree<Toggle>().Where(tab => tab.IsOn).Select(tab => tab.GetInTree<Label>()!.Text);
        Assert.Equal(["Players", "World"], chosen);
        Assert.Equal((0, 0, 2), (page.type, page.worldType, Rows.Length));
        game.TapAndWait("Guilds");
        Assert.Equal(["Pond Life"], Rows.Select(row => row.name));
        // Players, Guilds and Region were asked for once each. The row-less answer is still in
        // force, so the rows seen after reopening come from earlier answers.
        Assert.Equal(3, server.Count("ranking/list"));
    });

    [Fact]
    public void Without_the_server_the_page_says_so_and_fills_when_it_is_entered_again() => WaywardServer.Play((game, server) =>
    {
        const string Notice = "The rankings can't be reached just now. Please try again later.";
        game.ReachLobbyAt(20);
        game.AwaitServer();
        server.Fail("user/code");
        // Forgetting the user makes the page depend on the user/code request, which now fails.
        Saver.m_userData = null;
        game.OpenPage("Ranks");
        game.AwaitServer();
        Assert.True(game.Sees(Notice));

        server.Mend();
        game.OpenPage("Home");
        game.OpenPage("Ranks");
        game.AwaitServer();
        Assert.False(game.Sees(Notice));
        Assert.Equal(["Farmer 1"], Rows.Select(row => row.name));
    });
}
