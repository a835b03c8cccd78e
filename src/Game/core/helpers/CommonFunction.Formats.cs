/*
 * Reads and writes small text formats by searching for delimiters, and keeps no state between
 * calls. The bracket readers hand a pair of search functions to Groups, which cuts one group at a
 * time off the front of the text; FindClosing does the matching where signs may nest. The flat
 * JSON readers share Members, which moves from colon to colon and yields raw text. Input that does
 * not fit tends to be skipped or to end a search early, so callers get fewer entries and no
 * report.
 */
namespace Pebblerun;

// The small text formats: "{{key = value},{key = value}}", groups in brackets, flat JSON, and a line of quoted fields.
public static partial class CommonFunction
{
    /// <summary>
    /// Nothing is escaped: for StringToDictionary to read the text back, keys must not hold " = "
    /// and neither side may hold "},{".
    /// </summary>
    public static string DictionaryToString(Dictionary<string, string>? dic) =>
        dic is null ? "" : "{" + string.Join(",", dic.Select(pair => $"{{{pair.Key} = {pair.Value}}}")) + "}";

    public static Dictionary<string, string> StringToDictionary(string str)
    {
        Dictionary<string, string> pairs = [];
        var pieces = str.Split("},{");
        foreach (var (index, piece) in pieces.Index())
        {
            // Splitting once keeps a later " = " inside the value. A piece without a separator is
            // skipped, so "{}" gives an empty dictionary.
            if (piece.Split(" = ", 2) is not [not "" and var key, var value])
                continue;
            // "{{a = 1},{b = 2}}" splits into "{{a = 1" and "b = 2}}", so only the first key
            // carries opening braces.
            if (index == 0)
                key = key[Math.Min(2, key.Length)..];
            // A carriage return may follow the last braces: from "2}}\r" the cut takes "}\r" and
            // Replace the other brace. A repeated key keeps its last value.
            pairs[key] = index == pieces.Length - 1 ? value[..Math.Max(value.Length - 2, 0)].Replace("}", "") : value;
        }
        return pairs;
    }

    /// <summary>Every line of a text of the content, read as a dictionary.</summary>
    public static List<Dictionary<string, string>> LoadTxtFromDictionaryList(string path) =>
        [.. Assets.Require<TextFile>(path).Text.Split('\n').Select(StringToDictionary)];

    public static int FindBigLeft(string str) => str.IndexOf('{');

    public static int FindBigRight(string str) => FindClosing(str, '{', '}');

    public static int FindMidLeft(string str) => str.IndexOf('[');

    public static int FindMidRight(string str) => FindClosing(str, '[', ']');

    /// <summary>The contents of the successive outer brace groups.</summary>
    public static List<string> StringApBrackets(string str) => Groups(ref str, FindBigLeft, FindBigRight);

    /// <summary>The same, one pair of braces further in.</summary>
    public static List<string> StringApBrackets2(string str) => StringApBrackets(str) is [var inner, ..] ? StringApBrackets(inner) : [];

    public static List<string> ResolveStringToList(string source, string tagLeft, string tagRight) =>
        ResolveStringToListRef(source, out _, tagLeft, tagRight);

    /// <summary>
    /// Only the first character of each tag counts, and groups do not nest. "[a][b]c" gives "a" and
    /// "b", and leaves "c" in content.
    /// </summary>
    public static List<string> ResolveStringToListRef(string source, out string content, string tagLeft, string tagRight)
    {
        content = source;
        return Groups(ref content, text => text.IndexOf(tagLeft[0]), text => text.IndexOf(tagRight[0]));
    }

    /// <summary>The members of a flat JSON text with their raw values. Lists are left out.</summary>
    public static Dictionary<string, string> JsonStringToDictionary(string str)
    {
        Dictionary<string, string> values = [];
        foreach (var (key, value, _) in Members(str).Where(member => !member.IsList))
            values[key] = value;
        return values;
    }

    /// <summary>The same with the lists, and with every quote turned into a blank.</summary>
    public static Dictionary<string, string> JsonStringToDictionaryAll(string str, ref Dictionary<string, bool> isNextList)
    {
        // Flags are added to the caller's isNextList, where entries from earlier calls stay.
        Dictionary<string, string> values = [];
        foreach (var (rawKey, value, isList) in Members(str.Replace('"', ' ')))
        {
            var key = rawKey.Replace("[", "").Replace("]", "");
            (values[key], isNextList[key]) = (value, isList);
        }
        return values;
    }

    public static jsonValue ResolveJson(string str)
    {
        var tree = new jsonValue();
        tree.Resolve(str);
        return tree;
    }

    /// <summary>The fields of one line. A quoted field may hold commas, and ends at the next quote.</summary>
    public static List<string> ResolveCSV(string str)
    {
        List<string> fields = [];
        while (str.Contains(','))
        {
            // An unclosed quote also gives -1, so that field is read as plain text up to the
            // comma.
            var closingQuote = str[0] == '"' ? str.IndexOf('"', 1) : -1;
            var end = closingQuote < 0 ? str.IndexOf(',') : closingQuote + 1;
            fields.Add(closingQuote < 0 ? str[..end] : str[1..closingQuote]);
            str = str[Math.Min(end + 1, str.Length)..];
            // Without this exit, a,"b,c" would gain an empty field at the end, and a,"b" would
            // keep its quotes.
            if (str.Length >= 3 && str.IndexOf('"', 1) == str.Length - 1)
                return [.. fields, str[1..^1]];
        }
        return [.. fields, str];
    }

    private static int FindClosing(string text, char opening, char closing)
    {
        // In "{a{b}c}" the depth is 2 at the first closing sign and 1 at the last, whose index 6
        // is returned. A text that starts with the closing sign gives -1.
        for (int i = 0, depth = 0; i < text.Length && text[0] != closing; i++)
        {
            if (text[i] == opening)
                depth++;
            else if (text[i] == closing && depth-- < 2)
                return i;
        }
        return -1;
    }

    private static List<string> Groups(ref string rest, Func<string, int> findLeft, Func<string, int> findRight)
    {
        List<string> groups = [];
        // A missing opening sign makes start 0, so "a}" yields "a". An empty group ends the loop,
        // since start equals end.
        while ((findLeft(rest) + 1, findRight(rest)) is var (start, end) && start < end)
        {
            groups.Add(rest[start..end]);
            rest = rest[(end + 1)..];
        }
        return groups;
    }

    private static IEnumerable<(string Key, string Value, bool IsList)> Members(string rest)
    {
        while (rest.IndexOf(':') is var colon and > 0)
        {
            var key = string.Concat(rest[..colon].Where(character => !"{}\" ".Contains(character)));
            rest = rest[(colon + 1)..];
            var isList = rest.StartsWith('[');
            var end = isList ? FindMidRight(rest) : rest.IndexOf(',');
            var next = end < 0 ? rest.Length : Math.Min(end + (isList ? 2 : 1), rest.Length);
            // {"a":1,"b":[2,3],"c":4} yields "1", "[2,3]," and "4}": a list keeps the character
            // after its bracket, and a last plain value keeps the closing brace.
            yield return (key, rest[..(isList || end < 0 ? next : end)], isList);
            rest = rest[next..];
        }
    }
}
