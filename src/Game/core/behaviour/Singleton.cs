namespace Pebblerun;

/// <summary>A manager that is found in the scenes or, failing that, made on first use and kept for the whole run.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance = _instance.OrNull() ?? FindOrCreate();

    /// <summary>The manager if there is one. This never makes it.</summary>
    public static T? InstanceNotInit => _instance.OrNull();

    protected override void OnCreate() => _instance = (T)this;

    private static T FindOrCreate()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count == 0)
            return Create();
        if (found.Count == 1)
            Log.Info("[Singleton] Using instance already created: " + found[0].Node.Name);
        else
            Log.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        return found[0];
    }

    private static T Create()
    {
        var node = new Node("(singleton) " + typeof(T).FullName);
        node.KeepAcrossScenes();
        Log.Info($"[Singleton] {typeof(T).Name} was created as '{node.Name}', to survive scene loads.");
        return node.Add<T>();
    }
}
