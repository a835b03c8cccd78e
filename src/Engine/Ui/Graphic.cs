namespace Pebblerun.Engine;

/// <summary>A component that draws in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn; white leaves it as it is.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Overrides the material that the node inherits.</summary>
    public Material? Material { get; set; }

    /// <summary>Catches the pointer, so that nothing behind is hit. A node with a pointer handler does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    protected internal abstract void Draw(Painter painter);
}
