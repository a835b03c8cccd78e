namespace Pebblerun.Engine;

/// <summary>A reference to an asset that is loaded when it is needed.</summary>
public sealed record AssetKey(string Key)
{
    public override string ToString() => Key;
}
