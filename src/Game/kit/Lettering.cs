namespace Pebblerun;

/// <summary>The steps in which text is sized, in canvas units.</summary>
public enum TextSize { Small = 34, Body = 42, Large = 54, Title = 72, Huge = 108 }

/// <summary>The game's text styles. All of them shrink to fit, down to the smallest readable size.</summary>
public static class Lettering
{
    private const float Smallest = 32;

    /// <summary>Each size, plain and outlined: the styles of almost every text in the game.</summary>
    public static IReadOnlyList<TextStyle> Everyday { get; } =
        [.. Enum.GetValues<TextSize>().SelectMany(size => new[] { Plain(size), Outlined(size) })];

    /// <summary>Brown, for panels.</summary>
    public static TextStyle Plain(TextSize size, Color? color = null) => new((float)size, color ?? Palette.Ink) { MinSize = Smallest };

    /// <summary>White with a round outline, for coloured ground. The outline is brown unless it takes a hue's.</summary>
    public static TextStyle Outlined(TextSize size, Hue? ground = null) =>
        Plain(size, Color.White) with { Outline = ground?.Outline ?? Palette.Ink, OutlineWidth = 0.11f };
}
