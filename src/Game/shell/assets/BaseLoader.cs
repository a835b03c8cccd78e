namespace Pebblerun;

/// <summary>Loads the asset of one key.</summary>
public class BaseLoader(string name)
{
    public readonly string name = name;

    /// <summary>The load that the asynchronous requests share until <see cref="Release"/>.</summary>
    private object? handle;

    public bool isLoad { get; private set; }

    /// <summary>Calls back once the asset is in, with the load that is under way or done, if there is one.</summary>
    public virtual void Load<T>(Action<T?> onComplete) where T : class
    {
        if (!isLoad || handle is not Operation<T> load)
            (isLoad, handle) = (true, load = Assets.LoadLater<T>(name));
        load.Then(onComplete);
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

    public virtual void Release() => (isLoad, handle) = (false, null);
}
