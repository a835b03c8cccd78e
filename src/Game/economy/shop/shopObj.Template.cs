/*
 * Lays out three cards for the shop: a large bundle, a picture with up to three things, and a
 * single thing. Each builder creates the shopObj first and assigns its fields while composing the
 * node tree, so that one Init can fill any of them. Parts that a layout lacks stay null: topText
 * exists only on the bundle, and the single-thing card has no objImg.
 */
namespace Pebblerun;

public sealed partial class shopObj
{
    public const float Width = 1000, GoodsHeight = 240;

    /// <summary>A large card for up to five things, which may be on offer for a time.</summary>
    [Asset("PanelObj/shopBundle")]
    private static shopObj BuildBundle()
    {
        const float Height = 460;
        var card = new shopObj { topText = Kit.Caption("", TextSize.Small, Palette.Slate) };
        return card.Sized(Width, Height).Holding(
            new Box(Palette.Purple.Flat(48) with { Lip = 10 }).Stretched(),
            Kit.Panel(Width - 32, 280).At(0, 74).Clipping().Holding(Kit.Rays(520).At(-330, 0)),
            card.objImg = new Image().Sized(290, 250).At(-330, 62),
            card.Contents(5, side: 140, gap: 14).At(150, 66),
            card.goodsTitle = Kit.Caption("", TextSize.Large, Palette.Purple).Aligned(Anchor.Left).Sized(560, 80).At(-176, -142),
            card.PriceButton().At(300, -142),
            Kit.Timer(card.topText).At(Anchor.TopRight, -180, -14),
            card.Badge().At(Anchor.TopLeft, 180, -12));
    }

    /// <summary>A card with a picture and up to three things.</summary>
    [Asset("PanelObj/shopGoods")]
    private static shopObj BuildGoods()
    {
        var card = new shopObj();
        return card.Plain(
            card.objImg = new Image().Sized(230, 200).At(-360, 4),
            card.goodsTitle = Kit.Text().Sized(380, 60).At(-50, 72),
            card.Contents(3, side: 120, gap: 10).At(-50, -22));
    }

    /// <summary>A card for one thing, which is its own picture.</summary>
    [Asset("PanelObj/shopItem")]
    private static shopObj BuildItem()
    {
        var card = new shopObj();
        return card.Plain(card.Contents(1, side: 170, gap: 0).At(-360, 10), card.goodsTitle = Kit.Paragraph("", 380, 150).At(-50, 4));
    }

    private shopObj Plain(params SceneObject[] parts) =>
        this.Sized(Width, GoodsHeight).Holding(Kit.ListRow(Width, GoodsHeight)).Holding(parts)
            .Holding(PriceButton().At(310, -4), Badge().At(Anchor.TopRight, -190, -22));

    /// <summary>
    /// Also fills resList, one cell for each thing the card can show; ShowContents later hides the
    /// cells that the goods leave empty.
    /// </summary>
    private Row Contents(int cells, float side, float gap) =>
        Kit.Row(gap, resList = [.. Enumerable.Range(0, cells).Select(_ => shopResObj.Build(side))]);

    private PushButton PriceButton()
    {
        // WithIcon is given null because ShowWords picks the icon and the label for each goods,
        // while showBtn sets the face and the click.
        var button = Kit.Button("", null, Palette.Green, 330, 124).WithIcon(null);
        (buyBtn, buyBtnImg, buyImg, buyFont) = (button, button.Face, button.Icon, button.Label);
        return button;
    }

    /// <summary>
    /// Returns the pill and keeps its label in topFont; ShowWords hides the pill for goods without
    /// a top title.
    /// </summary>
    private Image Badge() =>
        topImg = Kit.Pill(topFont = Kit.Caption("", TextSize.Small, Palette.Red), 330, 58, Palette.Red);
}
