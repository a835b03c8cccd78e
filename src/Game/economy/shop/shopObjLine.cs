namespace Pebblerun;

/// <summary>A row of the shop's list. It holds the card of its goods, and is as high as that.</summary>
public sealed class shopObjLine : Component
{
    public const string Key = "PanelObj/shopObjLine";

    private ScrollListItem listItem => Require<ScrollListItem>();

    public void init(shopArg shop)
    {
        ReturnCard();
        shop.item = listItem;
        new createArgs { name = "PanelObj/" + shop.info.template, parent = Node, Args = shop }.Send();
        if (Node.Children.FirstOrDefault(child => child.IsActive) is { } card)
            listItem.height = card.Height;
    }

    public void ReturnCard() => Node.Children.Where(child => child.IsActive).ToList().ForEach(ObjectPool.Instance.Unspawn);

    [Asset(Key)]
    private static shopObjLine Build() => new shopObjLine().Sized(shopObj.Width, shopObj.GoodsHeight);
}
