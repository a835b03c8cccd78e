namespace Pebblerun;

/// <summary>Tells the player that no video is ready.</summary>
public sealed class PanelNetworkTips : Component
{
    /// <summary>The tip simply appears, so there is nothing to start.</summary>
    public void showNoMove() { }

    public void CloseBtnVoid() => Node.Destroy();

    [Asset(nameof(PanelNetworkTips))]
    private static PanelNetworkTips Build()
    {
        var tip = new PanelNetworkTips();
        return tip.Stretched().OnLayer(Layers.Server).Holding(
            Kit.Dimmer(),
            Kit.Dialog("No video", 860, 840, tip.CloseBtnVoid).Holding(
                Kit.Icon("icon_no_network", 240).At(0, 170),
                Kit.Paragraph("No video is ready just now. Please try again in a moment.", 700, 170).At(0, -50),
                Kit.Button("OK", tip.CloseBtnVoid, width: 400).At(0, -260)));
    }
}
