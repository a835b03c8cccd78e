namespace Pebblerun;

/// <summary>The local preferences. The first read of a key settles its value for the run, even if that was the default.</summary>
public static class LocalData
{
    public static int GetInt(string key, int fallback = 0) => Get(key, () => Storage.Preferences.Get(key, fallback));

    public static float GetFloat(string key, float fallback = 0) => Get(key, () => Storage.Preferences.Get(key, fallback));

    public static string GetString(string key, string fallback = "") => Get(key, () => Storage.Preferences.Get(key, fallback));

    public static bool GetBool(string key, bool fallback = false) => Get(key, () => Storage.Preferences.Get(key, fallback ? 1 : 0) == 1);

    public static void SetInt(string key, int value) => Storage.Preferences.Set(key, Cache<int>.Values[key] = value);

    public static void SetFloat(string key, float value) => Storage.Preferences.Set(key, Cache<float>.Values[key] = value);

    public static void SetString(string key, string value) => Storage.Preferences.Set(key, Cache<string>.Values[key] = value);

    public static void SetBool(string key, bool value) => Storage.Preferences.Set(key, (Cache<bool>.Values[key] = value) ? 1 : 0);

    public static void ChangeBool(string key, bool fallback = false) => SetBool(key, !GetBool(key, fallback));

    /// <summary>Forgets a flag. A number or text that has been read stays readable for this run.</summary>
    public static void deleteKey(string key)
    {
        Cache<bool>.Values.Remove(key);
        Storage.Preferences.Delete(key);
    }

    /// <summary>Has nothing left to do: every write is saved with its frame.</summary>
    public static void Save() { }

    private static T Get<T>(string key, Func<T> read) =>
        Cache<T>.Values.TryGetValue(key, out var known) ? known : Cache<T>.Values[key] = read();

    private static class Cache<T>
    {
        public static readonly Dictionary<string, T> Values = [];
    }
}
