using Pebblerun.Vesk.QuillrowScrollList;

namespace Pebblerun;

/// <summary>The list of all themes. It is rebuilt before every move to its page.</summary>
public sealed class contextScroll : InitScrollBase
{
    private const float scrollGap = 24, padding1 = 18, padding2 = 18;

    private readonly AssetKey scrollObj = new(contextObj.Key);
    private readonly ToggleGroup togGroup = new();

    private ScrollView scroll = null!;
    private Template? itemTemplate;

    public static contextScroll Build(float height)
    {
        var themes = new contextScroll();
        return themes.With(themes.togGroup).Holding(themes.scroll = Kit.ScrollList(contextObj.Width, height));
    }

    public override void initScroll()
    {
        Clear();
        if (itemTemplate is null)
            UIHelper.loadTWait<Template>(scrollObj, loadEndItemTemplate);
        else
            loadEndItemTemplate(itemTemplate);
    }

    // A card that comes back from the spares was switched off when it was put away, so it is drawn again every time.
    public override void OnItemRender(ScrollListItem item, object data, bool isRefresh) =>
        item.Require<contextObj>().init((contextArg)data);

    public override void Remove(object? argument) => list?.Remove(argument!);

    public override void Clear() => list?.Clear();

    protected override void OnDisable() => Clear();

    private void loadEndItemTemplate(Template entry)
    {
        itemTemplate = entry;
        var themes = list
            ?? Adopt(new VerticalScrollList(scroll, entry, new() { gap = scrollGap, paddingTop = padding1, paddingBottom = padding2 }));
        themes.Clear();
        themes.AddRange(Tables.All<MainBgInfo>().Select(theme => new contextArg(theme, togGroup)));
    }
}
