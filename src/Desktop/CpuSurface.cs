/*
 * Lends Skia the memory of the window's SDL surface, so that drawing lands there without a copy
 * where the pixel format allows, and otherwise goes into a staging surface that Present blits
 * across. Begin comes before Present in each frame, because it wraps the pixels anew when they
 * have changed.
 */
using SkiaSharp;

namespace Pebblerun.Desktop;

/// <summary>Draws straight into the window's own pixels.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : ISurface
{
    private SKSurface? surface;
    private SDL_Surface* staging;
    private (nint Pixels, Int2 Size) wrapped;

    public SKSurface? Begin(out Int2 pixels)
    {
        var target = SDL_GetWindowSurface(window);
        pixels = target is null ? default : new(target->w, target->h);
        if (target is null)
            return null;
        // SDL replaces the window's surface after a resize, so the address counts as well as the
        // size; Skia would otherwise write into memory already freed.
        if (wrapped != (target->pixels, pixels))
            Wrap(target);
        return surface;
    }

    public void Present()
    {
        if (staging is not null)
            SDL_BlitSurface(staging, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(staging);
        staging = null;
    }

    private void Wrap(SDL_Surface* target)
    {
        // Clears staging too, so Present blits only if this wrap makes a new one.
        Dispose();
        wrapped = (target->pixels, new(target->w, target->h));
        // A window in any other pixel format gets a converted copy.
        if (target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            target = staging = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(info, target->pixels, target->pitch);
    }
}
