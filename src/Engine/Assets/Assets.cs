using System.Reflection;

namespace Pebblerun.Engine;

/// <summary>
/// Everything that is found by key: files of the content, and templates and clips made by code. Case and file extension
/// don't matter, and a bare name serves for the whole key: "Mat/coin.png", "mat/coin" and "coin" are one sprite.
/// </summary>
public static class Assets
{
    private static readonly Dictionary<string, List<Entry>> byKey = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, List<Entry>> byName = new(StringComparer.OrdinalIgnoreCase);
    private static readonly List<Entry> entries = [];

    /// <summary>Every asset's key and type, in order of registration. A file's key keeps its extension.</summary>
    public static IEnumerable<(string Key, Type Type)> All => entries.Select(entry => (entry.Key, entry.Type));

    /// <summary>
    /// Offers a folder's files under a key prefix, in place of earlier ones with the same keys. Each is labelled with the last
    /// folder of its key.
    /// </summary>
    public static void Mount(string folder, string prefix = "")
    {
        foreach (var path in Files.List(folder))
            MountFile(path, prefix + Path.GetRelativePath(folder, path).Replace('\\', '/'));
    }

    /// <inheritdoc cref="Mount"/>
    public static void MountFile(string path, string key)
    {
        var name = NameOf(key);
        string[] labels = key.Split('/') is [.., var folder, _] ? [folder] : [];
        switch (Path.GetExtension(key).ToLowerInvariant())
        {
            case ".svg":
                var cooked = Path.ChangeExtension(path, CookedDrawing.Extension);
                Register(key, () => Sprite.FromDrawing(name, File.ReadAllBytes(path), ReadCooked), labels);
                byte[]? ReadCooked() => Files.Exists(cooked) ? Files.ReadBytes(cooked) : null;
                break;
            case ".png":
                Register(key, () => Sprite.FromBitmap(name, File.ReadAllBytes(path)), labels);
                break;
            case ".wav":
                Register(key, () => Sound.FromWav(name, File.ReadAllBytes(path)), labels);
                break;
            case ".csv" or ".json" or ".txt":
                Register(key, () => new TextFile(name, File.ReadAllBytes(path)), labels);
                break;
        }
    }

    /// <summary>Registers what an assembly marks with <see cref="AssetAttribute"/> and <see cref="AssetFamilyAttribute"/>.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
        {
            foreach (var asset in method.GetCustomAttributes<AssetAttribute>())
            {
                if (method.ReturnType.IsAssignableTo(typeof(SceneObject)))
                    RegisterTemplate(asset.Key, method.CreateDelegate<Func<SceneObject>>(), asset.Labels);
                else
                    Add(new(asset.Key, method.ReturnType, method.CreateDelegate<Func<object>>(), asset.Labels));
            }
            if (method.IsDefined(typeof(AssetFamilyAttribute)))
                method.CreateDelegate<Action>()();
        }
    }

    public static void RegisterTemplate(string key, Func<SceneObject> builder, params string[] labels) =>
        Register(key, () => new Template(key, builder), labels);

    /// <summary>Registers an asset that is made when it is first asked for.</summary>
    public static void Register<T>(string key, Func<T> make, params string[] labels) where T : class =>
        Add(new(key, typeof(T), make, labels));

    public static bool Has<T>(string key) where T : class => Find(key, typeof(T)) is not null;

    /// <summary>The asset at once, or none. A missing one is the caller's to report; a broken one is logged here.</summary>
    public static T? Load<T>(string key) where T : class => (T?)Find(key, typeof(T))?.Value;

    /// <summary>An asset that the game ships and can't do without.</summary>
    public static T Require<T>(string key) where T : class =>
        Load<T>(key) ?? throw new KeyNotFoundException($"The content has no {typeof(T).Name} \"{key}\".");

    /// <summary>The asset on a later frame, in order of request.</summary>
    public static Operation<T> LoadLater<T>(string key) where T : class =>
        Operation<T>.Later(() => Load<T>(key), $"The content has no {typeof(T).Name} \"{key}\".");

    public static List<string> KeysLabelled(string label) =>
        [.. entries.Where(entry => entry.Labels.Contains(label, StringComparer.OrdinalIgnoreCase)).Select(entry => entry.Key)];

    /// <summary>A key without its folders and its extension.</summary>
    public static string NameOf(string key) => WithoutExtension(key)[(key.LastIndexOf('/') + 1)..];

    private static void Add(Entry entry)
    {
        var (sameKey, sameName) = (ListAt(byKey, WithoutExtension(entry.Key)), ListAt(byName, NameOf(entry.Key)));
        if (sameKey.Find(other => other.Type == entry.Type) is { } replaced)
            Array.ForEach([sameKey, sameName, entries], list => list.Remove(replaced));
        Array.ForEach([sameKey, sameName, entries], list => list.Add(entry));
    }

    private static Entry? Find(string key, Type type)
    {
        key = WithoutExtension(key);
        return First(byKey, key, type) ?? First(byName, key, type);
    }

    // Looked up whenever an effect or a sprite is made, so without a closure for each look-up.
    private static Entry? First(Dictionary<string, List<Entry>> index, string key, Type type)
    {
        if (!index.TryGetValue(key, out var list))
            return null;
        foreach (var entry in list)
        {
            if (entry.Type.IsAssignableTo(type))
                return entry;
        }
        return null;
    }

    private static List<Entry> ListAt(Dictionary<string, List<Entry>> index, string key) =>
        index.TryGetValue(key, out var list) ? list : index[key] = [];

    private static string WithoutExtension(string key) =>
        key.LastIndexOf('.') is var dot and > 0 && key.Length > dot + 1 && key.Skip(dot + 1).All(char.IsAsciiLetter) ? key[..dot] : key;

    private sealed class Entry(string key, Type type, Func<object> make, string[] labels)
    {
        public string Key => key;

        public Type Type => type;

        public string[] Labels => labels;

        // A reader that failed is not tried again: it would fail the same way, and be logged again, every time that the asset is
        // asked for. A file that is mounted again is a new entry, and is read again.
        public object? Value
        {
            get
            {
                if (!made)
                    (field, made) = (Make(), true);
                return field;
            }
        }

        private bool made;

        private object? Make()
        {
            try
            {
                return make();
            }
            catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Log.Error($"{key} can't be read: {fault.Message}");
                return null;
            }
            // Whatever else a reader throws costs only its asset too, so that what loads it, or loads it among others, goes on. It is
            // more likely a fault of the reader's than of the file, so where it happened is logged with it.
            catch (Exception fault)
            {
                Log.Error($"{key} can't be read", fault);
                return null;
            }
        }
    }
}
