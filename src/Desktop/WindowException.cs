namespace Pebblerun.Desktop;

/// <summary>The system can't give the game a window, or the kind of drawing that was asked for.</summary>
internal sealed class WindowException(string what) : Exception($"{what}: {SDL_GetError()}");
