namespace Pebblerun.Playtest;

/// <summary>Hears of the start and the end of each frame of a <see cref="HeadlessGame"/>: a benchmark draws and times it.</summary>
public interface IFrameWatcher
{
    void OnFrameStart();

    void OnFrameEnd();
}
