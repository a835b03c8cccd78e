namespace Pebblerun.Desktop;

/// <summary>The native window, with the game's screen letterboxed in it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSide = 128;
    private const float ShareOfDesktop = 0.9f;

    private readonly ISurface surface;

    private GameWindow(RendererKind renderer, Int2 size)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | (renderer == RendererKind.Gpu ? SDL_WindowFlags.SDL_WINDOW_OPENGL : 0);
        Handle = SDL_CreateWindow("Pebblerun"u8, size.X, size.Y, flags);
        if (Handle is null)
            throw new WindowException("Can't open a window");
        try
        {
            surface = renderer == RendererKind.Gpu ? new GpuSurface(Handle) : new CpuSurface(Handle);
        }
        catch (WindowException)
        {
            SDL_DestroyWindow(Handle);
            throw;
        }
        SDL_SetWindowMinimumSize(Handle, 200, 200);
        SetIcon();
        SDL_ShowWindow(Handle);
        Log.Info($"Drawing on the {renderer.ToString().ToUpperInvariant()}.");
    }

    public SDL_Window* Handle { get; }

    /// <summary>In the units of mouse events, which on a high-DPI screen are not pixels.</summary>
    public Viewport PointerViewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <exception cref="WindowException">There is no display.</exception>
    public static GameWindow Open(RendererKind renderer, Int2? size)
    {
        StartVideo();
        var chosenSize = size ?? SizeThatFitsTheDesktop();
        try
        {
            return new(renderer, chosenSize);
        }
        catch (WindowException fault) when (renderer == RendererKind.Gpu)
        {
            Log.Warning(fault.Message);
            return new(RendererKind.Cpu, chosenSize);
        }
    }

    /// <summary>Left to itself, SDL would settle for a driver that shows nothing.</summary>
    public static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, LinuxDrivers(), SDL_HintPriority.SDL_HINT_DEFAULT);
    }

    public void Draw()
    {
        if (SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED) || surface.Begin(out var pixels) is not { } target)
            return;
        Renderer.Draw(target, new(pixels.X, pixels.Y), hasTimeBetweenFrames: true);
        surface.Present();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        // The CPU renderer writes into the window's own pixels. Asked to weigh a texture for them, SDL would load a GL driver
        // only to probe it, which on a machine without a GPU is some 60 MB of software rasteriser.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        ChooseVideoDriver();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException("There is no display to show the game on");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GpuSurface.StencilBits);
    }

    private static string LinuxDrivers() => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11";

    private static Int2 SizeThatFitsTheDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return new(Screen.Width / 2, Screen.Height / 2);
        var size = Screen.Size * MathF.Min(1, ShareOfDesktop * new Viewport(desktop.w, desktop.h).Scale);
        return new((int)size.X, (int)size.Y);
    }

    private void SetIcon()
    {
        if (Sprite.Named("app_icon") is not { } sprite)
            return;
        fixed (byte* pixels = sprite.ToRgba(IconSide, IconSide))
        {
            var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, 4 * IconSide);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }
}
