/*
 * Plays the guild pages against a test server that can fail, refuse, hold back or replace its
 * answers. A rule or route given to the server stays in force until Mend, which also releases what
 * was held. The tests share one concern: coins, lives and membership change when the server has
 * agreed, not when a button is tapped. OtherPlayer acts as a second member, and AwaitServer or
 * TapAndWait lets answers arrive before a check.
 */
namespace Pebblerun.Tests;

public sealed class GuildTests
{
    [Fact]
    public void A_guild_is_paid_for_only_once_it_exists() => WaywardServer.Play((game, server) =>
    {
        game.ReachGuilds();
        // Leaves 299 of the 500 coins, one less than a guild costs, so no request may go out.
        game.Give("mat=0_-201");
        game.CreateGuild("Pond Life", isOpen: true);
        Assert.True(game.Sees("Not enough gold"));
        Assert.Equal(0, server.Count("POST union"));

        game.Give("mat=0_1");
        server.Refuse("POST union");
        game.TapAndWait("Create");
        // The request went out and was refused, so the price must still be there.
        Assert.Equal(300, Saver.CountOf(matKind.coin));

        server.Mend();
        for (var i = 0; i < 6; i++)
            game.Tap("Level up");
        // Keeps the answer back while the player turns to another page. The guild must be paid for
        // and entered all the same when it arrives.
        server.Hold("POST union");
        game.Tap("Create");
        game.Tap("Search");
        server.Mend();
        game.AwaitServer();
        Assert.Equal((0, 20), (Saver.CountOf(matKind.coin), Saver.m_webUnionEntityData!.limit));
        Assert.True(game.CanTap("Requests") && !game.CanTap("New"));
    });

    [Fact]
    public void Only_an_accepted_leave_ends_the_membership() => WaywardServer.Play((game, server) =>
    {
        game.ReachGuilds();
        // Another player founds the guild, so the player joins as an ordinary member, without the
        // founder's buttons.
        new OtherPlayer(game, "Poppy").Found("Pond Life");
        // The pager hides the window meanwhile, which must then listen again.
        game.OpenPage("Home");
        game.OpenPage("Guild");
        game.TapAndWait("Join guild");
        game.TapAndWait("Members");
        game.TapAndWait("Poppy");
        Assert.False(game.IsOpen<UIUnionSure>() || game.CanTap("Requests"));

        game.TapAndWait("Guild info");
        Assert.False(game.Sees("edit"));
        // Goes through both ways for the request to go wrong. Each must leave the player in the
        // guild with the window open.
        foreach (var spoil in new[] { server.Fail, server.Refuse })
        {
            spoil("union/exit");
            game.TapAndWait("leave");
            Assert.True(MyGuild.Id != 0 && game.IsOpen<UIUnionInfoEditor>());
        }

        server.Mend();
        game.TapAndWait("leave");
        Assert.True(MyGuild.Id == 0 && game.CanTap("New"));
    });

    [Fact]
    public void Only_an_accepted_life_request_starts_the_wait() => WaywardServer.Play((game, server) =>
    {
        game.ReachGuilds();
        game.CreateGuild("Pond Life", isOpen: true);
        server.Refuse("POST chat");
        game.TapAndWait("Request");
        server.Mend();
        // A message goes to the same route as a life request, but it must not start the wait.
        game.Say("Hello");
        Assert.True(game.Sees("Hello") && Saver.getRequestTime() <= 0);

        game.TapAndWait("Request");
        // The wait is four hours, 14400 seconds, and the range allows for two that may have
        // passed.
        Assert.InRange(Saver.getRequestTime(), 14398, 14400);
        Assert.False(game.Sees("Request"));
        game.GoAway(TimeSpan.FromHours(4));
        game.Until(() => game.Sees("Request"), withinSeconds: 3);
    });

