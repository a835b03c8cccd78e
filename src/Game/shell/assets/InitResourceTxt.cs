namespace Pebblerun;

/// <summary>Loads assets by the rows of "Resources", without the registry.</summary>
public sealed class InitResourceTxt : Singleton<InitResourceTxt>
{
    public const string Const_Resources = "Resources";

    private readonly Dictionary<string, Dictionary<string, string>> DataInfo = [];

    public static object? Static_ResourcesLoad(string itemPath) =>
        Static_GetInfo(itemPath).TryGetValue("loadPath", out var key) ? Assets.Load<object>(key) : null;

    public static Dictionary<string, string> Static_GetInfo(string itemPath) => Instance.DataInfo.GetValueOrDefault(itemPath) ?? [];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var row in CommonFunction.LoadTxtFromDictionaryList(Const_Resources).Where(line => line.ContainsKey("id")))
            DataInfo[row["id"]] = row;
    }
}
