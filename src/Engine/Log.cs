namespace Pebblerun.Engine;

public enum LogLevel { Info, Warning, Error }

public sealed record LogEntry(LogLevel Level, string Message, string Stack = "");

/// <summary>The engine log. The host decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message, Environment.StackTrace));

    public static void Error(Exception fault) =>
        Written?.Invoke(new(LogLevel.Error, $"{fault.GetType().Name}: {fault.Message}", fault.ToString()));

    /// <summary>A fault, after what it cost.</summary>
    public static void Error(string message, Exception fault) =>
        Written?.Invoke(new(LogLevel.Error, $"{message}: {fault.GetType().Name}: {fault.Message}", fault.ToString()));

    /// <summary>Runs a callback whose failure must not stop the frame.</summary>
    public static void Guard(Action? action) => Guard(action, static callback => callback?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception fault)
        {
            Error(fault);
        }
    }
}
