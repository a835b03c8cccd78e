namespace Pebblerun.Playtest;

/// <summary>The game did not do what a story expected of it, or logged an error.</summary>
public sealed class PlaytestException(string message) : Exception(message)
{
    /// <summary>The report of what a <see cref="Sandbox"/> threw. Its copy of this type is not ours, so the name has to tell.</summary>
    internal static string Describe(Exception fault) => fault.GetType().Name == nameof(PlaytestException) ? fault.Message : $"{fault}";
}
