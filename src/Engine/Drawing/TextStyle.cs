namespace Pebblerun.Engine;

/// <summary>How a label's letters look. The size is in canvas units.</summary>
public readonly record struct TextStyle(float Size, Color Color)
{
    public Color Outline { get; init; }

    /// <summary>As a fraction of the size, so that it shrinks with the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Text that overflows its rectangle shrinks down to this size, and is then cut short. At 0 it just overflows.</summary>
    public float MinSize { get; init; }

    /// <summary>The game's typeface is bold already: this takes the letters that it lacks from a bold face of the system's too.</summary>
    public bool Bold { get; init; }
}
