/*
 * Maps a key to its listeners in two scopes and calls them with up to four payload values. The
 * AddEvent overloads meet in TryAdd, which holds a list to a single delegate type, and the OnEvent
 * overloads meet in Raise. Raising, removing and checking pick their list through ListenersOf, so
 * they agree on which scope counts for a key. An emptied list stays in its map until Clear drops
 * the scope.
 */
namespace Pebblerun.Utils;

/// <summary>
/// The event bus. A raise reaches the listeners whose parameters accept its declared payload types. While the scene scope
/// holds a key, even with no listener left, it hides that key's global listeners.
/// </summary>
public sealed class EventController<T> where T : notnull
{
    private readonly Dictionary<T, List<Delegate>> _globalEventMap = [], _sceneEventMap = [];

    public void AddEvent(T key, Action listener, eventType scope = eventType.scene)
    {
        if (!TryAdd(key, listener, scope))
            Log.Error("AddEvent == null, eventName is " + key);
    }

    /// <summary>Adds a method that takes one to four payload values and returns nothing.</summary>
    public void AddEvent(T key, Delegate listener, eventType scope = eventType.scene)
    {
        if (listener.Method.ReturnType != typeof(void) || !TryAdd(key, listener, scope))
            throw new ArgumentException($"A {listener.GetType()} does not fit the listeners of {key}.");
    }

    public void RemoveEvent(T key, Delegate listener) => RemoveLast(ListenersOf(key), listener);

    public bool CheckEvent(T key) => ListenersOf(key) is not null;

    public void Clear(eventType scope) => MapOf(scope).Clear();

    public void OnEvent(T key) => Raise<Action>(key, static listener => listener());

    public void OnEvent<A>(T key, A a) => Raise<Action<A>>(key, listener => listener(a));

    public void OnEvent<A, B>(T key, A a, B b) => Raise<Action<A, B>>(key, listener => listener(a, b));

    public void OnEvent<A, B, C>(T key, A a, B b, C c) => Raise<Action<A, B, C>>(key, listener => listener(a, b, c));

    public void OnEvent<A, B, C, D>(T key, A a, B b, C c, D d) =>
        Raise<Action<A, B, C, D>>(key, listener => listener(a, b, c, d), reportsDead: false);

    private static void RemoveLast(List<Delegate>? listeners, Delegate listener)
    {
        // A listener added twice is called twice, and a removal takes away just its latest entry.
        // The pattern rejects both a null list and an index of -1.
        if (listeners?.LastIndexOf(listener) is int index and >= 0)
            listeners.RemoveAt(index);
    }

    private Dictionary<T, List<Delegate>> MapOf(eventType scope) => scope == eventType.scene ? _sceneEventMap : _globalEventMap;

    private List<Delegate>? ListenersOf(T key) => _sceneEventMap.GetValueOrDefault(key) ?? _globalEventMap.GetValueOrDefault(key);

    private bool TryAdd(T key, Delegate listener, eventType scope)
    {
        var map = MapOf(scope);
        map.TryAdd(key, []);
        // The first listener sets the type, compared exactly: after one that takes an int, one
        // that takes a string is refused. An empty list accepts a new type.
        if (map[key] is [var first, ..] && first.GetType() != listener.GetType())
            return false;
        map[key].Add(listener);
        return true;
    }

    /// <summary>
    /// TListener follows the declared payload types. Contravariance lets a listener for object
    /// receive a string, but not an int, as variance does not cover value types.
    /// </summary>
    private void Raise<TListener>(T key, Action<TListener> call, bool reportsDead = true) where TListener : Delegate
    {
        var listeners = ListenersOf(key);
        // The copy lets listeners add or remove during the raise; one removed meanwhile is still
        // called.
        foreach (var listener in listeners?.ToArray() ?? [])
        {
            if (listener.HasDeadTarget())
            {
                RemoveLast(listeners, listener);
                if (reportsDead)
                    Log.Error("gateList[i].Target == null, eventName is " + key);
            }
            else if (listener is TListener fitting)
                call(fitting);
        }
    }
}
