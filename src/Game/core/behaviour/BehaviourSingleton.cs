namespace Pebblerun;

/// <summary>A component that a scene provides once. The first one created stays the instance.</summary>
public abstract class BehaviourSingleton<T> : Component where T : BehaviourSingleton<T>
{
    private static T? instance;

    public static T? Instance => instance.OrNull();

    protected override void OnCreate()
    {
        if (instance.IsAlive)
            Log.Error("Get a second instance of this class" + GetType().FullName);
        else
            instance = (T)this;
    }
}
