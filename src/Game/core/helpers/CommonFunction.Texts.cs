using System.Text.RegularExpressions;

namespace Pebblerun;

// Texts of times, numbers and colours.
public static partial class CommonFunction
{
    private const int SecondsPerDay = 86400;

    /// <summary>"01:02:05"; beyond one day it starts again from 0.</summary>
    public static string IntChooseTime(int x)
    {
        x = x > SecondsPerDay ? x % SecondsPerDay : Math.Max(x, 0);
        return $"{x / 3600:00}:{x % 3600 / 60:00}:{x % 60:00}";
    }

    /// <summary>The same, without hours of 0.</summary>
    public static string IntChooseTime2(int x) =>
        IntChooseTime(x) is var text && text.StartsWith("00:", StringComparison.Ordinal) ? text[3..] : text;

    public static float DeltaGameTime(float target) => target - Time.Unscaled;

    public static string DeltaGameTimeDes(float target) => IntChooseTime((int)DeltaGameTime(target));

    /// <summary>Up to three dots that come and go.</summary>
    public static string Pointing() => "..."[..((int)(Time.Unscaled * 2) % 4)];

    public static string GetTime(int Timestamp) => EightHoursEast(Timestamp).ToString("[b]MM-dd HH:mm", Invariant);

    public static string GetTime2(int Timestamp) => EightHoursEast(Timestamp).ToString("MM-dd HH:mm", Invariant);

    /// <summary>Seconds since 1970 on the local wall clock.</summary>
    public static int GetSystemTime() => (int)GameTools.GetNowTime();

    public static int TimeToDay(int time) => time / SecondsPerDay;

    public static string ChangeNumber(int num) => num.ToString(Invariant);

    /// <summary>In hexadecimal, with at least two digits.</summary>
    public static string IntToString(int i) => i.ToString("x2", Invariant);

    public static string IntToString(int value, int length) => ChangeNumber(value).PadLeft(length, '0');

    public static string FormatSizeMB(long size) => (size / 1024f / 1024f).ToString("F2", Invariant) + "MB";

    /// <summary>Cut or padded to a width.</summary>
    public static string FormatString(object content, int length) => Convert.ToString(content, Invariant)!.PadRight(length)[..length];

    public static string RemoveTerminate(string str) => str.EndsWith('\0') ? str[..^1] : str;

    public static string ConvertColorToString(Color c) =>
        $"[{IntToString((int)(c.R * 255))}{IntToString((int)(c.G * 255))}{IntToString((int)(c.B * 255))}]";

    public static Color ConvertStringToColor(string code) =>
        code.Length == 8 ? Color.Hex(Convert.ToInt32("0x" + code[1..7], 16)) : Color.White;

    /// <summary>Pads a hexadecimal word to eight digits.</summary>
    public static string Static_字段不长度(string str) => str.PadLeft(8, '0');

    /// <summary>Reverses the bytes of an eight-digit hexadecimal word.</summary>
    public static string Static_格式化长度为8的数字(string str) => str.Length == 8 ? str[6..] + str[4..6] + str[2..4] + str[..2] : str;

    public static string Static_Unicode2String(string source) =>
        UnicodeEscape().Replace(source, match => ((char)Convert.ToInt32(match.Groups[1].Value, 16)).ToString());

    private static DateTime EightHoursEast(int timestamp) => DateTime.UnixEpoch.AddHours(8).AddSeconds(timestamp);

    [GeneratedRegex("\\\\u([0-9A-F]{4})", RegexOptions.IgnoreCase)]
    private static partial Regex UnicodeEscape();
}
