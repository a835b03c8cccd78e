namespace Pebblerun;

/// <summary>A component that a scene provides once. A second one destroys its own node at once.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    private static T? instance;

    public static T? Instance => instance.OrNull();

    protected override void OnCreate()
    {
        if (instance.IsAlive)
            Node.DestroyNow();
        else
            instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
