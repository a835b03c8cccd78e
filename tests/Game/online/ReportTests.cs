using System.Text.Json.Nodes;

namespace Pebblerun.Tests;

public sealed class ReportTests
{
    [Fact]
    public void The_notification_channel_is_registered_once_with_each_of_its_properties() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        game.GoAway(TimeSpan.FromMinutes(1));
        game.GoAway(TimeSpan.FromMinutes(1));
        var register = Assert.Single(Records("notifications"), line => Name(line) == "register");
        var expected = JsonNode.Parse("""
            {
                "Id": "channel_id", "Name": "Default Channel", "Description": "Generic notifications", "IsImportant": true,
                "BypassesDoNotDisturb": false, "ShowsBadge": true, "HasLights": true, "Vibrates": false, "IsPublicOnLockScreen": true
            }
            """);
        Assert.True(JsonNode.DeepEquals(expected, register["properties"]!["channel"]), register.ToJsonString());
    });

    private static string? Name(JsonNode line) => (string?)line["name"];

    private static List<JsonNode> Records(string channel) => Lines($"records/{channel}.jsonl").ConvertAll(line => JsonNode.Parse(line)!);

    private static List<string> Lines(string name) =>
        File.Exists(Files.InDataFolder(name)) ? [.. File.ReadAllLines(Files.InDataFolder(name))] : [];
}
