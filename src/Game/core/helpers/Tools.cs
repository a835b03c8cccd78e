using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Serialization;

namespace Pebblerun;

/// <summary>Small general services. Unlike those of <see cref="CommonFunction"/>, its parsers raise an error for bad text.</summary>
public static partial class Tools
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    private static CalcOperation? cal;

    public static int StrToInt(string str) => int.Parse(str, Invariant);

    public static float StrToFloat(string? str) => Convert.ToSingle(str, Invariant);

    public static int[] transArr(string s, char x) => Array.ConvertAll(s.Split(x), StrToInt);

    public static float[] transArrF(string s, char x) => Array.ConvertAll(s.Split(x), StrToFloat);

    public static T converToEnum<T>(string enumValue) where T : struct, Enum => Enum.Parse<T>(enumValue);

    public static string convertToString(Enum eff) => eff.ToString();

    public static float stringToFormula(string s) => (float)(cal ??= new()).CalcStr(s);

    /// <summary>Turns a table's backslash-n into a line break.</summary>
    public static string setGetStr(string str) => string.Intern(str.Replace("\\n", "\n"));

    /// <summary>The text before the last occurrence of another, or all of it.</summary>
    public static string deleteStr(string s, string replaceStr) =>
        s.LastIndexOf(replaceStr, StringComparison.Ordinal) is var index and >= 0 ? s[..index] : s;

    public static bool Contains(string source, string toCheck, StringComparison comp) => source.Contains(toCheck, comp);

    /// <summary>Every shortest text between two patterns.</summary>
    public static List<string> MidStrEx_New(string sourse, string startstr, string endstr) =>
        [.. Regex.Matches(sourse, $"(?<={startstr}).*?(?={endstr})", RegexOptions.Singleline).Select(match => match.Value)];

    public static string GetMD5(string str) => FormatMD5(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    public static string BuildFileMd5(string filename) => FormatMD5(MD5.HashData(Files.ReadBytes(filename)));

    public static string FormatMD5(byte[] data) => Convert.ToHexStringLower(data);

    /// <summary>A text that differs from every other that it gives, as the identity of a countdown.</summary>
    public static string GenerateStringID() =>
        (Rng.NewGuid().ToByteArray().Aggregate(1L, (product, part) => product * (part + 1)) - Clock.Now.Ticks).ToString("x", Invariant);

    public static long GenerateIntID() => BitConverter.ToInt64(Rng.NewGuid().ToByteArray());

    public static bool CompareArray(int[] bt1, int[] bt2) => bt1.SequenceEqual(bt2);

    /// <summary>The room that a notch takes at the top of the screen, which the game never allows for.</summary>
    public static float topOff() => 0;

    /// <summary>A deep copy of the public settable members.</summary>
    public static T Clone<T>(T RealObject)
    {
        using var buffer = new MemoryStream();
        var serializer = new XmlSerializer(typeof(T));
        serializer.Serialize(buffer, RealObject);
        buffer.Position = 0;
        return (T)serializer.Deserialize(buffer)!;
    }

    /// <summary>The names of the fields that hold plain values, descending into those that hold objects.</summary>
    public static List<string> GetFields<T>(T? t) => PlainMembers(t, [], owner => owner.GetType()
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Select(field => (field.Name, field.FieldType, field.GetValue(owner))));

    public static List<string> GetProperties<T>(T? t) => PlainMembers(t, [], owner => owner.GetType()
        .GetProperties(BindingFlags.Instance | BindingFlags.Public)
        .Where(property => property.CanRead && property.GetIndexParameters().Length == 0)
        .Select(property => (property.Name, property.PropertyType, property.GetValue(owner))));

    public static void _CallSdkApi(string apiName, params object[]? args) => androidTools.CallAndroid(apiName, args);

    public static T? _CallSdkApiReturn<T>(string apiName, params object[]? args) => androidTools.CallAndroid<T>(apiName, args);

    private static List<string> PlainMembers(
        object? owner, List<object> above, Func<object, IEnumerable<(string Name, Type Type, object? Value)>> membersOf)
    {
        if (owner is null || above.Contains(owner, ReferenceEqualityComparer.Instance))
            return [];
        return
        [
            .. membersOf(owner)
                .SelectMany(member => member.Type.IsValueType || member.Type.Name.StartsWith("String", StringComparison.Ordinal)
                ? [member.Name]
                : PlainMembers(member.Value, [.. above, owner], membersOf)),
        ];
    }
}
