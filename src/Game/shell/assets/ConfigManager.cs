/*
 * Loads the index texts into dictionaries at start, and the bundle dependencies later from the
 * server. InitConfigManager has to run before the static getters have anything to give; they
 * answer an unknown name with an empty result. The two texts are ready when it returns, while the
 * dependencies arrive through a routine.
 */
namespace Pebblerun;

/// <summary>One line of "ResourcesFolder": a named group of resources.</summary>
public sealed record ResolveResourcesFolderTxt(Dictionary<string, string> info)
{
    private bool isitemName;

    /// <summary>The ids of the group, read from its line when they are first asked for.</summary>
    public List<string> mItemName
    {
        get
        {
            // A flag is needed because an empty list is also a valid result.
            if (!isitemName)
                (field, isitemName) = (CommonFunction.SplitFromStringList(info.GetValueOrDefault("ItemName"), ","), true);
            return field;
        }
    } = [];
}

/// <summary>Reads the index texts "Resources" and "ResourcesFolder".</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    private readonly Dictionary<string, Dictionary<string, string>> ResourcesTxt = [];
    private readonly Dictionary<string, ResolveResourcesFolderTxt> ResourcesFolderTxt = [];
    private Dictionary<string, string[]> ABDependencies = [];

    public static void InitConfigManager()
    {
        Instance.LoadResourcesTxt();
        Instance.LoadResourcesFolderTxt();
        LaunchScript.MyStartRoutine(Instance.LoadABDependencies());
    }

    /// <summary>
    /// Hands out a copy, so a caller can change its list without touching the cached one.
    /// </summary>
    public static List<string> GetResourcesFolderByName(string name) =>
        [.. Instance.ResourcesFolderTxt.GetValueOrDefault(name)?.mItemName ?? []];

    /// <summary>
    /// Gives an empty array until the manifest is in, and for good in Resources mode.
    /// </summary>
    public static string[] GetDependenciesByItem(string? item) => Instance.ABDependencies.GetValueOrDefault(item ?? "") ?? [];

    /// <summary>
    /// Ids are stored in lower case, so the name has to be given that way.
    /// </summary>
    public static Dictionary<string, string> GetResourcesTxtByName(string name) => Instance.ResourcesTxt.GetValueOrDefault(name) ?? [];

    public static List<string> GetAllResourcesFormName() => [.. Instance.ResourcesTxt.Keys];

    private void LoadResourcesTxt()
    {
        var lines = CommonFunction.LoadTxtFromDictionaryList(InitResourceTxt.Const_Resources);
        // The first line goes to LoadVo and isn't indexed, so the text must have at least one.
        // Among the rest, a repeated id replaces the earlier row.
        LoadVo.ResolveResourcesTxt(lines[0]);
        foreach (var row in lines.Skip(1).Where(line => line.ContainsKey("id")))
            ResourcesTxt[row["id"].ToLowerInvariant()] = row;
    }

    private void LoadResourcesFolderTxt()
    {
        foreach (var row in CommonFunction.LoadTxtFromDictionaryList("ResourcesFolder").Where(line => line.ContainsKey("id")))
            ResourcesFolderTxt[row["id"]] = new(row);
    }

    /// <summary>Fetches the server's manifest: a JSON object whose "AssetBundleManifest" lists what each bundle needs.</summary>
    private IEnumerable<Wait> LoadABDependencies()
    {
        if (LoadVo.loadMode == LoadMode.Resources)
            yield break;
        var request = Web.Send(WebRequest.Get(LoadVo.ServerURL + "gameAssetBundle"));
        yield return Wait.For(request);
        // A failed request and an answer without the manifest both end in the exception, and
        // ABDependencies then stays as it was.
        var bundle = request.Result!.IsOk ? Json.Read<Dictionary<string, Dictionary<string, string[]>>>(request.Result.Text) : null;
        ABDependencies = bundle?.GetValueOrDefault("AssetBundleManifest")
            ?? throw new InvalidDataException($"The bundle server has no manifest. {request.Result.Error}");
    }
}
