namespace Pebblerun.Engine;

/// <summary>How a graphic's pixels reach the screen. A new one draws normally, and carries numbers for whatever reads them.</summary>
public sealed class Material
{
    public static readonly Material Normal = new(), Grey = new(), Additive = new();

    public Dictionary<string, float> Numbers { get; } = [];
}
