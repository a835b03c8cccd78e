namespace Pebblerun.Engine;

/// <summary>The scenes on screen. They load on top of each other and are drawn in that order.</summary>
public static class Scenes
{
    private static readonly List<Scene> loaded = [];

    static Scenes() => Kept.Root.RefreshActivity();

    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Where nodes made without a parent go. When it is unloaded, the newest scene takes over.</summary>
    public static Scene? Active { get; set; }

    /// <summary>Holds the nodes that outlive every scene, and is drawn last.</summary>
    internal static Scene Kept { get; } = new("Kept", new Node());

    internal static Node ActiveRoot => (Active ?? Kept).Root;

    /// <summary>Builds the scene of a template on a later frame. Its name is the key's last segment.</summary>
    public static Operation<Scene> Load(string key) =>
        Operation<Scene>.Later(() => Assets.Load<Template>(key) is { } template ? Open(template) : null, $"No scene \"{key}\".");

    /// <summary>Builds a scene at once, as the host does with the first.</summary>
    public static Scene Open(Template template)
    {
        var scene = new Scene(template.Name, template.Build());
        loaded.Add(scene);
        Active ??= scene;
        scene.Root.RefreshActivity();
        return scene;
    }

    /// <summary>Destroys a scene on a later frame.</summary>
    public static Operation<Scene> Unload(Scene scene) => Operation<Scene>.Later(() =>
    {
        loaded.Remove(scene);
        if (Active == scene)
            Active = loaded.LastOrDefault();
        scene.Root.DestroyNow();
        return scene;
    });

    /// <summary>An active node of that name. Like every look-up, it searches the newest scene first.</summary>
    public static Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name && node.RootOf is null);

    public static Node? FindTagged(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>The components of a kind on all active nodes.</summary>
    public static List<T> FindAll<T>() where T : class => [.. ActiveNodes().SelectMany(node => node.Components).OfType<T>()];

    public static IEnumerable<Node> ActiveNodes() => Enumerable.Reverse(loaded).Append(Kept)
        .SelectMany(scene => scene.Root.SelfAndDescendants())
        .Where(node => node.IsActiveInTree);
}
