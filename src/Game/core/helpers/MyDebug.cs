/*
 * Passes trace messages to a single replaceable delegate. The level and colour methods all end in
 * Log, which drops the message while Sink is null; the colour ones first wrap it in a color tag.
 * Errors and warnings arrive unmarked, so a sink cannot tell them from plain messages.
 */
namespace Pebblerun;

/// <summary>The game's trace log, which is silent unless a developer gives it a sink.</summary>
public static class MyDebug
{
    public static Action<string>? Sink { get; set; }

    public static void Log(string message) => Sink?.Invoke(message);

    public static void LogError(string message) => Log(message);

    public static void LogWarning(string message) => Log(message);

    public static void LogYellow(string message) => Log($"<color=yellow>{message}</color>");

    public static void LogBlue(string message) => Log($"<color=blue>{message}</color>");

    /// <summary>
    /// Takes any object and formats it through its ToString; null leaves the tag empty.
    /// </summary>
    public static void LogCyan(object? message) => Log($"<color=#00FFFF>{message}</color>");

    public static void LogBrown(string message) => Log($"<color=brown>{message}</color>");

    public static void LogDarkblue(string message) => Log($"<color=darkblue>{message}</color>");

    public static void LogGreen(string message) => Log($"<color=#00ff00>{message}</color>");

    public static void LogRed(string message) => Log($"<color=#DD0000>{message}</color>");

    public static void LogViolet(string message) => Log($"<color=#EE82EE>{message}</color>");

    public static void LogOrange(string message) => Log($"<color=#FFA500>{message}</color>");
}
