namespace Pebblerun;

/// <summary>A bundle and the names of its users. It has no bundle while that is being downloaded.</summary>
public sealed class AssetBundleUnloadKey(Bundle? assetBundle, string firstUser)
{
    private readonly List<string> keyList = [firstUser];

    public Bundle? AssetBundle() => assetBundle;

    public void AddKey(string key) => CommonFunction.AddList(keyList, key);

    /// <summary>Removes a user, and gives whether that was the last, with which the bundle is unloaded.</summary>
    public bool CheckUnload(string key)
    {
        if (!keyList.Remove(key) || keyList.Count > 0)
            return false;
        assetBundle?.Unload();
        return true;
    }
}
