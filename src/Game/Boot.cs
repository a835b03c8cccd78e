namespace Pebblerun;

/// <summary>The game's entry for a host that has started the engine.</summary>
public static class Boot
{
    public const string StartScene = "Scenes/" + Consts.InitScene;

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

    public static string ContentFolder { get; private set; } = ShippedContent;

    /// <summary>The key of a file such as "tables/ShopInfo.csv", or none if the content has no such folder.</summary>
    public static string? KeyOf(string name) => ContentFolders
        .Where(mount => name.StartsWith(mount.Folder + "/", StringComparison.Ordinal))
        .Select(mount => mount.KeyPrefix + name[(mount.Folder.Length + 1)..])
        .FirstOrDefault();

    /// <summary>Makes the content and the templates available. Nothing is shown yet.</summary>
    public static void Install(string contentFolder)
    {
        ContentFolder = contentFolder;
        SortingLayers.Define(Layers.BackToFront);
        foreach (var (folder, prefix) in ContentFolders)
            Assets.Mount(Path.Combine(contentFolder, folder), prefix);
        Assets.RegisterAll(typeof(Boot).Assembly);
        Renderer.EverydayLettering = Lettering.Everyday;
        // What play last compiled comes first, in the order in which it was needed, then the writing of the answers of the server
        // inside the program, which the lobby's pages ask for as they open. The engine's code is called from every frame, much of
        // the game's only from some windows. Settings and levels are read in the middle of play, the server's answers as the
        // lobby's pages open.
        SpareTime.CompilePlayed(Files.EachLine(Path.Combine(ContentFolder, PlayedCodeFile)));
        SpareTime.AddBeside(Host.InProcessServerWorkAhead);
        SpareTime.Compile(typeof(Node).Assembly);
        SpareTime.AddBeside(Json.Preparing(typeof(Boot).Assembly.GetTypes().Where(IsReadFromJson).Concat(webTools.Answers)));
        SpareTime.Compile(typeof(Boot).Assembly);
        if (Host.InProcessServer is { } server)
            SpareTime.Compile(server.GetType().Assembly);
    }

    /// <summary>The list of the code that play compiled, which <c>playtest played-code</c> writes, if the content has one.</summary>
    public const string PlayedCodeFile = "code/played.txt";

    private static bool IsReadFromJson(Type type) =>
        !type.IsAbstract && (type.IsSubclassOf(typeof(SettingsAsset)) || type.IsSubclassOf(typeof(JsonDate)));

    /// <summary>
    /// Opens the start scene on the next frame. Its services are then told that the game has come to the front, whether or not
    /// the window has yet reported the focus, as opening the game is its first coming to the front.
    /// </summary>
    public static void Launch(string scene = StartScene)
    {
        Loop.Post(() => Scenes.Open(Assets.Require<Template>(scene)));
        Host.SetFocus(true);
    }
}
