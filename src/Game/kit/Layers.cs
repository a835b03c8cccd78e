namespace Pebblerun;

/// <summary>The sorting layers. The window layers among them double as the tags of the nodes that hold their windows.</summary>
public static class Layers
{
    public const string Scenery = nameof(UILayer.Tag_SpriteLayout), Lines = nameof(UILayer.Tag_CanvasLine);
    public const string Bottom = nameof(UILayer.Tag_Botton), Middle = nameof(UILayer.Tag_Mid), Top = nameof(UILayer.Tag_Top);
    public const string Guide = nameof(UILayer.Tag_Guide), Server = nameof(UILayer.Tag_Server), Loading = nameof(UILayer.Tag_Loading);

    /// <summary>For what stands in for the system itself, such as adverts and the store's sheet.</summary>
    public const string Platform = "Platform";

    public static readonly string[] BackToFront = [Scenery, Lines, Bottom, Middle, Top, Guide, Server, Loading, Platform];
}