    [Fact]
    public void A_gift_gives_one_life_when_the_server_grants_it() => WaywardServer.Play((game, server) =>
    {
        game.ReachGuilds();
        game.CreateGuild("Pond Life", isOpen: true);
        game.TapAndWait("Request");
        // Each helper leaves one gift, so there are two to collect.
        foreach (var name in new[] { "Poppy", "Tom" })
            new OtherPlayer(game, name).Join(MyGuild.Id).Help();
        // Leaves room for one life, so the two gifts can't both be used.
        Saver.setHp(-1);
        game.TapAndWait("Lives");

        server.Fail("DELETE power");
        game.TapAndWait("Collect");
        // Here the request succeeds, but its answer says that no life was granted. Together with
        // the failure before it that makes two requests and still 4 lives.
        server.Answer("DELETE power", "false");
        game.TapAndWait("Collect");
        Assert.Equal((4, 2), (Saver.getHp(), server.Count("DELETE power")));

        server.Mend();
        server.Hold("DELETE power");
        // Taps both gifts while the first answer is held back. The count rises from 2 to 3, so the
        // second tap sent nothing. The list is copied first because tapping may change what is on
        // screen.
        Scenes.FindAll<Label>().Where(label => label.Text == "Collect").ToList().ForEach(game.Tap);
        game.Tap("Chat");
        Assert.Equal((4, 3), (Saver.getHp(), server.Count("DELETE power")));
        server.Mend();
        game.TapAndWait("Lives");
        // The life arrives although the player had gone to the chat in the meantime.
        Assert.Equal(5, Saver.getHp());
        Assert.Single(game.Texts, "Collect");
    });

    [Fact]
    public void Overlapping_answers_leave_each_row_once() => WaywardServer.Play((game, server) =>
    {
        game.ReachGuilds();
        new OtherPlayer(game, "Poppy").Found("Pond Life");
        game.Tap("Search");
        game.Fill("Search text", "pond");
        // Both searches are answered after the second has started, and the list must not show the
        // guild twice.
        AssertOneRowAfter("union/list", "Pond Life", "Find", "Find");

        // A guild that isn't open makes Tom's joining a request, which gives the Requests page a
        // row.
        game.CreateGuild("Barn Owls", isOpen: false);
        new OtherPlayer(game, "Tom").Join(MyGuild.Id);
        AssertOneRowAfter("union/examine", "Tom", "Requests", "Members", "Requests");
        server.AnswerData("power/list", """[{"id": 1, "fromNick": "Zoë"}]""");
        game.TapAndWait("Lives");
        // Asks for the gifts again while they are on show. The second answer has to replace the
        // rows, not add to them.
        webTools.Instance.getUnionLives(GameEventEnum.livesUnionRequest);
        game.AwaitServer();
        Assert.Single(game.Texts, "Zoë");

        void AssertOneRowAfter(string request, string row, params string[] taps)
        {
            // Holds the answers until all the taps are done, so that they arrive together.
            server.Hold(request);
            Array.ForEach(taps, game.Tap);
            server.Mend();
            game.AwaitServer();
            Assert.Single(game.Texts, row);
        }
    });

    [Fact]
    public void The_chat_puts_news_on_top_and_follows_helps_while_it_is_shown() => WaywardServer.Play((game, server) =>
    {
        game.ReachGuilds();
        game.CreateGuild("Pond Life", isOpen: true);
        var poppy = new OtherPlayer(game, "Poppy").Join(MyGuild.Id);
        game.TapAndWait("Request");
        poppy.Help();
        Array.ForEach(["one", "two"], poppy.Say);
        game.Until(() => game.Sees("two"), withinSeconds: 11);
        // The newest message comes first, and the life request under them has no text.
        Assert.Equal(["two", "one", ""], Messages().Take(3).Select(message => message.content));
        // Poppy's help shows on the request itself as a power of 1 and doesn't appear as a message
        // of its own.
        Assert.Equal((5, 1), (Messages().Length, Messages()[2].currentPower));

        for (var i = 1; i <= 60; i++)
        {
            poppy.Say($"news {i}");
            // Waits after every 20 messages, so that the news comes in over several polls instead
            // of one.
            if (i % 20 == 0)
                game.Until(() => game.Sees($"news {i}"), withinSeconds: 11);
        }
        // Of the 60 messages the list keeps the newest 50, from 60 down to 11.
        Assert.Equal(Enumerable.Range(11, 50).Reverse().Select(i => $"news {i}"), Messages().Select(message => message.content));

        var posts = server.Count("POST chat");
        game.Tap("Write");
        game.Type("Never mind");
        game.Press(Key.Escape);
        game.TapAndWait("Members");
        var polls = server.Count("chat/list");
        game.Wait(11);
        // Escape gave the message up, so nothing was posted, and the chat stops polling while
        // another page is shown.
        Assert.Equal((posts, polls), (server.Count("POST chat"), server.Count("chat/list")));

        static webUnionDialogListData[] Messages() => Scenes.Find<unionDialog>()!.list!.GetDatasCopy<webUnionDialogListData>();
    });

