/*
 * Turns loosely typed text and boxed values into numbers, flags, lists and maps, parsing numbers
 * with the invariant culture so that the device's locale cannot change a result. Text of the form
 * key=value passes through AsKeyAndValue, which decides what counts as a pair. ReSolveValue writes
 * a map of texts onto an object's properties, with ConvertTo choosing the conversion by property
 * type. No mutable state is kept here.
 */
using System.Globalization;

namespace Pebblerun;

/// <summary>The game's general helpers. This file holds the conversions, which give 0 for bad text, and the splitting of texts.</summary>
public static partial class CommonFunction
{
    public const string Demo = "{0}:{1}";

    public static readonly IReadOnlyList<string> PostName = ["", "forward", "center", "header"];

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public delegate void VoidDelegate();

    public delegate void StringDelegate(string text);

    public delegate void Texture2DDelegate(Sprite picture);

    public delegate void ListDelegate(List<string> lines);

    public static int ConvertInt(string? str)
    {
        // Empty text gives 0 without a log entry, while null, "3.5" or a number beyond the int
        // range gives 0 and is logged.
        if (!int.TryParse(str, Invariant, out var value) && str != "")
            MyDebug.LogError("--(⊙︿⊙)--<string>强转<int>失败  string = " + str);
        return value;
    }

    public static float Convertfloat(string? str)
    {
        if (!float.TryParse(str, NumberStyles.Float, Invariant, out var value))
            Log.Error("--(⊙︿⊙)--<string>强转<float>失败");
        return value;
    }

    public static double ConvertDouble(string? str)
    {
        if (!double.TryParse(str, NumberStyles.Float, Invariant, out var value))
            Log.Error("--(⊙︿⊙)--<string>强转<double>失败");
        return value;
    }

    public static uint ConvertUint(string? str)
    {
        if (!uint.TryParse(str, Invariant, out var value))
            MyDebug.LogError("--(⊙︿⊙)--<string>强转<uint>失败");
        return value;
    }

    public static long ConvertLong(string? str) => long.TryParse(str, Invariant, out var value) ? value : 0;

    /// <summary>
    /// Numbers outside 0 to 255 also give 0, and nothing is logged.
    /// </summary>
    public static byte ConvertByte(string? str) => byte.TryParse(str, Invariant, out var value) ? value : default;

    public static bool ConvertBool(string? str) => str == "1";

    /// <summary>
    /// A boxed int is returned directly; anything else goes through its text, so null becomes ""
    /// and gives 0, and 2.5 fails to parse and gives 0.
    /// </summary>
    public static int ConvertInt2(object? obj) => obj as int? ?? ConvertInt(Convert.ToString(obj, Invariant));

    public static float Convertfloat2(object? obj)
    {
        // An int takes the route through text, because unboxing it as a float yields null. Null,
        // double and long are refused below.
        if (obj is float or int or string)
            return obj as float? ?? Convertfloat(Convert.ToString(obj, Invariant));
        Log.Error("--(⊙︿⊙)--<obj>强转<float>失败  输入格式不对");
        return 0;
    }

    /// <summary>Sets the public properties that the keys name, where they hold a number, a text or a flag.</summary>
    public static void ReSolveValue(object obj, Dictionary<string, string> dic)
    {
        foreach (var (name, text) in dic)
        {
            // Names are matched case-sensitively, and unknown or read-only ones are skipped. A bad
            // number still overwrites the property with 0, since only an unsupported type makes
            // ConvertTo return null.
            if (obj.GetType().GetProperty(name) is { CanWrite: true } property && ConvertTo(property.PropertyType, text) is { } value)
                property.SetValue(obj, value);
        }
    }

    /// <summary>
    /// T cannot be inferred from the arguments, so the inner call binds to the overload above and
    /// does not recurse.
    /// </summary>
    public static void ReSolveValue<T>(object obj, Dictionary<string, string> dic) where T : notnull => ReSolveValue((T)obj, dic);

    public static bool IsTargetNotNull(object?[] target) => target.All(IsPresent);

    /// <summary>
    /// List&lt;T&gt; is invariant, so a List&lt;string&gt; gives false whatever its length.
    /// </summary>
    public static bool IsObjectLength(object? obj, int length) => obj is List<object> list && list.Count >= length;

    /// <summary>Every piece between the separators, empty ones included.</summary>
    public static List<string> SplitFromStringList(string? str, string split) => string.IsNullOrEmpty(str) ? [] : [.. str.Split(split)];

    /// <summary>The pieces that are not empty, as numbers.</summary>
    public static List<int> SplitFromList(string? str, string split) =>
        [.. SplitFromStringList(str, split).Where(piece => piece != "").Select(ConvertInt)];

    /// <summary>
    /// Repeated keys were already merged by the called method, so ToDictionary cannot throw on a
    /// duplicate.
    /// </summary>
    public static Dictionary<string, int> ArrayToDictionary(string[]? arr) =>
        ArrayToDictionaryFormstring(arr).ToDictionary(pair => pair.Key, pair => ConvertInt(pair.Value));

    public static Dictionary<string, string> ArrayToDictionaryFormstring(string[]? arr)
    {
        Dictionary<string, string> pairs = [];
        foreach (var element in arr ?? [])
        {
            // An element that is no pair yields null, which this pattern rejects; for a repeated
            // key the last value wins.
            if (AsKeyAndValue(element) is var (key, value))
                pairs[key] = value;
        }
        return pairs;
    }

    /// <summary>
    /// Text that is no pair becomes the key unchanged, spaces included, with an empty value.
    /// </summary>
    public static void ResolveKeyValue(string? source, out string key, out string value) =>
        (key, value) = AsKeyAndValue(source ?? "") ?? (source ?? "", "");

    public static List<bool> StringToBoolList(string str) => [.. str.Select(character => character == '1')];

    public static string BoolListToString(List<bool> list) => string.Concat(list.Select(flag => flag ? '1' : '0'));

    /// <summary>
    /// Removes every space, then cuts at the first equals sign only: "a = b=c" gives "a" and "b=c".
    /// An empty key or a missing sign gives null.
    /// </summary>
    private static (string Key, string Value)? AsKeyAndValue(string text) =>
        text.Replace(" ", "").Split('=', 2) is [not "" and var key, var value] ? (key, value) : null;

    /// <summary>
    /// A SceneObject counts as present only while IsAlive holds, even if the reference is not null.
    /// </summary>
    private static bool IsPresent<T>(T item) => item is SceneObject held ? held.IsAlive : item is not null;

    /// <summary>
    /// Enums report the type code of their underlying type, so the guard keeps them out of the int
    /// case.
    /// </summary>
    private static object? ConvertTo(Type type, string text) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when !type.IsEnum => ConvertInt(text),
        TypeCode.Single => Convertfloat(text),
        TypeCode.Boolean => ConvertBool(text),
        TypeCode.String => text,
        _ => null,
    };
}
