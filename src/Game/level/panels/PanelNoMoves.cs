namespace Pebblerun;

/// <summary>The banner of a level that is out of moves. It leads to the offer to go on.</summary>
public sealed class PanelNoMoves : SweepingBanner
{
    public void showNoMove() => Sweep(() => Tool.showOperationGiftBag(OperationGiftBag.LoseShowBag, OfferRevive, matKind.none));

    private static void OfferRevive() => CommonFunction.InstanceTemplate(PanelRelife.Key, LayerControl.OnlyUi);

    [Asset(nameof(PanelNoMoves))]
    private static PanelNoMoves Build()
    {
        var banner = new PanelNoMoves();
        return banner.Stretched().Holding(banner.moveTran = Band(330, Palette.Red).Holding(
            Kit.Caption("Out of moves!", TextSize.Huge, Palette.Red).Sized(1000, 160).At(0, 8)));
    }
}
