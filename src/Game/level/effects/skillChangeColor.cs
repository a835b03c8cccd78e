namespace Pebblerun;

/// <summary>A colour of the level that makes way for the one that the role collects.</summary>
public sealed class skillChangeColor
{
    public int lastColorId, currentColorId;
}
