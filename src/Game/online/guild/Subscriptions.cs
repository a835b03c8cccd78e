namespace Pebblerun;

/// <summary>Listeners on the event bus that are let go of together. One that is added twice still listens once.</summary>
public sealed class Subscriptions
{
    private readonly HashSet<(GameEventEnum Key, Delegate Listener)> held = [];

    public void Add(GameEventEnum key, Delegate listener)
    {
        if (held.Add((key, listener)))
            GEM.instance.AddEvent(key, listener);
    }

    public void Clear()
    {
        foreach (var (key, listener) in held)
            GEM.instance.RemoveEvent(key, listener);
        held.Clear();
    }
}
