/*
 * Fetches the requests to join when the page opens, and takes each one off the list when its row
 * reports that it has been reviewed.
 */
namespace Pebblerun;

/// <summary>The leader's page of the players who have asked to join.</summary>
public sealed class unionExamineScroll() : GuildListPage<webUnionExamineView>(unionExamineObj.Key)
{
    public static unionExamineScroll Build()
    {
        var page = new unionExamineScroll();
        return page.Holding(
            Kit.Text("Players who have asked to join").Docked(Anchor.Top, 0, -8),
            GuildKit.ListWell(out page.scroll, above: 84));
    }

    protected override void Open()
    {
        Listeners.Add(GameEventEnum.fixReview, fixReViewCallBack);
        Listeners.Add(GameEventEnum.getExamineView, loadData);
        webTools.Instance.getUniontoExaminePeoples(GameEventEnum.getExamineView);
    }

    /// <summary>
    /// This answer holds its records one level deeper, inside a parent object. The event must carry
    /// exactly this type, as the cast throws on another; missing data passes null on to showList.
    /// </summary>
    protected override void loadData(object data) => showList(((webResult<webUnionExamineViewParent>)data).data?.records);

    protected override void Fill(ScrollListItem row, webUnionExamineView record) => row.Require<unionExamineObj>().initByexamine(record);

    protected override IScrollList NewList(Template row)
    {
        var created = base.NewList(row);
        // Both handlers only write to the log.
        created.onRebuildContent += () => MyDebug.Log("列表高度改变");
        created.onRefresh += () => MyDebug.Log("列表刷新");
        return created;
    }

    /// <summary>
    /// The row sends back the record it was filled with, so the list can find it. Without a list
    /// there is nothing to remove.
    /// </summary>
    private void fixReViewCallBack(webUnionExamineView item) => list?.Remove(item);
}
