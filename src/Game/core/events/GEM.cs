namespace Pebblerun;

/// <summary>How long a listener stays: for the whole run, or until the next change of scene.</summary>
public enum eventType { global, scene }

/// <summary>Holds the game's one event bus: <c>GEM.instance</c>.</summary>
public abstract class GEM : Utils.SingleInstance<Utils.EventController<GameEventEnum>>;
