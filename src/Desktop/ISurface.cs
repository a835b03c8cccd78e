using SkiaSharp;

namespace Pebblerun.Desktop;

/// <summary>A way of getting a Skia canvas into the window.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>A canvas of the window's present size, or none while the system has none to give.</summary>
    SKCanvas? Begin(out Int2 pixels);

    void Present();
}
