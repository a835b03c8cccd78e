/*
 * Takes a record's asset out of a server bundle, in routines that yield while a download runs.
 * RequestAssetBundle walks the dependencies first, then either fetches the bundle or joins a known
 * one through ShareBundle. The static tables are common to the records: Fetch enters a bundle in
 * TmpAssetBundle before its download starts, so a second request finds the entry and queues in
 * WaitAssetBundleComplete. When the download is done, Fetch hands the queued records their turn.
 */
namespace Pebblerun;

/// <summary>A record's load that waits for a bundle which another load is fetching.</summary>
public sealed record AssetBundle3Element(string name, string? folder, string assetBundleName);

// Loading a record's asset from a server's bundle.
public sealed partial class LoadVo
{
    private const float SecondsBeforeUnload = 5;

    /// <summary>
    /// An entry whose AssetBundle() is null stands for a fetch that has brought no bundle so far.
    /// </summary>
    private static readonly Dictionary<string, AssetBundleUnloadKey> TmpAssetBundle = [];
    private static readonly List<string> TmpmainAssetBundle = [];
    private static readonly Dictionary<string, List<LoadVo>> WaitAssetBundleComplete = [];

    /// <summary>
    /// ShareBundle sets this before it queues the record, because AssetBundleCompleteLoading gets
    /// no arguments and reads the load back from here.
    /// </summary>
    private AssetBundle3Element? Element3;

    /// <summary>Lets go of every bundle for one user.</summary>
    public static void AssetBundleUnload(string name)
    {
        // ToList puts the question to the whole table before the first removal, so the dictionary
        // isn't changed while it is being walked.
        foreach (var (unused, _) in TmpAssetBundle.Where(entry => entry.Value.CheckUnload(name)).ToList())
            TmpAssetBundle.Remove(unused);
    }

    /// <summary>A routine that fetches the bundle's dependencies, then the bundle, and takes the asset from it.</summary>
    public IEnumerable<Wait> RequestAssetBundle(string name, string? folder, string assetBundleName)
    {
        var load = new AssetBundle3Element(name.ToLowerInvariant(), folder, assetBundleName.ToLowerInvariant());
        // SelectMany is lazy, so a dependency's fetch starts only when the one before it has
        // finished.
        foreach (var wait in ConfigManager.GetDependenciesByItem(load.assetBundleName).SelectMany(other => FetchDependency(other, load)))
            yield return wait;
        // Looked up only after the dependencies, since another load may have begun this bundle
        // during their waits.
        if (TmpAssetBundle.TryGetValue(load.assetBundleName, out var known))
        {
            ShareBundle(known, load);
            yield break;
        }
        foreach (var wait in Fetch(load.assetBundleName, user: load.assetBundleName))
            yield return wait;
        AssetBundleLoadAsset(BundleNamed(load.assetBundleName), load.name, folder);
        // The user named here is the one that Fetch and FetchDependency registered, so one call
        // covers the bundle and its dependencies.
        DelayFunction.Static_RunFunctionForSeconds(
            () => AssetBundleUnload(load.assetBundleName), UIManager.Instance.FindSceneObject, SecondsBeforeUnload);
    }

    public void AssetBundleLoadAsset(Bundle? ab, string name, string? folder)
    {
        // Without a bundle no target is set and CompleteCallBack isn't called.
        if (ab is null)
            return;
        SetTarget(ab.Load(name));
        SwapTarget();
        LoadManager.CompleteCallBack(name, folder);
    }

    public void AssetBundleCompleteLoading()
    {
        if (Element3 is { } load)
            AssetBundleLoadAsset(BundleNamed(load.assetBundleName), load.name, load.folder);
    }

    private static Bundle? BundleNamed(string name) => TmpAssetBundle.GetValueOrDefault(name)?.AssetBundle();

    private static IEnumerable<Wait> Fetch(string bundle, string user)
    {
        // This must stand before the first yield, or a request made during the download would
        // fetch the bundle again.
        TmpAssetBundle[bundle] = new(null, user);
        var download = Bundle.Fetch(ServerURL, bundle, CheakAssetBundleVersion.Static_GetAssetBundleVersion(bundle));
        yield return Wait.For(download);
        TmpAssetBundle[bundle] = new(download.Result, user);
        // The finished entry is stored first because the waiting records look it up by name.
        // Remove takes the queue out of the table, so this download wakes it once.
        if (WaitAssetBundleComplete.Remove(bundle, out var waiting))
            waiting.ForEach(record => record.AssetBundleCompleteLoading());
    }

    private IEnumerable<Wait> FetchDependency(string dependency, AssetBundle3Element load)
    {
        if (TmpAssetBundle.TryGetValue(dependency, out var known))
        {
            known.AddKey(load.assetBundleName);
            yield break;
        }
        foreach (var wait in Fetch(dependency, user: load.assetBundleName))
            yield return wait;
        if (TmpmainAssetBundle.Remove(load.name))
            AssetBundleLoadAsset(BundleNamed(dependency), load.name, load.folder);
    }

    private void ShareBundle(AssetBundleUnloadKey known, AssetBundle3Element load)
    {
        CommonFunction.AddList(TmpmainAssetBundle, load.assetBundleName);
        if (known.AssetBundle() is { } bundle)
        {
            AssetBundleLoadAsset(bundle, load.name, load.folder);
            return;
        }
        Element3 = load;
        WaitAssetBundleComplete.TryAdd(load.assetBundleName, []);
        WaitAssetBundleComplete[load.assetBundleName].Add(this);
    }
}
