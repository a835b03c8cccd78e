using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Pebblerun;

/// <summary>One piece of a list such as "3_50|7_25".</summary>
public record struct splitArg(int id, int pro);

/// <summary>The arc along which one icon of a burst is thrown, in pixels around the screen's centre, and its seconds.</summary>
public record struct calDropPath(Vec3[] _path, float time);

/// <summary>Time stamps, which count from 1970 on the local wall clock, and other small services.</summary>
public static class GameTools
{
    public static long GetTimeStamp(DateTime? dataTime = null, bool bSecond = true)
    {
        var sinceEpoch = (dataTime ?? Clock.Now) - DateTime.UnixEpoch;
        return Convert.ToInt64(bSecond ? sinceEpoch.TotalSeconds : sinceEpoch.TotalMilliseconds);
    }

    public static string GetTimeStampStr(DateTime? dataTime = null, bool bSecond = true) =>
        GetTimeStamp(dataTime, bSecond).ToString(CultureInfo.InvariantCulture);

    public static long GetNowTime() => GetTimeStamp();

    /// <summary>Reads a stamp as UTC, so it does not undo <see cref="GetTimeStamp"/>. It uses the zone's offset of 1970.</summary>
    public static DateTime TimeStampToDateTime(long timestamp, bool bSecond = true) =>
        Clock.ToLocal(DateTime.UnixEpoch) + (bSecond ? TimeSpan.FromSeconds(timestamp) : TimeSpan.FromMilliseconds(timestamp));

    public static string StrTime(long crrTime, bool hasDay = false, bool hasZeroSecond = true) =>
        Tools.StrTime(crrTime, hasDay, hasZeroSecond) + (hasZeroSecond ? "秒" : "");

    public static bool Contains(string source, string toCheck, StringComparison comp = StringComparison.OrdinalIgnoreCase) =>
        source.Contains(toCheck, comp);

    public static string replaceDialog(string dialog, string replaceStr, string showStr) =>
        Contains(dialog, replaceStr) ? Regex.Replace(dialog, replaceStr, showStr, RegexOptions.IgnoreCase) : dialog;

    public static splitArg[] splitFunc(string str) => [.. Pairs(str).Select(pair => new splitArg(pair.Key, Tools.StrToInt(pair.Value)))];

    public static Dictionary<int, int> splitFunc2(string str) => splitFunc(str).ToDictionary(pair => pair.id, pair => pair.pro);

    public static Dictionary<int, float> splitFuncF(string str) =>
        Pairs(str).ToDictionary(pair => pair.Key, pair => Tools.StrToFloat(pair.Value));

    /// <summary>A key drawn by its weight, or -1 when none has any.</summary>
    public static int getWishKey(Dictionary<int, int> wishDic)
    {
        var (drawn, total) = (Rng.Range(0, wishDic.Values.Sum()), 0);
        return wishDic.Where(wish => wish.Value != 0 && (total += wish.Value) > drawn).Select(wish => wish.Key).FirstOrDefault(-1);
    }

    /// <summary>A JSON object as plain maps, lists, texts, numbers and flags; none for any other text.</summary>
    public static Dictionary<string, object?>? jsonDeserialize(string? str)
    {
        try
        {
            return Plain(Json.Read<JsonElement>(str ?? "")) as Dictionary<string, object?>;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string jsonSerialize(object? obj) => Json.Write(obj);

    /// <summary>
    /// The arcs of a burst from a world point: <paramref name="num"/> to the right and as many to the left, or to one side.
    /// </summary>
    public static calDropPath[] resBoom(
        Vec3 pos, int num, float maxVx, float minVx, float maxVy, float minVy, int _size, float _Gy, float maxTime, float minTime,
        bool twoSideDrop)
    {
        var start = Screen.FromWorld(pos) - Screen.Center;
        int[] sides = twoSideDrop ? [1, -1] : [Rng.Range(0, 100) > 50 ? 1 : -1];
        return [.. sides.SelectMany(side => Enumerable.Repeat(side, num)).Select(Throw)];

        calDropPath Throw(int side)
        {
            var speed = new Vec2(Rng.Range(minVx, maxVx) * side, Rng.Range(minVy, maxVy));
            Vec3[] points = [.. Enumerable.Range(0, _size).Select(step => start + speed * step - new Vec2(0, _Gy * step * step / 2))];
            return new(points, Rng.Range(minTime, maxTime));
        }
    }

    private static IEnumerable<(int Key, string Value)> Pairs(string text) =>
        text.Split('|').Select(piece => piece.Split('_')).Select(parts => (Tools.StrToInt(parts[0]), parts[1]));

    private static object? Plain(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object =>
            json.EnumerateObject().GroupBy(member => member.Name).ToDictionary(same => same.Key, same => Plain(same.Last().Value)),
        JsonValueKind.Array => json.EnumerateArray().Select(Plain).ToList(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number => json.TryGetInt64(out var whole) ? whole : (object)json.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        _ => null,
    };
}
