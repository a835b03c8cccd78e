namespace Pebblerun;

/// <summary>The direction of a straight motion.</summary>
public enum WardType { Up, Down, Left, Right }

/// <summary>What the directions mean in a node's parent space.</summary>
public static class Wards
{
    private static readonly Vec3[] tower = [(0, 1), (0, -1), (-1, 0), (1, 0)];

    public static Vec3 Vector(this WardType ward) => tower[(int)ward];

    public static WardType Opposite(this WardType ward) => (WardType)((int)ward ^ 1);
}
