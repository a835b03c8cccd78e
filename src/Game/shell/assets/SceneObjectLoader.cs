namespace Pebblerun;

/// <summary>The pool of one template's instances.</summary>
public sealed class SceneObjectLoader(string name) : BaseLoader(name)
{
    private readonly Stack<Node> caches = [];
    private readonly HashSet<Node> references = [];

    public SceneObjectLoader(Template template) : this(template.Name) => Template = template;

    public Template? Template { get; private set; }

    public Node? Instantiate(Node? parent = null)
    {
        caches.TryPop(out var free);
        var instance = free.OrNull() ?? (Template ??= Load<Template>())?.Build().Named(name);
        if (!instance.IsAlive)
            return null;
        references.Add(instance);
        instance.SetParent(parent, keepWorld: false);
        return instance;
    }

    public void Free(Node obj)
    {
        caches.Push(obj);
        references.Remove(obj);
        obj.SetParent(AssetManager.Instance.PoolRoot);
    }

    /// <summary>Destroys the free instances. A pool with none in use then leaves its manager.</summary>
    public override void Release()
    {
        while (caches.TryPop(out var free))
            free.Destroy();
        if (references.Count > 0)
            return;
        base.Release();
        AssetManager.Instance.RemovePools(name);
    }
}
