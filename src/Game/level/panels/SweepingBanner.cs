namespace Pebblerun;

/// <summary>A band that comes to the middle of the screen, waits, and leaves upwards for good.</summary>
public abstract class SweepingBanner : Component
{
    private static readonly float[] SoundDelays = [0.4f, 2.1f];

    public Node moveTran = null!;
    public float moveCenterTime = 0.2f, centerWaitTime = 1, centerToTopTime = 0.5f;

    protected void Sweep(Action ended)
    {
        foreach (var delay in SoundDelays)
            DelayFunction.Static_RunFunctionForSeconds(() => UserUtility.Instance.PlaySound("sound_targetboard"), Node, delay);
        new Sequence(this)
            .Add(moveTran.MoveLocalYTo(0, moveCenterTime))
            .Add(moveTran.MoveLocalYTo(-10, 0.1f))
            .Wait(centerWaitTime)
            .Add(moveTran.MoveLocalYTo(-50, 0.3f))
            .Add(moveTran.MoveLocalYTo(Screen.Height, centerToTopTime))
            .Then(ended)
            .Then(() => Node.Destroy());
    }

    /// <summary>The band itself, whose ends lie beyond the screen.</summary>
    protected static Node Band(float height, Hue hue) => Kit.Frame(Screen.Width + 200, height, hue).At(0, Screen.Height).Node;
}
