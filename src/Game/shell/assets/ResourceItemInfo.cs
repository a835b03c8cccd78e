namespace Pebblerun;

/// <summary>Describes a file of the content as a line of "Resources". A file that is missing leaves it empty.</summary>
public sealed class ResourceItemInfo
{
    private const string AtlasFolder = "UIAtlas";

    public readonly string id = "", version = "", path = "", loadPath = "", type = "", AssetBundleName = "", atlas = "", lineInfo = "";
    public readonly long size;

    /// <summary>With a mark, whatever it says, a file under "UIAtlas" is described as part of its folder's atlas.</summary>
    public ResourceItemInfo(string file, string? mark = null)
    {
        if (!Files.Exists(file))
            return;
        using var content = Files.OpenRead(file);
        (size, version) = (CommonFunction.FileSize(content), CommonFunction.FileMD5(content));
        id = Path.GetFileNameWithoutExtension(file).Replace('-', '_');
        path = "/" + Path.GetRelativePath(Boot.ContentFolder, file).Replace('\\', '/');
        loadPath = CommonFunction.Static_WithOutExtension(path)[1..];
        (type, AssetBundleName) = (loadPath.Split('/')[0], Path.GetFileName(Path.GetDirectoryName(file)) ?? "");
        atlas = mark is not null && type == AtlasFolder ? AssetBundleName : "";
        lineInfo = CommonFunction.DictionaryToString(new()
        {
            ["type"] = type,
            ["id"] = id,
            ["path"] = path,
            ["loadPath"] = loadPath,
            ["size"] = $"{size}",
            ["version"] = version,
            ["AssetBundleName"] = AssetBundleName,
            ["atlas"] = atlas,
        });
    }
}
