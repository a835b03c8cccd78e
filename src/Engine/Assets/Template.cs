namespace Pebblerun.Engine;

/// <summary>A recipe for a branch of nodes: a window, a piece, an effect, a list row or a scene.</summary>
public sealed class Template(string key, Func<SceneObject> builder)
{
    public string Key { get; } = key;

    /// <summary>The key's last segment, which names every instance.</summary>
    public string Name { get; } = Assets.NameOf(key);

    /// <summary>Runs the builder. No hook runs until the branch joins a scene, so this is how templates nest.</summary>
    public Node Build() => builder().Node.Named(Name);

    /// <summary>A live instance, under <paramref name="parent"/> or else in the active scene.</summary>
    public Node Instantiate(Node? parent = null) => (parent.OrNull() ?? Scenes.ActiveRoot).AddChild(Build());
}
