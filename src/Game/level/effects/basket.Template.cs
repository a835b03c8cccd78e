/*
 * Builds the basket's tree and sets the fields for its player and path points.
 */
namespace Pebblerun;

public sealed partial class basket
{
    [Asset("basket")]
    private static basket Build()
    {
        var rocking = new Clip(0.5f) { Loops = true }
            .Turn("", [(0, -2.5f), (0.25f, 2.5f), (0.5f, -2.5f)])
            .Scale("", [(0, 1.3f), (0.125f, 1.34f), (0.25f, 1.3f), (0.375f, 1.34f), (0.5f, 1.3f)]);
        var item = new basket { playAnimator = ClipPlayer.Auto(rocking) };
        // The three points are siblings of the rocking player, not children, so they hold still
        // while the pictures turn and swell.
        return item.Holding(
            item.playAnimator.Holding(new Image("item_basket_back"), new Image("item_basket_front")),
            item.parentTran = new Node("Mouth").At(0, -50),
            item.poiont1 = new Node("Above").At(0, 620),
            item.poiont2 = new Node("Rim").At(0, 320));
    }
}
