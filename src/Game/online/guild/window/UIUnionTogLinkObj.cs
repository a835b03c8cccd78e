namespace Pebblerun;

/// <summary>The pages of the guild window.</summary>
public enum unionTogPanel { none, allUnionList, createUnion, searchUnion, dialogUnion, getUnionList, getLifes, toExamine }

/// <summary>Whether a tab is for players without a guild, for those with one, or for all.</summary>
public enum unionTogShowState { none, noJoinUnionShow, joinUnionShow, all }

/// <summary>Whether a tab is only for the leader, or only for the others.</summary>
public enum unionTogShowState2 { none, creator, member }

/// <summary>A tab of the guild window: who sees it, its page, and the header's caption over that page.</summary>
public readonly record struct UIUnionTogLinkObj(
    unionTogShowState togShow, unionTogShowState2 togShow2, unionTogPanel state, Toggle tog, UIUnionFuncBase linkTransform, string togText)
{
    public bool IsOffered => (togShow, togShow2) switch
    {
        (unionTogShowState.none, _) => false,
        (unionTogShowState.all, unionTogShowState2.none) => true,
        _ when Saver.m_userData is null => false,
        (unionTogShowState.noJoinUnionShow, _) => MyGuild.Id == 0,
        (_, unionTogShowState2.creator) => MyGuild.IsLeader,
        (_, unionTogShowState2.member) => !MyGuild.IsLeader,
        _ => MyGuild.Id != 0,
    };
}
