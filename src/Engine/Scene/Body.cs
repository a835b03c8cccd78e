namespace Pebblerun.Engine;

/// <summary>Lets its node drift at the speed that impulses have given it.</summary>
public sealed class Body : Component
{
    public float Mass { get; set; } = 1;

    /// <summary>In world units a second.</summary>
    public Vec3 Velocity { get; set; }

    public void Push(Vec3 impulse) => Velocity += impulse / Mass;

    protected internal override void OnFixedStep() => Node.Position += Velocity * Time.FixedStep;
}
