using System.Text.Json;

namespace Pebblerun.Engine;

/// <summary>Saved values by key. A write reads back at once, and reaches the disk with the rest of its frame.</summary>
public sealed class Table
{
    internal Table(string name) => Name = name;

    public IReadOnlyCollection<string> Keys => Rows.Keys;

    internal string Name { get; }

    internal Dictionary<string, string> Rows { get; } = [];

    internal HashSet<string> Unsaved { get; } = [];

    public bool Has(string key) => Rows.ContainsKey(key);

    /// <summary>A fresh copy of the stored value, or the fallback when there is none of that type.</summary>
    public T Get<T>(string key, T fallback)
    {
        if (!Rows.TryGetValue(key, out var json))
            return fallback;
        try
        {
            return Json.Read<T>(json) ?? fallback;
        }
        catch (JsonException)
        {
            Log.Warning($"The value of \"{key}\" in {Name} is no {typeof(T).Name}.");
            return fallback;
        }
    }

    public void Set<T>(string key, T value)
    {
        var json = Json.Write(value);
        if (Rows.GetValueOrDefault(key) == json)
            return;
        Rows[key] = json;
        Unsaved.Add(key);
    }

    public void Delete(string key)
    {
        if (Rows.Remove(key))
            Unsaved.Add(key);
    }

    public void Clear()
    {
        Unsaved.UnionWith(Rows.Keys);
        Rows.Clear();
    }
}
