/*
 * Asks for the guild's members when its tab opens and shows them as rows. Open, called by the base
 * class's init, subscribes before it sends, so that the answer finds loadData listening; the base
 * class then fills rows through Fill. A unionMemberReFlush event empties the list and asks again.
 */
namespace Pebblerun;

/// <summary>The page that lists the members of the player's guild.</summary>
public sealed class unionMemberScroll() : GuildListPage<webUnionMemberListData>(unionMemberObj.Key)
{
    public static unionMemberScroll Build()
    {
        var page = new unionMemberScroll();
        return page.Holding(GuildKit.ListWell(out page.scroll));
    }

    protected override void Open()
    {
        Listeners.Add(GameEventEnum.unionMemberReFlush, reFreshCallBack);
        Listeners.Add(GameEventEnum.memberUnionRequest, loadData);
        reFreshCallBack();
    }

    protected override void Fill(ScrollListItem row, webUnionMemberListData record) => row.Require<unionMemberObj>().init(record);

    private void reFreshCallBack()
    {
        Clear();
        // An id of 0 means no guild, so there are no members to ask for; the guild's record is
        // requested either way.
        if (MyGuild.Id != 0)
            webTools.Instance.getUnionMember(MyGuild.Id, GameEventEnum.memberUnionRequest);
        webTools.Instance.getMyUnionInfo(GameEventEnum.byUnionIdRequest);
    }
}
