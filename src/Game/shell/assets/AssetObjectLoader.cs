namespace Pebblerun;

/// <summary>Loads the asset of one key, and counts the uses that have not been freed.</summary>
public class AssetObjectLoader(string name) : BaseLoader(name)
{
    public int useCount { get; private set; }

    public virtual void LoadAsset<T>(Action<T?> onComplete) where T : class => Counted().Load(onComplete);

    public virtual T? LoadAsset<T>() where T : class => Counted().Load<T>();

    public virtual List<T> LoadsAsset<T>() where T : class => Counted().Loads<T>();

    public virtual void Free()
    {
        if (useCount > 0 && --useCount == 0)
            Release();
    }

    private AssetObjectLoader Counted()
    {
        useCount++;
        return this;
    }
}
