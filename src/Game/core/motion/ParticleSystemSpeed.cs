namespace Pebblerun;

/// <summary>Sets the pace of the particle effects below its node.</summary>
public sealed class ParticleSystemSpeed : Component
{
    public float speed = 0.3f;

    protected override void OnCreate() =>
        CommonFunction.GetComponentsInChildren<Particles>(Node).ForEach(effect => effect.PlaybackSpeed = speed);
}
