namespace Pebblerun.Playtest;

/// <summary>The game did not do what a story expected of it, or logged an error.</summary>
public sealed class PlaytestException(string message) : Exception(message);
