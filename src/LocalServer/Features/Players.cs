using System.Security.Cryptography;
using System.Text;

namespace Pebblerun.LocalServer;

/// <summary>A player's record. <c>Manager</c> is "1" for the leader of a guild, and <c>UnionId</c> is 0 outside one.</summary>
internal sealed record Player(
    int Id, string Nick, string Code, string Region, int Level, int InfiniteLevel, int UnionId, string JoinTime, string Manager, int Help)
{
    public void RequireGuild() => Check.That(UnionId != 0, "You are not in a guild.");

    public void RequireNoGuild() => Check.That(UnionId == 0, "You are already in a guild.");
}

/// <summary>Knows players by their device, and keeps their names and progress.</summary>
internal sealed class Players(Database database)
{
    public const int MaxLevel = 1_000_000;
    private const int MaxNickLength = 20;
    private const int MaxDeviceLength = 128;
    private const int MaxRegionLength = 8;

    public Player Get(string code) =>
        database.Row<Player>($"SELECT * FROM playerRecords WHERE code = {code}", "The server doesn't know this player.");

    /// <summary>The record of a device's player, made at the first visit.</summary>
    public Player LogIn(string device, string region)
    {
        var code = CodeOf(Check.FilledLine(device, "The device identifier", MaxDeviceLength));
        region = Check.Line(region, "The region", MaxRegionLength).ToUpperInvariant();
        if (database.Run($"UPDATE players SET region = {region} WHERE code = {code}") == 0)
        {
            database.Run($"INSERT INTO players (code, nick, region) VALUES ({code}, '', {region})");
            database.Run($"UPDATE players SET nick = 'Farmer ' || id WHERE code = {code}");
        }

        return Get(code);
    }

    /// <summary>Stores either a new nickname or the progress.</summary>
    public void Update(Player player, Fields fields)
    {
        if (fields.Has("nick"))
        {
            var nick = Check.FilledLine(fields.Text("nick"), "The name", MaxNickLength);
            database.Run($"UPDATE players SET nick = {nick} WHERE id = {player.Id}");
        }
        else
        {
            var (level, infiniteLevel) = (fields.Number("level", MaxLevel), fields.Number("infiniteLevel", MaxLevel));
            database.Run($"UPDATE players SET level = {level}, infiniteLevel = {infiniteLevel} WHERE id = {player.Id}");
        }
    }

    // The device identifier logs a player in, so only a digest of it is stored or shown to guild mates.
    private static string CodeOf(string device) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(device)), 0, 16);
}
