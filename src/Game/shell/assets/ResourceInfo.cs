namespace Pebblerun;

/// <summary>What a resource of the registry is.</summary>
public enum ResourceType
{
    None = -1,
    Font,
    Templates,
    Sprite,
    FBX,
    SettingObject,
    BehaviorTree,
    TextAsset,
    SpriteAtlas,
    Materials,
    UIAtlas,
    AnimationClip,
}

/// <summary>One row of the resource table.</summary>
public sealed class ResourceInfo
{
    /// <summary>By lower-cased id. Empty until the first look-up.</summary>
    public static readonly OrderedDictionary<string, ResourceInfo> ListDic = [];

    private static bool isReslove;

    public string id = "", type = "", path = "", loadPath = "", size = "", version = "", AssetBundleName = "", atlas = "";

    public static ResourceInfo? GetId(string id)
    {
        Reslove();
        return ListDic.GetValueOrDefault(id);
    }

    public static void Reslove()
    {
        if (isReslove)
            return;
        foreach (var row in Assets.Require<Resource>(nameof(Resource)).m_sheet1)
            ListDic[row.id.ToLowerInvariant()] = row;
        isReslove = true;
    }
}
