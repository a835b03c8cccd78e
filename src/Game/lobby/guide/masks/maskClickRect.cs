namespace Pebblerun;

/// <summary>Lets the pointer through its node inside one rectangle.</summary>
public sealed class maskClickRect(Node clickRect) : Component, IHitFilter
{
    public bool Catches(Vec2 screenPoint) => !clickRect.ContainsScreenPoint(screenPoint);
}
