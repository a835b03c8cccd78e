namespace Pebblerun;

/// <summary>The lobby's scene. All that it shows is windows, over a backdrop that stays while they are cleared away.</summary>
public static class Lobby
{
    public const string FirstTheme = "theme_orchard";

    [Asset("Scenes/" + Consts.MainScene)]
    private static Node Build() => new Node().Holding(new Image(FirstTheme).Stretched(), WindowLayers.Build());
}
