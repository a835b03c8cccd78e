namespace Pebblerun;

/// <summary>Destroys its node some seconds after its first frame.</summary>
public sealed class DelayDestory : Component
{
    public float delay = 1;

    protected override void OnFirstFrame() => Node.Destroy(delay);
}
