/*
 * Keeps one loader per key, made on first use: pools for scene instances, counted loaders for
 * other assets. Instantiate notes which pool an instance came from, so FreeObject needs only the
 * node. Each LoadAsset needs its own FreeAsset before the asset is released.
 */
namespace Pebblerun;

/// <summary>Pools instances of templates by key, and counts the uses of other assets.</summary>
public sealed class AssetManager : Singleton<AssetManager>
{
    /// <summary>Where freed instances wait.</summary>
    public Node? PoolRoot;

    private readonly Dictionary<string, SceneObjectLoader> pools = [];
    private readonly Dictionary<Node, SceneObjectLoader> lookup = [];
    private readonly Dictionary<string, AssetObjectLoader> assets = [];

    public Node? Instantiate(string name)
    {
        pools.TryAdd(name, new(name));
        var instance = pools[name].Instantiate();
        if (instance.IsAlive)
            lookup[instance] = pools[name];
        return instance;
    }

    /// <summary>A pool's template, if it has been loaded.</summary>
    public Template? GetTemplete(string name) => pools.GetValueOrDefault(name)?.Template;

    public void FreeObject(Node obj)
    {
        // Removing the entry makes a second free, or an unknown node, do nothing.
        if (lookup.Remove(obj, out var pool))
            pool.Free(obj);
    }

    /// <summary>
    /// Instances still out keep their old pool through lookup.
    /// </summary>
    public void RemovePools(string name) => pools.Remove(name);

    public void ReleaseAll() => pools.Values.ToList().ForEach(pool => pool.Release());

    public T? LoadAsset<T>(string name) where T : class
    {
        assets.TryAdd(name, new(name));
        return assets[name].LoadAsset<T>();
    }

    public void FreeAsset(string name) => assets.GetValueOrDefault(name)?.Free();
}
