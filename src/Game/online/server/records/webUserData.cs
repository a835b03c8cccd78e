namespace Pebblerun;

/// <summary>The player's record on the server. The code is the player's identity, and a manager of "1" leads the guild.</summary>
public sealed class webUserData
{
    public int id, level, infiniteLevel, unionId, help;
    public string? nick, code, region, joinTime, manager;
}
