namespace Pebblerun.Engine;

/// <summary>The data folder can't be used. The message is meant for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
