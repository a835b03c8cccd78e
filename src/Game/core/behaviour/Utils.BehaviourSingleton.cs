/*
 * Registers a component from OnCreate or GetInstance, whichever comes first; both go through
 * InitInstance, which ignores later calls while the registered one is alive.
 */
namespace Pebblerun.Utils;

/// <summary>A component that is found or made on first use, and lives as long as its scene.</summary>
public abstract class BehaviourSingleton<T> : Component where T : BehaviourSingleton<T>, new()
{
    private static readonly Lock s_lock_instance = new();
    private static T? s_Instance;

    public static T instance => GetInstance();

    private static bool _instanceIsNull => !s_Instance.IsAlive;

    public static T GetInstance()
    {
        lock (s_lock_instance)
        {
            // OnCreate may already have registered it; InitInstance then returns at once.
            if (_instanceIsNull)
                (Scenes.Find<T>() ?? Node.Create(typeof(T).FullName!).Add<T>()).InitInstance();
            return s_Instance!;
        }
    }

    public static Node FindSceneObjectOrCreate(string name) => Scenes.Find(name) ?? new Node(name).Do(node => node.KeepAcrossScenes());

    public void InitInstance()
    {
        if (!_instanceIsNull)
            return;
        // Assigned before Init, so that an Init reading instance gets this object, not another
        // search.
        s_Instance = (T)this;
        Init();
    }

    protected override void OnCreate() => InitInstance();

    protected virtual void Init() { }

    protected virtual void OnRelease() { }
}
