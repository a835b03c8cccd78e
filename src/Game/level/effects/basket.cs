namespace Pebblerun;

/// <summary>The basket that gathers every piece of one colour.</summary>
public sealed partial class basket : Component
{
    /// <summary>Where the pieces end up, and the two points that bend their way there.</summary>
    public Node parentTran = null!, poiont1 = null!, poiont2 = null!;

    public ClipPlayer playAnimator = null!;

    public void playOut(string name, int value) => playAnimator.SetState(name, value);
}
