namespace Pebblerun.Engine;

/// <summary>What the pointer did. Positions are screen pixels.</summary>
public sealed record PointerEvent(Vec2 Position, Vec2 PressPosition)
{
    /// <summary>The way since the last drag event, or since the press.</summary>
    public Vec2 Delta { get; init; }

    /// <summary>Notches of the wheel, away from the user.</summary>
    public float Wheel { get; init; }

    /// <summary>The frontmost node under the pointer.</summary>
    public Node? Hit { get; init; }
}
