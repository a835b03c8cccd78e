namespace Pebblerun;

/// <summary>Loads the asset of one key.</summary>
public class BaseLoader(string name)
{
    public readonly string name = name;

    public bool isLoad { get; private set; }

    public virtual void Load<T>(Action<T?> onComplete) where T : class
    {
        isLoad = true;
        Assets.LoadLater<T>(name).Then(onComplete);
    }

    public virtual T? Load<T>() where T : class
    {
        isLoad = false;
        return Assets.Load<T>(name);
    }

    /// <summary>The asset of the key, and all that carry it as their label.</summary>
    public virtual List<T> Loads<T>() where T : class
    {
        isLoad = true;
        return [.. Assets.KeysLabelled(name).Prepend(name).Select(Assets.Load<T>).OfType<T>()];
    }

    public virtual void Release() => isLoad = false;
}
