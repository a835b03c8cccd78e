namespace Pebblerun.LocalServer;

/// <summary>The kinds of chat post and message. A notice is only received, and a help is only posted.</summary>
internal enum MessageType
{
    Text = 1,
    LifeRequest = 2,
    Notice = 3,
    Help = 4,
}

/// <summary>A chat message as one reader sees it.</summary>
internal sealed record Message(
    int Id, int Type, string Content, string CreateTime, string Nick, string UserCode, int UnionId,
    int CurrentPower, int MaxPower, bool Helped, bool Mine);

/// <summary>The guilds' chats: texts, requests for lives, and notices of who came and went.</summary>
internal sealed class Chat(Database database, Clock clock, Lives lives)
{
    // The game matches messages by position, and starts afresh only when it gets exactly this many.
    private const int HistoryLength = 50;
    private const int MaxTextLength = 200;

    public List<Message> Latest(Player reader)
    {
        reader.RequireGuild();
        return database.Rows<Message>($"""
            SELECT m.*, p.nick, p.code AS userCode, m.guildId AS unionId, p.id = {reader.Id} AS mine,
              (SELECT count(*) FROM helps WHERE messageId = m.id) AS currentPower,
              EXISTS (SELECT 1 FROM helps WHERE messageId = m.id AND playerId = {reader.Id}) AS helped
            FROM messages m JOIN players p ON p.id = m.playerId
            WHERE m.guildId = {reader.UnionId} ORDER BY m.id DESC
            """);
    }

    public void Post(Player sender, Fields fields)
    {
        sender.RequireGuild();
        switch ((MessageType)fields.Number("type"))
        {
            case MessageType.Text:
                Add(sender, sender.UnionId, MessageType.Text, Check.FilledLine(fields.Text("content"), "The message", MaxTextLength));
                break;
            case MessageType.LifeRequest:
                Add(sender, sender.UnionId, MessageType.LifeRequest, "", Lives.PerRequest);
                break;
            case MessageType.Help:
                lives.Give(sender, fields.Number("id"));
                break;
            default:
                throw new RefusalException("The server doesn't know this kind of message.");
        }
    }

    public void Announce(Player subject, int guildId, string text) => Add(subject, guildId, MessageType.Notice, text);

    private void Add(Player sender, int guildId, MessageType type, string content, int livesWanted = 0)
    {
        database.Run($"""
            INSERT INTO messages (playerId, guildId, type, content, maxPower, createTime)
            VALUES ({sender.Id}, {guildId}, {type}, {content}, {livesWanted}, {clock.Stamp})
            """);
        database.Run($"""
            DELETE FROM messages
            WHERE id IN (SELECT id FROM messages WHERE guildId = {guildId} ORDER BY id DESC LIMIT -1 OFFSET {HistoryLength})
            """);
    }
}
