namespace Pebblerun.Desktop;

/// <summary>Holds the frame rate by sleeping.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong lastFrame = SDL_GetTicksNS(), due;

    /// <summary>Spends the time until the next frame is due on work ahead, sleeps the rest, and gives the seconds since the last.</summary>
    public double WaitForFrame()
    {
        var (period, now) = (Second / (ulong)Math.Max(Host.FrameRate, 1), SDL_GetTicksNS());
        if (due > now)
        {
            SpareTime.Use(TimeSpan.FromMicroseconds((due - now) / 1000.0));
            now = SDL_GetTicksNS();
        }
        if (due > now)
            SDL_DelayNS(due - now);
        now = SDL_GetTicksNS();
        // Oversleeping is made up for in the next frame; a real stall is not.
        due = now - due < period ? due + period : now + period;

        var elapsed = now - lastFrame;
        lastFrame = now;
        return (double)elapsed / Second;
    }
}
