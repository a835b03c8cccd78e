namespace Pebblerun;

/// <summary>Seconds broken down for the duration texts. Without days, the hours go beyond 23.</summary>
internal readonly record struct Duration(long Days, long Hours, long Minutes, long Seconds)
{
    public static Duration Of(long seconds, bool hasDay)
    {
        seconds = Math.Max(seconds, 0);
        var days = hasDay ? seconds / 86400 : 0;
        return new(days, (seconds - days * 86400) / 3600, seconds % 3600 / 60, seconds % 60);
    }

    /// <summary>A count with its unit, or nothing for 0.</summary>
    public static string Unit(long count, string unit) => count > 0 ? $"{count}{unit}" : "";
}
