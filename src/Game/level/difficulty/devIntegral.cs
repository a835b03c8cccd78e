namespace Pebblerun;

/// <summary>A developer's switch that forces one difficulty.</summary>
public sealed class devIntegral : SettingsAsset<devIntegral>
{
    public bool isOpendDaotai;
    public int diffLevel = 1;
}
