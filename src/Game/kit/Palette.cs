namespace Pebblerun;

/// <summary>A family of shades: the two ends of a gradient, and the outline that goes with them.</summary>
public sealed record Hue(Color Light, Color Dark, Color Outline)
{
    public Hue(int light, int dark, int outline) : this(Color.Hex(light), Color.Hex(dark), Color.Hex(outline))
    {
    }

    /// <summary>A glossy face that stands out on a lip, as buttons and ribbons do.</summary>
    public BoxStyle Raised(float radius, float lip = 10) => Flat(radius) with { Lip = lip, Gloss = 0.5f };

    public BoxStyle Flat(float radius) => new(Light, Dark) { Radius = radius, Outline = Outline, OutlineWidth = 5 };
}

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>Frames and secondary buttons.</summary>
    public static readonly Hue Blue = new(0x4fb4ff, 0x1f6fdc, 0x173f80);

    /// <summary>The main action.</summary>
    public static readonly Hue Green = new(0x9bef4a, 0x35b024, 0x1a6a1c);

    /// <summary>Titles and rewards.</summary>
    public static readonly Hue Gold = new(0xffe066, 0xf5a012, 0xa05406);

    /// <summary>Closing, giving up, and badges.</summary>
    public static readonly Hue Red = new(0xff7a70, 0xdc2440, 0x7c0b2c);

    /// <summary>What is premium or hard.</summary>
    public static readonly Hue Purple = new(0xc98bff, 0x8a3ee0, 0x4a1a86);

    /// <summary>Panels.</summary>
    public static readonly Hue Cream = new(0xfffaf0, 0xffe9c4, 0xd9a868);

    /// <summary>What is sunk into a panel.</summary>
    public static readonly Hue Sand = new(0xeed0a0, 0xf5dcb0, 0xd9a868);

    /// <summary>The board's tiles, and the empty part of a bar.</summary>
    public static readonly Hue Slate = new(0x215674, 0x2a6484, 0x14364e);

    public static readonly Color Ink = Color.Hex(0x7a3208), FaintInk = Color.Hex(0xa8744a);

    /// <summary>The sky behind the clouds of a change of scene.</summary>
    public static readonly Color Haze = Color.Hex(0xcfeaff);

    /// <summary>What lies between a window and the screen behind it.</summary>
    public static readonly Color Dim = Color.Hex(0x0a1a2c, 0.72f);
}
