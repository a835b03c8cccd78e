namespace Pebblerun;

/// <summary>A straight move that starts by itself, and can be run again.</summary>
public sealed class MoveWard : StraightMove
{
    public void ReSet() => Begin();

    protected override void OnFirstFrame() => Begin();
}
