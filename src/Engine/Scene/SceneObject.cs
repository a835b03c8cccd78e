namespace Pebblerun.Engine;

/// <summary>A node or a component. Once destroyed it tests as missing: ask <c>IsAlive</c>, never compare it with null.</summary>
public abstract class SceneObject
{
    private protected SceneObject()
    {
    }

    /// <summary>The node itself, or the node that carries this component.</summary>
    public Node Node => OwnNode;

    internal bool IsDestroyed { get; set; }

    private protected abstract Node OwnNode { get; }

    /// <summary>Shows or hides the node, with all that it holds.</summary>
    public void SetActive(bool active) => Node.IsActive = active;

    /// <summary>The first component of a kind on the same node.</summary>
    public T? Get<T>() where T : class
    {
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the template is known to put on the same node.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Node.Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Node.Add(new T());

    /// <summary>The first component of a kind on the node or below it, hidden nodes included.</summary>
    public T? GetInTree<T>() where T : class => Get<T>() ?? GetAllInTree<T>().FirstOrDefault();

    /// <summary>Every component of a kind on the node and below it, depth first, hidden nodes included.</summary>
    public List<T> GetAllInTree<T>() where T : class => [.. Node.SelfAndDescendants().SelectMany(node => node.Components).OfType<T>()];

    /// <summary>The nearest component of a kind on the node or above it.</summary>
    public T? GetUpwards<T>() where T : class => Get<T>() ?? Node.Parent?.GetUpwards<T>();

    internal abstract void DestroyAtOnce();
}
