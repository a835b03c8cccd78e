namespace Pebblerun;

/// <summary>Passes the events of the pig's clips on to the win window.</summary>
public sealed class pigAnima : Component
{
    public Action? startRollNumAct, startRollEndAct;

    /// <summary>A coin reaches the pig.</summary>
    public void startRollNum() => startRollNumAct?.Invoke();

    /// <summary>The pig has done with it.</summary>
    public void startRollEnd() => startRollEndAct?.Invoke();
}
