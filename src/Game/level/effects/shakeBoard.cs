namespace Pebblerun;

/// <summary>Shakes a node for a moment, and then removes itself.</summary>
public sealed class shakeBoard : Component
{
    private const float SmoothReach = 100;

    public Node Tr = null!;
    public float shakeTime = 0.5f, shakespeed = 2, shakeDertaTime = 0.1f;

    /// <summary>The largest jolt along each axis, in world units.</summary>
    public Vec3 shakeRate = (0.1f, 0.1f, 0.1f);

    public void statShake() => Run(Shake_Routine());

    /// <summary>A softer shake of <see cref="Tr"/>, which leaves it wherever it ends up.</summary>
    public IEnumerable<Wait> CamShake()
    {
        var rest = Tr.LocalPosition;
        for (var elapsed = 0f; elapsed < shakeTime; elapsed += Time.Delta)
        {
            var aim = rest + PointInUnitSphere() * SmoothReach;
            Tr.LocalPosition = Vec3.Lerp(Tr.LocalPosition, aim, Maths.Clamp01(Time.Delta * shakespeed));
            yield return Wait.NextFrame;
        }
        DestroyComponent();
    }

    private IEnumerable<Wait> Shake_Routine()
    {
        var rest = Node.Position;
        for (var elapsed = 0f; elapsed < ConfigSpeed.i.boardShakeTime; elapsed += shakeDertaTime)
        {
            Node.Position = rest + PointInUnitCube() * shakeRate;
            yield return Wait.Seconds(shakeDertaTime);
        }
        Node.Position = rest;
        DestroyComponent();
    }

    private static Vec3 PointInUnitCube() => (Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));

    private static Vec3 PointInUnitSphere() => PointInUnitCube() is { Length: <= 1 } point ? point : PointInUnitSphere();
}
