namespace Pebblerun.Engine;

/// <summary>A loaded tree of nodes that fills the screen.</summary>
public sealed class Scene
{
    internal Scene(string name, Node root)
    {
        (Name, Root) = (name, root.Named(name).Stretched());
        root.RootOf = this;
    }

    public string Name { get; }

    public Node Root { get; }
}
