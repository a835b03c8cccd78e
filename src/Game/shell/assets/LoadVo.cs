namespace Pebblerun;

/// <summary>Whether resources come from the game's own content or from a server's bundles.</summary>
public enum LoadMode { Resources, AssetBundle }

/// <summary>One resource of the registry. Each getter gives none unless the resource is of its kind.</summary>
public sealed partial class LoadVo
{
    public static LoadMode loadMode;
    public static string ServerURL = "";

    public readonly ResourceType resourceType = ResourceType.None;
    public readonly string id = "", type = "", path = "", loadPath = "", size = "", assetBundleName = "", atlas = "";

    private object? _target, slot;

    private bool HasRow => id != "";

    public LoadVo(string name)
    {
        if (ResourceInfo.GetId(name) is not { } row)
        {
            ReportFailure(name);
            return;
        }
        (id, type, path, loadPath, size, assetBundleName, atlas) =
            (row.id, row.type, row.path, row.loadPath, row.size, row.AssetBundleName, row.atlas);
        resourceType = ResolveResourceType(type);
    }

    public static ResourceType ResolveResourceType(string type) =>
        Enum.GetNames<ResourceType>().Contains(type) ? Enum.Parse<ResourceType>(type) : ResourceType.None;

    /// <summary>Applies the first line of "Resources".</summary>
    public static void ResolveResourcesTxt(Dictionary<string, string> info)
    {
        if (info.TryGetValue("LoadMode", out var mode))
            loadMode = mode == nameof(LoadMode.Resources) ? LoadMode.Resources : LoadMode.AssetBundle;
        ServerURL = info.GetValueOrDefault("ServerURL", ServerURL);
    }

    public void AddResourceOrAssetBundle(string name, string? folder)
    {
        if (loadMode == LoadMode.Resources)
            RequestResource(name, folder);
        else
            Log.Info($"协程热更新资源    =    {name}");
    }

    public void RequestResource(string name, string? folder)
    {
        SetTarget(LoadTarget());
        SwapTarget();
        // A row of a kind that is not known is passed over: it holds nothing, and that is no failure.
        if (_target is null && (!HasRow || resourceType is ResourceType.TextAsset or ResourceType.Sprite))
            ReportFailure(name);
        else
            LoadManager.CompleteCallBack(name, folder);
    }

    /// <summary>Makes the loaded object what the getters give. It stays so after <see cref="dispose"/>.</summary>
    public void SwapTarget() => slot = resourceType is ResourceType.BehaviorTree or ResourceType.UIAtlas ? null : _target;

    public void SetTarget(object? obj) => _target = obj;

    public object? getTarget() => _target;

    public void dispose() => _target = null;

    public Template? GetTemplate() => slot as Template;

    public SettingsAsset? GetSettings() => slot as SettingsAsset;

    public FontAsset? GetFont() => slot as FontAsset;

    public Sprite? GetSprite() => slot as Sprite;

    public string? GetString() => (slot as TextFile)?.Text;

    public Material? GetMaterial() => slot as Material;

    public Clip? GetAnimationClip() => slot as Clip;

    public Sprite? GetSpriteAtlas(string name) => (slot as SpriteAtlas)?.GetSprite(name);

    private static void ReportFailure(string name) => Log.Info($"加载 id = {name} 失败");

    private object? LoadTarget() => resourceType switch
    {
        ResourceType.None => null,
        ResourceType.Templates or ResourceType.FBX => Assets.Load<Template>(loadPath),
        ResourceType.Sprite => Assets.Load<Sprite>(loadPath),
        ResourceType.SettingObject => Assets.Load<SettingsAsset>(loadPath),
        ResourceType.TextAsset => Assets.Load<TextFile>(loadPath),
        ResourceType.AnimationClip => Assets.Load<Clip>(loadPath),
        _ => Assets.Load<object>(loadPath),
    };
}
