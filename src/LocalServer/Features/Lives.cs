namespace Pebblerun.LocalServer;

/// <summary>A life that waits for its receiver to claim it.</summary>
internal sealed record Gift(int Id, string FromNick, string FromUserCode, string ToUserCode);

/// <summary>Turns the helps given to a life request into gifts, and hands each gift out once.</summary>
internal sealed class Lives(Database database)
{
    public const int PerRequest = 5;

    public void Give(Player giver, int messageId)
    {
        var receiverId = database.Number($"""
            SELECT playerId FROM messages WHERE id = {messageId} AND guildId = {giver.UnionId} AND type = {MessageType.LifeRequest}
            """);
        Check.That(receiverId != 0, "This request is no longer in the chat.");
        Check.That(receiverId != giver.Id, "You can't help your own request.");
        var helps = database.Number($"SELECT count(*) FROM helps WHERE messageId = {messageId}");
        Check.That(helps < PerRequest, "This request has all its lives.");
        var added = database.Run($"INSERT OR IGNORE INTO helps (messageId, playerId) VALUES ({messageId}, {giver.Id})");
        Check.That(added == 1, "You have already helped.");

        database.Run($"INSERT INTO gifts (giverId, receiverId) VALUES ({giver.Id}, {receiverId})");
        database.Run($"UPDATE players SET help = help + 1 WHERE id = {giver.Id}");
        database.Run($"UPDATE guilds SET help = help + 1 WHERE id = {giver.UnionId}");
    }

    public List<Gift> Gifts(Player receiver) => database.Rows<Gift>($"""
        SELECT g.id, p.nick AS fromNick, p.code AS fromUserCode, {receiver.Code} AS toUserCode
        FROM gifts g JOIN players p ON p.id = g.giverId
        WHERE g.receiverId = {receiver.Id} ORDER BY g.id
        """);

    /// <summary>True only for the first claim of a gift by its receiver.</summary>
    public bool Claim(int giftId, string code) =>
        database.Run($"DELETE FROM gifts WHERE id = {giftId} AND receiverId = (SELECT id FROM players WHERE code = {code})") == 1;
}
