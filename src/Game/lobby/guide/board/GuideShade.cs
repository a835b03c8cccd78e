namespace Pebblerun;

/// <summary>The dark overlay of the board guide. Each child of a node is an opening in it, which alone lets the pointer through.</summary>
public sealed class GuideShade(Node lights, SpriteClick tap) : Component, IHitFilter
{
    private const float Corner = 22;

    public bool Catches(Vec2 screenPoint) => tap.isCanclick || !lights.Children.Any(light => light.ContainsScreenPoint(screenPoint));

    protected override void OnLayout()
    {
        var holes = Require<Overlay>().Holes;
        holes.Clear();
        holes.AddRange(lights.Children.Select(light => light.ScreenBounds)
            .Select(bounds => new Hole(bounds with { Min = Node.ScreenToLocal(bounds.Min) }, Corner)));
    }
}
