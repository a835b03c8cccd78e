/*
 * Shows the guild pages and rankings with other players on the server, and also when locked,
 * offline or unreachable. Most shots reach the lobby or the guild page, fill the server through
 * OtherPlayer, and then open or refresh the page to be pictured. Populate and Neighbour supply the
 * guilds and their founders from the fixed names. What others do must come before the tap that
 * loads the page.
 */
namespace Pebblerun.Playtest;

/// <summary>Pictures of the guild pages and the rankings.</summary>
internal static class GuildShots
{
    private const string LongestName = "Bartholomew Marigold";

    /// <summary>
    /// The sentence has 57 characters with its last space: three copies give 171, too few for the
    /// cut at 200, and four give 228.
    /// </summary>
    private static readonly string LongestText =
        string.Concat(Enumerable.Repeat("We water the pumpkins every morning and share our lives. ", 4))[..200];

    /// <summary>
    /// Needs at least as many entries as Guilds, since Populate takes a founder from here for each
    /// guild by index.
    /// </summary>
    private static readonly string[] Names = [LongestName, "Poppy", "Old Mac", "Zoë", "Barley", "Clover", "Hazel", "Juniper", "Tom"];

    private static readonly string[] Guilds =
        ["Hay Harvest Heroes 2", "Pond Life", "The Early Birds", "Apple Corps", "Moo Crew", "Busy Bees", "Barn Owls"];

    [Shot]
    private static void Unavailable(HeadlessGame game, Album album)
    {
        game.ReachLobby();
        game.OpenPage("Ranks");
        album.Take("guild-locked-ranks");
        game.OpenPage("Guild");
        album.Take("guild-locked");
    }

    [Shot]
    private static void Finding(HeadlessGame game, Album album)
    {
        game.ReachGuilds();
        album.Take("guild-none");
        // Comes after the picture of the empty state and before the search, which needs guilds to
        // find.
        Populate(game);
        game.Tap("Search");
        game.Fill("Search text", "turnip");
        game.TapAndWait("Find");
        album.Take("guild-search");
        game.TapAndWait("Join");
        album.Take("guild-list");
        game.TapAndWait("Lives");
        album.Take("guild-no-gifts");
        game.TapAndWait("New");
        album.Take("guild-create");
        album.TakeOpened<UIUnionLogoSelect>("Browse", "guild-logos");
        game.Tap("Close");
        game.OpenPage("Home");
        Device.Reachability = Reachability.None;
        game.OpenPage("Guild");
        album.Take("guild-offline");
        // The network comes back before the next case, so that an unreachable server is not
        // mistaken for a missing connection.
        Device.Reachability = Reachability.LocalNetwork;
        game.OpenPage("Home");
        // A port on which nothing listens.
        (webTools.Instance.serverAddress, webTools.Instance.serverPort, Saver.m_userData) = ("http://127.0.0.1", "9", null);
        game.OpenPage("Guild");
        album.Take("guild-unreachable");
        game.OpenPage("Ranks");
        album.Take("guild-rank-unreachable");
    }

    [Shot]
    private static void Chat(HeadlessGame game, Album album)
    {
        game.ReachGuilds();
        game.CreateGuild(Guilds[0], isOpen: true);
        // The list is needed: the query is lazy, and going through it again would create the
        // players and have them join once more.
        var mates = Names[..3].Select(name => new OtherPlayer(game, name).Join(MyGuild.Id)).ToList();
        game.TapAndWait("Request");
        mates.ForEach(mate => mate.Help());
        // Old Mac leaves before the chat is pictured, so that his going can show there too.
        mates[2].Leave();
        mates[0].Say(LongestText);
        mates[1].AskForLives();
        // The tag in the text shows how the chat treats markup typed by a player.
        game.Say("Thank you all! <color=#ff0000>");
        album.Take("guild-chat");
        game.TurnWheel(Screen.Center, -20);
        game.Tap("Write");
        game.Type("See you at the pond");
        album.Take("guild-chat-entry");
        game.TapAndWait("Lives");
        album.Take("guild-gifts");
    }

    [Shot]
    private static void Leading(HeadlessGame game, Album album)
    {
        game.ReachGuilds();
        game.CreateGuild(Guilds[0], isOpen: false, LongestText);
        // The guild is not open, so these nine joins arrive as requests to be accepted.
        for (var index = 0; index < Names.Length; index++)
            Neighbour(game, index).Join(MyGuild.Id);
        game.TapAndWait("Requests");
        album.Take("guild-requests");
        // Six of the nine are let in, which leaves some requests waiting while the member list
        // fills.
        for (var i = 0; i < 6; i++)
            game.TapAndWait("Accept");
        game.TapAndWait("Members");
        album.Take("guild-members");
        album.TakeOpened<UIUnionSure>(LongestName, "guild-remove");
        game.Tap("Keep");
        album.TakeOpened<UIUnionInfoEditor>("Guild info", "guild-info");
        game.TapAndWait("edit");
        album.Take("guild-edit");
    }

    [Shot]
    private static void Rankings(HeadlessGame game, Album album)
    {
        game.ReachLobbyAt(20);
        Populate(game);
        game.OpenPage("Ranks");
        album.Take("guild-rank-players");
        game.Tap("Guilds");
        game.AwaitServer();
        game.TurnWheel(Screen.Center, -2);
        game.Wait(0.2);
        album.Take("guild-rank-guilds");
        album.TakeOpened<UIUnionInfoEditor>("Show guild", "guild-rank-info");
    }

    private static void Populate(HeadlessGame game)
    {
        // Founders shrink quickly by integer division: index 0 has level 200 and endless level
        // 1234, index 1 has 100 and 30, index 6 has 5 and 5. Logos run from 2 to 8.
        foreach (var (index, guild) in Guilds.Index())
            Neighbour(game, index).Found(guild, logo: index + 2, about: "Hello!");
    }

    /// <summary>The first has the longest name and the largest numbers.</summary>
    private static OtherPlayer Neighbour(HeadlessGame game, int index) =>
        new(game, Names[index], level: 200 / (1 + index * index), endlessLevel: 1234 / (1 + index * 40));
}
