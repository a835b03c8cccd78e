using System.Text.Json;

namespace Pebblerun.LocalServer;

/// <summary>The values that tune the game from the server: the defaults, with those of an optional file laid over them.</summary>
internal sealed class RemoteConfig(string path)
{
    private const int UnreachableLevel = 9999;

    // Test adverts earn nothing, so the ones that a player doesn't ask for start at a level that nobody reaches.
    private static readonly string[] AdvertStartLevels = ["banner_level", "win_level", "fail_level", "exitgame_level"];

    private static readonly JsonSerializerOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    public Dictionary<string, object> Read()
    {
        var config = File.Exists(path) ? ReadFile() : [];
        foreach (var key in AdvertStartLevels)
        {
            config.TryAdd(key, UnreachableLevel);
        }

        return config;
    }

    private Dictionary<string, object> ReadFile()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, object>>(File.ReadAllText(path), HandWritten) ?? [];
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} is not a JSON object: {error.Message}", error);
        }
    }
}
