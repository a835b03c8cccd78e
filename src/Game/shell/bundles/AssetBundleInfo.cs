namespace Pebblerun;

/// <summary>One line of a list of bundles: the name, the digest, the bytes and the version under which it is cached.</summary>
public sealed record AssetBundleInfo(string id, string md5, long size, uint version)
{
    public AssetBundleInfo(Dictionary<string, string> line) : this(
        line.GetValueOrDefault("id", ""),
        line.GetValueOrDefault("md5", ""),
        CommonFunction.ConvertLong(line.GetValueOrDefault("size", "1")),
        uint.TryParse(line.GetValueOrDefault("version", "1"), out var number) ? number : 0)
    {
    }

    public string lineInfo =>
        CommonFunction.DictionaryToString(new() { ["id"] = id, ["md5"] = md5, ["size"] = $"{size}", ["version"] = $"{version}" });
}
