namespace Pebblerun;

/// <summary>The rows of a window that sells one thing in several ways: the goods, a few words, and the price.</summary>
public static class OfferRows
{
    public const float Gap = 24, CellSide = 150;

    public static PushButton Price(Action? clicked, Hue hue) => Kit.Button("", clicked, hue, 320, 130).WithIcon(null);

    public static Box Row(RewardCell goods, string words, PushButton price) => Kit.Well(820, 200).Holding(
        goods.At(Anchor.Left, 115, 6),
        Kit.Paragraph(words, 250, 170, TextSize.Small).At(-70, 0),
        price.At(Anchor.Right, -185, 0));

    /// <summary>A row for one direct offer.</summary>
    public static GooglebuyBtn Direct(string words)
    {
        var (goods, price) = (Kit.RewardCell(side: CellSide), Kit.Button("", null, Palette.Purple, 320, 130));
        var offer = new GooglebuyBtn { buyBtn = price, priceText = price.Label, ItemPic = goods.Icon, numText = goods.Amount };
        Row(goods, words, price).With(offer);
        return offer;
    }
}
