/*
 * Gives Skia an OpenGL context on the window and a surface over the window's own framebuffer. The
 * constructor either completes or throws a WindowException, destroying a context it can't use.
 * After that each frame is a Begin, which remakes the surface only when the size has changed, and
 * a Present, which flushes Skia's work before the swap.
 */
using SkiaSharp;

namespace Pebblerun.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GpuSurface : ISurface
{
    public const int StencilBits = 8;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRContext context;
    private SKSurface? surface;
    private Int2 size;

    public GpuSurface(SDL_Window* window)
    {
        this.window = window;
        glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            throw new WindowException("No OpenGL context");
        // Zero keeps the swap from waiting for the screen's refresh, as FramePacer already holds
        // the rate by sleeping.
        SDL_GL_SetSwapInterval(0);

        // GLX hands out a dummy address for any name, and Skia crashes when it calls the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } created)
        {
            SDL_GL_DestroyContext(glContext);
            throw new WindowException("The OpenGL driver is not usable");
        }
        context = created;
    }

    public SKSurface? Begin(out Int2 pixels)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        pixels = new(width, height);
        // The size starts at zero by zero, so the first call with a real size makes the surface.
        if (pixels == size)
            return surface;

        size = pixels;
        surface?.Dispose();
        // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom, hence the
        // origin below.
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        // Skia releases its OpenGL resources here, so the context they live in must be destroyed
        // last.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(glContext);
    }
}
