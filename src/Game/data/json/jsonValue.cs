namespace Pebblerun;

/// <summary>A loose tree of names and texts, read from JSON-like text.</summary>
public sealed class jsonValue
{
    public readonly Dictionary<string, string> m_value = [];

    /// <summary>The members whose values are lists.</summary>
    public readonly Dictionary<string, jsonValue> m_dicJson = [];

    /// <summary>The objects of a list of two or more. A list of one is read as that object itself.</summary>
    public readonly List<jsonValue> m_listjson = [];

    public void Resolve(string text)
    {
        if (CommonFunction.StringApBrackets(text) is { Count: >= 2 } objects)
        {
            m_listjson.AddRange(objects.Select(CommonFunction.ResolveJson));
            return;
        }
        Dictionary<string, bool> isList = [];
        foreach (var (name, value) in CommonFunction.JsonStringToDictionaryAll(text, ref isList))
        {
            if (!isList[name])
                m_value[name] = value;
            else if ((CommonFunction.FindMidLeft(value), CommonFunction.FindMidRight(value)) is var (start, end) && end > start + 1)
                m_dicJson[name] = CommonFunction.ResolveJson(value[start..end]);
        }
    }
}
