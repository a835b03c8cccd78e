using System.Collections;

namespace Pebblerun;

public static partial class DispathMethod
{
    private const int FlagCode = 1, NumberCode = 3, TextCode = 4, MapCode = 5;

    /// <summary>Turns a map into entries of type codes, keys and values, and empties it.</summary>
    public static List<List<object?>> buildMapArray(IDictionary Params)
    {
        List<List<object?>> entries = [];
        foreach (DictionaryEntry pair in Params)
        {
            object?[] key = pair.Key is bool ? [pair.Key] : Coded(pair.Key);
            object?[] value = pair.Value is IDictionary inner ? [MapCode, null, buildMapArray(inner)] : Coded(pair.Value);
            entries.Add([.. key, .. value]);
        }
        Params.Clear();
        return entries;
    }

    /// <summary>The reverse of <see cref="buildMapArray"/>, with every plain value as text.</summary>
    public static Dictionary<string, object?> buildMap(List<List<object?>> paramArray) => paramArray.ToDictionary(
        entry => $"{entry[1]}".Trim(),
        entry => entry[2] is MapCode ? buildMap((List<List<object?>>)entry[4]!) : (object?)$"{entry[3]}");

    private static object?[] Coded(object? value) => value switch
    {
        string => [TextCode, value],
        int or long => [NumberCode, value],
        bool => [FlagCode, value],
        _ => [value],
    };
}
