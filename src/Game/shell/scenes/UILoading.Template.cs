/*
 * Builds the plain loading window, and the loading scene with its window layer and a clear overlay
 * that blocks presses.
 */
namespace Pebblerun;

public partial class UILoading
{
    /// <summary>
    /// With anima set, OnShow makes the scene change wait for the clouds.
    /// </summary>
    private protected static T WithClouds<T>(T window) where T : UILoading =>
        window.On(UILayer.Tag_Loading).Holding(window.anima = cloudAnima.Build());

    [Asset("Panel/UILoading")]
    private static UILoading Build() => WithClouds(new UILoading());

    [Asset("Scenes/" + Consts.LoadScene)]
    private static Node BuildScene() => new Node().Holding(
        new Overlay(Color.Clear) { BlocksPointer = true }.Stretched().OnLayer(Layers.Loading),
        WindowLayers.Layer(UILayer.Tag_Loading));
}
