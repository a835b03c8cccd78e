namespace Pebblerun;

/// <summary>The sorting layers. The window layers among them double as the tags of the nodes that hold their windows.</summary>
public static class Layers
{
    public const string Scenery = "Tag_SpriteLayout", Lines = "Tag_CanvasLine", Bottom = "Tag_Botton", Middle = "Tag_Mid", Top = "Tag_Top";
    public const string Guide = "Tag_Guide", Server = "Tag_Server", Loading = "Tag_Loading";

    /// <summary>For what stands in for the system itself, such as adverts and the store's sheet.</summary>
    public const string Platform = "Platform";

    public static readonly string[] BackToFront = [Scenery, Lines, Bottom, Middle, Top, Guide, Server, Loading, Platform];
}
