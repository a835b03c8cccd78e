namespace Pebblerun.UI;

/// <summary>The words with which templates give a scene its window layers, and a window its place and its wishes.</summary>
public static class WindowLayers
{
    /// <summary>Every layer but the loading screen's, which only the loading scene has.</summary>
    public static Node Build() => Kit.Group("Windows", Enum.GetValues<UILayer>().Except([UILayer.Tag_Loading]).Select(Layer));

    public static Node Layer(UILayer layer) => Kit.Group($"{layer}").Tagged($"{layer}").OnLayer($"{layer}");

    /// <summary>The node that holds a layer's windows, in the newest scene that has one.</summary>
    public static Node Find(UILayer layer) =>
        Scenes.FindTagged($"{layer}") ?? throw new InvalidOperationException($"No scene has the layer {layer}.");

    /// <summary>Makes a window fill a layer. What it has no wish for is left as it is.</summary>
    public static T On<T>(
        this T window,
        UILayer layer,
        bottomState mask = bottomState.none,
        bottomState top = bottomState.none,
        bottomState setting = bottomState.none,
        bottomState topButtons = bottomState.none,
        bottomState bottom = bottomState.none) where T : UIBase
    {
        (window.uiLayer, window._showMask, window._showBottom) = (layer, mask, bottom);
        (window._showTop, window._showSetting, window._showTopButton) = (top, setting, topButtons);
        return window.Stretched();
    }
}
