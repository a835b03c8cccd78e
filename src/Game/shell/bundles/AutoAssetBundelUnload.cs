namespace Pebblerun;

/// <summary>A scene's table of bundles, which nothing fills.</summary>
public sealed class AutoAssetBundelUnload : Component
{
    public static readonly Dictionary<string, Bundle> TmpAssetBundle = [];

    public static AutoAssetBundelUnload? Instance;

    protected override void OnCreate() => Instance = this;
}
