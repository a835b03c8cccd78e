/*
 * Checks what the game reports by playing it in a sandbox and reading back the JSON lines it
 * leaves under records in the data folder. Records parses one channel's file afresh on each call,
 * so a test sees all lines written up to that moment, and Name and RemoteLog pick out what it
 * compares.
 */
using System.Text.Json.Nodes;

namespace Pebblerun.Tests;

public sealed class ReportTests
{
    [Fact]
    public void Opening_the_game_reports_an_arrival_once_and_times_the_first_stretch_of_play() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        game.Wait(1);
        // Single fails on a second login line as well as on none, which is what proves "once".
        var login = Assert.Single(Records("analytics"), line => Name(line) == "Start_Login");
        Assert.Equal(("app", "True"), ((string?)login["properties"]!["LogType"], (string?)login["properties"]!["FirstBegin"]));
        Assert.Single(RemoteLog(), record => record.Contains("userdatatype=entergame"));

        game.Wait(60);
        game.GoAway(TimeSpan.FromMinutes(5));
        game.Wait(1);
        var played = Assert.Single(Records("events"), line => Name(line) == "GameTimeOneOpen");
        // The lower bound covers the minute just played; the upper one shows that the 300 seconds
        // away are not counted.
        Assert.InRange((double)played["properties"]!["#duration"]!, 60, 120);
        // Coming back logs a second login, and FirstBegin tells the two apart.
        Assert.Equal(["True", "False"], Records("analytics").Where(line => Name(line) == "Start_Login")
            .Select(line => (string?)line["properties"]!["FirstBegin"]));
        Assert.Equal(2, RemoteLog().Count(record => record.Contains("userdatatype=entergame")));
    });

    [Fact]
    public void The_notification_channel_is_registered_once_with_each_of_its_properties() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        // Two returns give the game two chances to register the channel again.
        game.GoAway(TimeSpan.FromMinutes(1));
        game.GoAway(TimeSpan.FromMinutes(1));
        var register = Assert.Single(Records("notifications"), line => Name(line) == "register");
        var expected = JsonNode.Parse("""
            {
                "Id": "channel_id", "Name": "Default Channel", "Description": "Generic notifications", "IsImportant": true,
                "BypassesDoNotDisturb": false, "ShowsBadge": true, "HasLights": true, "Vibrates": false, "IsPublicOnLockScreen": true
            }
            """);
        // DeepEquals ignores the order of properties but fails on a missing, extra or differing
        // one; the actual line is shown on failure.
        Assert.True(JsonNode.DeepEquals(expected, register["properties"]!["channel"]), register.ToJsonString());
    });

    private static string? Name(JsonNode line) => (string?)line["name"];

    private static List<JsonNode> Records(string channel) => Lines($"records/{channel}.jsonl").ConvertAll(line => JsonNode.Parse(line)!);

    private static List<string> RemoteLog() => Records("remote-log").ConvertAll(line => (string)line["record"]!);

    /// <summary>
    /// A channel without a file reads as no lines, so a missing report fails an assertion about
    /// counts instead of throwing here.
    /// </summary>
    private static List<string> Lines(string name) =>
        File.Exists(Files.InDataFolder(name)) ? [.. File.ReadAllLines(Files.InDataFolder(name))] : [];
}
