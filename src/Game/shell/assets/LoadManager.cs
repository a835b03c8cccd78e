namespace Pebblerun;

/// <summary>The groups in which resources can be loaded and dropped together.</summary>
public enum LoadGroupType { LoginModule }

/// <summary>The registry of resources by their bare names, in any case. Each is loaded when it is first asked for, and kept.</summary>
public sealed class LoadManager : Singleton<LoadManager>
{
    private readonly Dictionary<string, LoadVo> datas = [];
    private readonly Dictionary<LoadGroupType, List<string>> removeModule = [];
    private readonly Dictionary<string, List<CompleteCallBackInfo>> _loadCompletes = [];

    public delegate void AllLoadComplete();

    /// <summary>A new instance of a template, in the active scene.</summary>
    public static Node? Load(string item) => Record(item).GetTemplate()?.Instantiate();

    /// <summary>An instance that is not in a scene yet, so that its hooks run only once it has its parent.</summary>
    public static Node? Build(string item) => Record(item).GetTemplate()?.Build();

    public static string? LoadString(string item) => Record(item).GetString();

    public static Sprite? LoadSprite(string item) =>
        Record(item) is { resourceType: ResourceType.UIAtlas } packed ? LoadSpriteAtlas(packed.atlas, item) : Record(item).GetSprite();

    public static Sprite? LoadSpriteAtlas(string Atlas, string item) => Record(Atlas).GetSpriteAtlas(item);

    public static Material? LoadMaterial(string item) => Record(item).GetMaterial();

    public static Clip? LoadAnimationClip(string item) => Record(item).GetAnimationClip();

    public static FontAsset? LoadFont(string item) => Record(item).GetFont();

    public static SettingsAsset? LoadSettingObjec(string item) => Record(item).GetSettings();

    /// <summary>Loads all that the table's index holds, which is nothing before the first look-up.</summary>
    public static void AddAllAsset() => ResourceInfo.ListDic.Keys.ToList().ForEach(id => Add(id));

    /// <summary>Loads one resource, whose id must be in lower case.</summary>
    public static void Add(string item, string? folder = null)
    {
        if (Instance.datas.ContainsKey(item))
            CompleteCallBack(item, folder);
        else
            (Instance.datas[item] = new(item)).AddResourceOrAssetBundle(item, folder);
    }

    public static void Remove(string item)
    {
        if (Instance.datas.Remove(item, out var record))
            record.dispose();
    }

    public static LoadVo Static_GetVoByName(string name) => Instance.datas.GetValueOrDefault(name) ?? new(name);

    public static Node? LoadGroup(string item, LoadGroupType module)
    {
        Instance.removeModule.TryAdd(module, []);
        CommonFunction.AddList(Instance.removeModule[module], item);
        return Load(item);
    }

    public static void RemoveGroup(LoadGroupType module)
    {
        if (Instance.removeModule.Remove(module, out var items))
            items.ForEach(Remove);
    }

    /// <summary>An instance whose template leaves the registry with the last such instance.</summary>
    public static Node? LoadAutoRelease(string item)
    {
        var instance = Load(item);
        instance.OrNull()?.Add<ResourcesAutoReleaseMark>().SetMark(item);
        return instance;
    }

    /// <summary>Has no effect; a folder is loaded through <see cref="AddFolderCallBack"/>.</summary>
    public static void AddFolder(string item) { }

    /// <summary>Loads the resources of some groups of "ResourcesFolder", and calls back when all are in.</summary>
    public static void AddFolderCallBack(AllLoadComplete? onLoadComplete, List<string> folders)
    {
        var (key, items) = (string.Concat(folders), folders.SelectMany(ConfigManager.GetResourcesFolderByName).ToList());
        Instance._loadCompletes.TryAdd(key, []);
        Instance._loadCompletes[key].Add(new(items, onLoadComplete));
        items.ForEach(item => Add(item, key));
    }

    public static void CompleteCallBack(string item, string? folder)
    {
        if (folder is not null && Instance._loadCompletes.GetValueOrDefault(folder) is [var first, ..])
            first.Call(item, folder);
    }

    public static void RemoveCompleteCallBack(string folder) => Instance._loadCompletes.Remove(folder);

    private static LoadVo Record(string item)
    {
        var key = item.ToLowerInvariant();
        Add(key);
        return Instance.datas[key];
    }

    /// <summary>One request for a folder. The first of a folder counts down for all of them.</summary>
    private sealed class CompleteCallBackInfo(List<string> ids, AllLoadComplete? function)
    {
        private readonly List<string> keyList = [.. ids];

        public void MiniCall() => function?.Invoke();

        public void Call(string item, string folder)
        {
            if (!keyList.Remove(item) || keyList.Count > 0)
                return;
            Instance._loadCompletes[folder].ToList().ForEach(request => request.MiniCall());
            RemoveCompleteCallBack(folder);
        }
    }
}
