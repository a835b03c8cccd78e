namespace Pebblerun;

/// <summary>The widgets from which every window is put together. <see cref="KitPage"/> shows them all.</summary>
public static partial class Kit
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = 1000;

    /// <summary>One line of brown text for a panel.</summary>
    public static Label Text(string text = "", TextSize size = TextSize.Body) => new(text, Lettering.Plain(size));

    /// <summary>One line of white, outlined text for coloured ground or a picture.</summary>
    public static Label Caption(string text = "", TextSize size = TextSize.Body, Hue? ground = null) =>
        new(text, Lettering.Outlined(size, ground));

    /// <summary>Brown text that wraps in a rectangle.</summary>
    public static Label Paragraph(string text, float width, float height, TextSize size = TextSize.Body) =>
        new Label(text, Lettering.Plain(size)) { Wraps = true }.Sized(width, height);

    public static Label Aligned(this Label label, Vec2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A sprite fitted into a square; without a key, an empty one for the code to fill.</summary>
    public static Image Icon(string? spriteKey, float side) => (spriteKey is null ? new Image() : new Image(spriteKey)).Sized(side);

    /// <summary>An empty node that fills its parent, to hold what is shown or hidden together.</summary>
    public static Node Group(string name, params IEnumerable<SceneObject> children) => new Node(name).Stretched().Holding(children);

    /// <summary>Children side by side, centred.</summary>
    public static Row Row(float gap, params IEnumerable<SceneObject> children) => new Row { Gap = gap }.Holding(children);

    /// <summary>Children one under the other, centred.</summary>
    public static Column Column(float gap, params IEnumerable<SceneObject> children) => new Column { Gap = gap }.Holding(children);
}
