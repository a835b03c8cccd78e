namespace Pebblerun;

/// <summary>The game's entry for a host that has started the engine.</summary>
public static class Boot
{
    public const string StartScene = "Scenes/initScene";

    /// <summary>Where each folder of the content answers to the keys that the game asks for.</summary>
    private static readonly (string Folder, string KeyPrefix)[] ContentFolders =
    [
        ("art", ""),
        ("sounds", "sounds/"),
        ("tables", "DataInfo/"),
        ("levels/normal", "LevelInfo/"),
        ("levels/endless", "InfiniteLevel/"),
        ("settings", ""),
    ];

    public static string ShippedContent => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Makes the content and the templates available. Nothing is shown yet.</summary>
    public static void Install(string contentFolder)
    {
        SortingLayers.Define(Layers.BackToFront);
        foreach (var (folder, prefix) in ContentFolders)
            Assets.Mount(Path.Combine(contentFolder, folder), prefix);
        Assets.RegisterAll(typeof(Boot).Assembly);
    }

    /// <summary>Opens the start scene on the next frame.</summary>
    public static void Launch(string scene = StartScene) => Loop.Post(() => Scenes.Open(Assets.Require<Template>(scene)));
}
