namespace Pebblerun;

/// <summary>Turns its node's face to the viewer, without tilting it.</summary>
public sealed class LookatCamera : Component
{
    private Vec3 Tmp;

    protected override void OnFrame()
    {
        Tmp = Screen.Eye - Node.Position;
        Node.WorldAngles = (0, new Vec2(Tmp.Z, Tmp.X).Angle + 180, 0);
    }
}

/// <summary>A marker without behaviour.</summary>
public sealed class LockAN : Component;
