namespace Pebblerun;

/// <summary>The player's membership, as last heard from the server. Without a player record there is no guild and no leader.</summary>
public static class MyGuild
{
    private const string Leads = "1";

    public static int Id => Saver.m_userData?.unionId ?? 0;

    public static bool IsLeader => Saver.m_userData?.manager == Leads;

    /// <summary>Notes a change that the server has accepted, and has the guild window follow it. No guild means that it was left.</summary>
    public static void ChangeTo(webUnionEntity? guild, bool asLeader = false)
    {
        Saver.m_webUnionEntityData = guild;
        if (Saver.m_userData is { } me)
            (me.unionId, me.manager) = (guild?.id ?? 0, asLeader ? Leads : "");
        GEM.instance.OnEvent(GameEventEnum.UIUnionInit);
    }
}
