namespace Pebblerun.Engine;

/// <summary>The device's wall clock and time zone.</summary>
public static class Clock
{
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The local wall-clock time. Its kind is unspecified: convert it with <see cref="ToUtc"/> only.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    /// <summary>Whole seconds since 1970, in UTC.</summary>
    public static long UtcSeconds => Provider.GetUtcNow().ToUnixTimeSeconds();

    internal static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone), DateTimeKind.Unspecified);

    public static DateTime ToUtc(DateTime local) =>
        DateTime.SpecifyKind(local - Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)), DateTimeKind.Utc);
}
