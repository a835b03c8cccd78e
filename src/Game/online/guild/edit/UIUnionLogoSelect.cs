/*
 * Lets the player pick a logo from a scrolling grid and writes it straight into the image passed
 * to OnShow. Showing the window stores that image, loads the cell template if there is none yet,
 * and refills the list. A click on a cell sets the image's sprite and hides the window. Hiding
 * empties the list, but the template and the list object stay for the next showing.
 */
namespace Pebblerun;

/// <summary>Offers every guild logo, and puts the chosen one into the image that it was opened with.</summary>
public sealed class UIUnionLogoSelect : UIBase
{
    public const string Key = "Panel/UIUnionLogoSelect";

    private const float scrollGapX = 24, scrollGapY = 20, padding1 = 24, padding2 = 24;

    private readonly AssetKey scrollObj = new(unionLogo.Key);
    private ScrollView scroll = null!;
    private Image img = null!;
    private Template? itemTemplate;
    private IScrollList? list;

    public override void OnShow<T>(T obj)
    {
        if (obj is not Image target)
            return;
        img = target;
        init();
    }

    protected override void OnDisable() => list?.Clear();

    [Asset(Key)]
    private static UIUnionLogoSelect Build()
    {
        // Three cells and the two gaps between them: 3 * 230 + 2 * 24 = 738, which fits the 800
        // wide well.
        var window = new UIUnionLogoSelect { scroll = Kit.ScrollList(3 * unionLogo.Side + 2 * scrollGapX, 1030) };
        return window.AsPopUp().Holding(
            Kit.Dialog("Pick a Logo", 920, 1210, GuildKit.Clicking(window.HideSelf)).Holding(
                Kit.Well(800, 1030).At(0, -20).Holding(window.scroll)));
    }

    private async void init()
    {
        if (itemTemplate is null)
            await UIHelper.loadT<Template>(scrollObj, loaded => itemTemplate = loaded);
        // The window may have been destroyed during the load, or the load may have brought no
        // template.
        if (!this.IsAlive || itemTemplate is null)
            return;
        (list ??= NewList(itemTemplate)).Clear();
        list.AddRange(GameStatic.Instance.teamLogoSprDic);
    }

    private GridScrollList NewList(Template cell)
    {
        var layout = new GridLayoutSettings { gapX = scrollGapX, gapY = scrollGapY, paddingTop = padding1, paddingBottom = padding2 };
        var grid = new GridScrollList(scroll, cell, layout);
        grid.onRenderItem += (item, data, isRefresh) =>
        {
            // The image is read when a cell is rendered, so a list kept from an earlier showing
            // still serves the latest target.
            if (isRefresh && data is KeyValuePair<string, Sprite?>(var key, var picture))
                item.Require<unionLogo>().init(key, picture, img, this);
        };
        return grid;
    }
}
