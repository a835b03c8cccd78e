namespace Pebblerun;

/// <summary>The base of the records that JSON files are read into.</summary>
public abstract class JsonDate;

/// <summary>Reads each JSON file once, and keeps its record under a name.</summary>
public sealed class JsonManager : Singleton<JsonManager>
{
    private readonly Dictionary<string, JsonDate> JsonDic = [];

    /// <summary>Reads a text of the resource registry at once, and gives whether there is one.</summary>
    public bool loadJsonData<T>(string name) where T : JsonDate => JsonDic.ContainsKey(name) || Keep<T>(name, LoadManager.LoadString(name));

    public async Task<bool> loadJsonData2<T>(string prefix, string name, string suffix) where T : JsonDate
    {
        if (JsonDic.ContainsKey(name))
            return true;
        string? text = null;
        await UIHelper.loadT<TextFile>(prefix + name + suffix, file => text = file.Text);
        return Keep<T>(name, text);
    }

    public T? GetJsonData<T>(string name) where T : JsonDate => JsonDic.GetValueOrDefault(name) as T;

    public List<int> StringToList(string text) => CommonFunction.SplitFromList(text.Replace(";", ","), ",");

    public int ContainsKeyBlurryNum(string text) => ContainsKeyBlurryList(text).Count;

    /// <summary>The records whose names contain a text.</summary>
    public List<JsonDate> ContainsKeyBlurryList(string text) =>
        [.. JsonDic.Where(bean => bean.Key.Contains(text)).Select(bean => bean.Value)];

    private bool Keep<T>(string name, string? text) where T : JsonDate
    {
        if (string.IsNullOrEmpty(text) || Json.Read<T>(text) is not { } bean)
            return false;
        JsonDic[name] = bean;
        return true;
    }
}
