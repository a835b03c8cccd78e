using SkiaSharp;

namespace Pebblerun.Desktop;

/// <summary>A way of getting a Skia surface into the window.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>A surface of the window's present size, or none while the system has none to give.</summary>
    SKSurface? Begin(out Int2 pixels);

    void Present();
}
