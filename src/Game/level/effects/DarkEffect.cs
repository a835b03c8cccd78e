namespace Pebblerun;

/// <summary>Darkens the whole picture, apart from soft round openings that follow their targets.</summary>
public sealed class DarkEffect : Component
{
    /// <summary>The width of an opening's soft edge.</summary>
    public int _smoothLength = 20;

    public Color _darkColor = Color.Black;
    public List<Item> _items = [];

    private readonly Overlay sheet = new(Color.Black);

    protected override void OnCreate() => Node.AddChild(sheet.Stretched().OnLayer(Layers.Guide));

    protected override void OnLateFrame()
    {
        (sheet.Color, sheet.Softness) = (_darkColor, _smoothLength);
        sheet.Holes.Clear();
        var center = sheet.Node.ScreenBounds.Center;
        sheet.Holes.AddRange(_items.Where(item => item.target.IsAlive)
            .Select(item => Hole.Circle(item.GetScreenPosition() - center, item.radius)));
    }

    /// <summary>What is left visible.</summary>
    public sealed record Item(Node target, int radius)
    {
        public Vec2 GetScreenPosition() => Screen.FromWorld(target.Position);
    }
}
