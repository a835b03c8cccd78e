namespace Pebblerun;

/// <summary>The resource table. It is drawn up from the assets, so there is no list to keep by hand.</summary>
public sealed class Resource
{
    // Settings come after texts, because a settings file is a text of the same name, and the later row wins.
    private static readonly (Type Type, ResourceType Kind)[] Kinds =
    [
        (typeof(TextFile), ResourceType.TextAsset),
        (typeof(SettingsAsset), ResourceType.SettingObject),
        (typeof(Sprite), ResourceType.Sprite),
        (typeof(SpriteAtlas), ResourceType.SpriteAtlas),
        (typeof(FontAsset), ResourceType.Font),
        (typeof(Material), ResourceType.Materials),
        (typeof(Clip), ResourceType.AnimationClip),
        (typeof(Template), ResourceType.Templates),
    ];

    public List<ResourceInfo> m_sheet1 = [];

    [Asset(nameof(Resource))]
    private static Resource DrawUp() => new()
    {
        m_sheet1 =
        [
            .. from kind in Kinds
               from asset in Assets.All
               where asset.Type.IsAssignableTo(kind.Type)
               select new ResourceInfo
               {
                   id = Assets.NameOf(asset.Key),
                   type = kind.Kind.ToString(),
                   path = asset.Key,
                   loadPath = asset.Key,
                   AssetBundleName = Path.GetDirectoryName(asset.Key) ?? "",
               },
        ],
    };

    [Asset(ResourceId.UI_Gray)]
    private static Material Grey() => Material.Grey;
}

/// <summary>The sprites of one folder of the art, by name.</summary>
public sealed record SpriteAtlas(string Folder)
{
    public Sprite? GetSprite(string name) => Assets.Load<Sprite>($"{Folder}/{name}");
}

/// <summary>A named way of lettering.</summary>
public sealed record FontAsset(TextStyle Style);

/// <summary>The ids by which the code asks for single resources.</summary>
public static partial class ResourceId
{
    public const string UI_Gray = "UI_Gray", elimateGrid = "elimateGrid", CollectMove_01 = "CollectMove@01";
}

/// <summary>The ids of the groups in "ResourcesFolder".</summary>
public static class ResourceFolder
{
    public const string Abinside_Materials = "Abinside_Materials";
}