    [Fact]
    public void A_chat_answer_without_messages_leaves_the_list_as_it_is() => WaywardServer.Play((game, server) =>
    {
        game.ReachGuilds();
        game.CreateGuild("Pond Life", isOpen: true);
        game.Say("Hello");
        var shown = Messages();
        server.AnswerData("chat/list", "null");
        // Counts the polls first, so the wait below ends with one that was sent after the empty
        // answer was set.
        var polls = server.Count("chat/list");
        game.Until(() => server.Count("chat/list") > polls, withinSeconds: 11);
        game.AwaitServer();
        Assert.True(game.Sees("Hello"));
        Assert.Equal(shown, Messages());

        static webUnionDialogListData[] Messages() => Scenes.Find<unionDialog>()!.list!.GetDatasCopy<webUnionDialogListData>();
    });

    [Fact]
    public void The_pages_stand_odd_values_and_a_lost_player_record() => WaywardServer.Play((game, server) =>
    {
        game.ReachGuilds();
        // A missing entry, a request whose maximum is 0, one without its numbers, and a type that
        // the list doesn't know. The answers are set before the guild exists, because creating it
        // loads the pages.
        server.AnswerData("chat/list", """[null, {"type": 2, "currentPower": 3, "maxPower": 0}, {"type": 1}, {"type": 9}]""");
        server.AnswerData("union/user", """[{"num": 0, "nick": "Nobody"}]""");
        server.AnswerData("GET union/1", """{"id": 1, "examine": 7, "icon": "unknown"}""");
        server.AnswerData("union/examine", "{}");
        server.AnswerData("power/list", "null");
        game.CreateGuild("Pond Life", isOpen: false);
        // A maximum of 0 must give an empty bar and not a division by zero.
        Assert.Equal(0, Scenes.Find<unionLivesObj>()!.GetInTree<Slider>()!.Value);
        Array.ForEach(["Requests", "Lives", "Members", "Guild info", "edit"], game.TapAndWait);
        // The unknown value 7 for who may join is shown as open.
        Assert.True(game.Sees("Open (to anyone)"));
        game.Tap("Close");

        // Without an accepted login the player record is lost while the pages are open, and each
        // of them must bear that.
        server.Refuse("user/code");
        game.Until(() => Saver.m_userData is null);
        Array.ForEach(["Lives", "Ask for lives", "Chat", "Requests", "Members", "Guild info"], game.TapAndWait);
        // Leaving stays possible, but without the record the player isn't taken for the founder,
        // so editing is gone.
        Assert.True(game.Sees("leave") && !game.Sees("edit"));
        game.Tap("Close");
        game.OpenPage("Home");
        game.OpenPage("Guild");
        Assert.True(game.Sees("The guilds can't be reached just now. Please try again later."));
        Assert.Empty(game.Texts.Intersect(["Join", "Chat", "Lives", "Requests"]));

        server.Mend();
        // The page tries again by itself, without a tap, once the server answers.
        game.Until(() => game.CanTap("Chat"), withinSeconds: 6);

        Device.Reachability = Reachability.None;
        game.OpenPage("Home");
        game.OpenPage("Guild");
        Assert.True(game.Sees("Guilds need a connection. Please check your network."));
        // A local network counts as a connection, so the page comes back by itself.
        Device.Reachability = Reachability.LocalNetwork;
        game.Until(() => game.CanTap("Chat"), withinSeconds: 6);
    });
}
