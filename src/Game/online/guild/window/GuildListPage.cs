namespace Pebblerun;

/// <summary>A page that shows the server's records in a recycling list.</summary>
public abstract class GuildListPage<TRecord>(string rowKey) : UIUnionFuncBase where TRecord : class
{
    protected ScrollView scroll = null!;
    protected float scrollGap = GuildKit.RowGap, padding1 = 18, padding2 = 18;
    private readonly AssetKey scrollObj = new(rowKey);
    private Template? itemTemplate;
    private Task? loading;

    /// <summary>None until the first answer is shown.</summary>
    public IScrollList? list { get; private set; }

    public sealed override void init()
    {
        Clear();
        Open();
        loading ??= UIHelper.loadT<Template>(scrollObj, loaded => itemTemplate = loaded);
    }

    public void Clear() => list?.Clear();

    /// <summary>Starts to listen, and sends the page's requests.</summary>
    protected abstract void Open();

    protected abstract void Fill(ScrollListItem row, TRecord record);

    /// <summary>Makes the list show an answer.</summary>
    protected virtual void Merge(IScrollList shown, List<TRecord> answer)
    {
        shown.Clear();
        shown.AddRange(answer);
        shown.ScrollToPosition(Vec2.Zero);
    }

    /// <summary>Shows an answer as soon as the rows' template is there.</summary>
    protected async void showList(List<TRecord>? answer)
    {
        await loading!;
        if (this.IsAlive && Node.IsActive && itemTemplate is not null)
            Merge(list ??= NewList(itemTemplate), answer?.FindAll(record => record is not null) ?? []);
    }

    /// <summary>The listener of an answer that is a plain list of records.</summary>
    protected virtual void loadData(object data) => showList(((webResult<List<TRecord>>)data).data);

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected virtual IScrollList NewList(Template row)
    {
        var created = new VerticalScrollList(scroll, row, new() { gap = scrollGap, paddingTop = padding1, paddingBottom = padding2 });
        created.onRenderItem += OnItemRender;
        return created;
    }

    private void OnItemRender(ScrollListItem item, object data, bool isRefresh)
    {
        if (isRefresh)
            Fill(item, (TRecord)data);
    }
}
