namespace Pebblerun.Engine;

/// <summary>How a graphic's pixels reach the screen.</summary>
public sealed class Material
{
    public static readonly Material Normal = new(), Grey = new(), Additive = new();

    private Material()
    {
    }
}
