namespace Pebblerun.LocalServer;

/// <summary>A row of a guild's member list. Unlike in the player's own record, <c>Manager</c> is a number.</summary>
internal sealed record Member(
    int Num, int Id, string Nick, string Code, string Region, int Level, int InfiniteLevel, int UnionId, string JoinTime,
    int Manager, int Help, int TotalLevel);

/// <summary>A request to join that waits for the leader.</summary>
internal sealed record Application(int Id, string Nick, int Pass, int UnionId, string UserCode);

/// <summary>Who is in which guild: founding, joining, the leader's decisions, and leaving.</summary>
internal sealed class Membership(Database database, Clock clock, Guilds guilds, Chat chat)
{
    public List<Member> Members(int guildId) => database.Rows<Member>($"""
        SELECT *, row_number() OVER (ORDER BY level DESC, infiniteLevel DESC, id) AS num
        FROM playerRecords WHERE unionId = {guilds.Get(guildId).Id} ORDER BY num
        """);

    public Page<Application> Applications(int guildId)
    {
        var waiting = database.Rows<Application>($"SELECT * FROM applicationRecords WHERE unionId = {guilds.Get(guildId).Id} ORDER BY id");
        return Page.Of(waiting, 1, Page.MaxSize);
    }

    public Guild Found(Player founder, Fields fields)
    {
        founder.RequireNoGuild();
        return Admit(founder, guilds.Add(founder.Region, fields));
    }

    /// <summary>Gives the guild when the player is in it at once, and null when the leader has to decide.</summary>
    public Guild? AskToJoin(Player player, int guildId)
    {
        player.RequireNoGuild();
        var guild = guilds.Get(guildId);
        CheckEntry(player, guild);
        if (guild.Examine != 0)
        {
            return Admit(player, guildId);
        }

        var added = database.Run($"INSERT OR IGNORE INTO applications (playerId, guildId) VALUES ({player.Id}, {guildId})");
        Check.That(added == 1, "Your request is waiting for the leader.");
        return null;
    }

    public void Decide(Player leader, Fields fields)
    {
        var (id, accept, guildId) = (fields.Number("id"), fields.Number("pass", max: 1) == 1, fields.Number("unionId"));
        Check.That(leader.UnionId == guildId && leader.Manager == "1", "Only the guild's leader can decide this.");
        var applicant = database.Row<Player>(
            $"SELECT * FROM playerRecords WHERE id = (SELECT playerId FROM applications WHERE id = {id} AND guildId = {guildId})",
            "This request is no longer waiting.");
        database.Run($"DELETE FROM applications WHERE id = {id}");
        if (accept)
        {
            CheckEntry(applicant, guilds.Get(guildId));
            Admit(applicant, guildId);
        }
    }

    /// <summary>Leaving and being removed are the same request, which doesn't say who sent it.</summary>
    public void Leave(Player player)
    {
        Check.That(player.UnionId != 0, $"{player.Nick} is not in a guild.");
        database.Run($"DELETE FROM members WHERE playerId = {player.Id}");
        chat.Announce(player, player.UnionId, $"{player.Nick} Left the Guild");
        guilds.RemoveIfEmpty(player.UnionId);
    }

    private static void CheckEntry(Player player, Guild guild)
    {
        Check.That(guild.CurrentCount < Guild.Capacity, "This guild is full.");
        Check.That(player.Level >= guild.Limit, $"This guild takes players from level {guild.Limit}.");
    }

    private Guild Admit(Player player, int guildId)
    {
        database.Run($"INSERT INTO members (playerId, guildId, joinTime) VALUES ({player.Id}, {guildId}, {clock.Stamp})");
        database.Run($"DELETE FROM applications WHERE playerId = {player.Id}");

        // The game picks a notice's colour by the word "Joined", capital included.
        chat.Announce(player, guildId, $"{player.Nick} Joined the Guild");
        return guilds.Get(guildId);
    }
}
