namespace Pebblerun.LocalServer;

/// <summary>Ends a request and undoes what it wrote. The game shows the message to the player.</summary>
internal sealed class RefusalException(string message) : Exception(message);
