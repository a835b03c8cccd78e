namespace Pebblerun;

/// <summary>Reuses instances of templates by hiding and showing them. Every change of scene empties it.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    private static readonly Dictionary<string, string> runTimeKey = [];

    private readonly Dictionary<string, SubPool> m_pools = [];

    /// <exception cref="KeyNotFoundException">There is no such template.</exception>
    public Node Spawn(string name, Node? parent)
    {
        var key = name[(name.LastIndexOf('/') + 1)..].Split('.')[0];
        if (!m_pools.ContainsKey(key))
            ResisterNew(name, parent);
        return SpawnFrom(key, parent);
    }

    public Node Spawn(AssetKey reference, Node? parent) => SpawnFrom(ResisterNew(reference, parent), parent);

    public Node Spawn(Template template, AssetKey reference, Node? parent) => SpawnFrom(ResisterNew(template, reference, parent), parent);

    public void ResisterNew(string name, Node? parent)
    {
        if (Assets.Load<Template>(name) is { } template)
            m_pools.TryAdd(template.Name, new(template, parent));
    }

    /// <summary>Gives the name under which the template is pooled.</summary>
    public string ResisterNew(AssetKey reference, Node? parent) =>
        runTimeKey.GetValueOrDefault(reference.Key) ?? ResisterNew(Assets.Require<Template>(reference.Key), reference, parent);

    public string ResisterNew(Template template, AssetKey reference, Node? parent)
    {
        runTimeKey.TryAdd(reference.Key, template.Name);
        m_pools.TryAdd(runTimeKey[reference.Key], new(template, parent));
        return runTimeKey[reference.Key];
    }

    /// <summary>Takes an instance back. A node that no pool made is left alone.</summary>
    public void Unspawn(Node instance) => m_pools.Values.FirstOrDefault(pool => pool.Contains(instance))?.Unspawn(instance);

    public void UnspawnAll() => m_pools.Values.ToList().ForEach(pool => pool.UnspawnAll());

    public void DeleteAll()
    {
        foreach (var pool in m_pools.Values)
            pool.DeleteAll();
        runTimeKey.Clear();
        m_pools.Clear();
    }

    private Node SpawnFrom(string name, Node? parent)
    {
        var pool = m_pools.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no pool \"{name}\".");
        pool.setParent(parent);
        return pool.Spawn();
    }
}
