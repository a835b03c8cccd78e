using System.Reflection;
using System.Text.Json;

namespace Pebblerun;

/// <summary>A record of values that a designer edits in a JSON file under content/settings.</summary>
public abstract class SettingsAsset
{
    /// <summary>Offers a file's values under its key. They are read when they are first asked for.</summary>
    public static void Register<T>(string key) where T : SettingsAsset => Assets.Register(key, () =>
    {
        try
        {
            return Json.Read<T>(Assets.Load<TextFile>(key)?.Text ?? throw new FileNotFoundException("The file is missing."))
                ?? throw new InvalidDataException("The file holds no settings.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    });

    [AssetFamily]
    private static void RegisterAll()
    {
        var register = typeof(SettingsAsset).GetMethod(nameof(Register), BindingFlags.Public | BindingFlags.Static)!;
        foreach (var type in typeof(SettingsAsset).Assembly.GetTypes().Where(IsNamedAfterItsFile))
            register.MakeGenericMethod(type).Invoke(null, [type.Name + ".json"]);
    }

    private static bool IsNamedAfterItsFile(Type type) =>
        type.BaseType is { IsGenericType: true } kind && kind.GetGenericTypeDefinition() == typeof(SettingsAsset<>);
}

/// <summary>Settings of which there is one file, named after the class.</summary>
public abstract class SettingsAsset<T> : SettingsAsset where T : SettingsAsset<T>, new()
{
    private static T? Instance;

    public static bool isReady => Instance is not null;

    /// <summary>Loaded on first use. A file that is missing or broken is logged, and the defaults stand in for it.</summary>
    public static T i => Instance ??= (T?)LoadManager.LoadSettingObjec(typeof(T).Name) ?? new();
}
