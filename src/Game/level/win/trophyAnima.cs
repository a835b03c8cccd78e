namespace Pebblerun;

/// <summary>Passes the events of the trophy's clips on to the win window.</summary>
public sealed class trophyAnima : Component
{
    public Action? trophyStartEndAct, trophyEndAct;

    /// <summary>The trophy has made its entrance.</summary>
    public void trophyStartEnd() => trophyStartEndAct?.Invoke();

    /// <summary>It has thrown a coin.</summary>
    public void trophyEnd() => trophyEndAct?.Invoke();
}
