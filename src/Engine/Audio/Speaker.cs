namespace Pebblerun.Engine;

/// <summary>Plays one sound at a time, whatever the time scale. It falls silent when it is hidden or destroyed.</summary>
public sealed class Speaker : Component
{
    private readonly List<Voice> voices = [];
    private double quietAt, pausedAt = -1;

    public Sound? Sound { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voices.ForEach(voice => voice.Volume = value);
        }
    } = 1;

    /// <summary>The playback speed of the sounds started from now on.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    // Told by the frame clock, not by the mixer, so that the game acts the same with and without an audio device.
    public bool IsPlaying => pausedAt < 0 && Time.Real < quietAt;

    /// <summary>Starts <see cref="Sound"/> from its beginning, or goes on after <see cref="Pause"/>.</summary>
    public void Play()
    {
        if (pausedAt >= 0 && voices is [var paused, ..] && paused.Sound == Sound)
        {
            quietAt += Time.Real - pausedAt;
            SetPaused(false);
            return;
        }
        Stop();
        if (Sound is not null)
            Start(Sound, Loops);
    }

    /// <summary>Plays a sound on top of whatever this speaker is playing.</summary>
    public void PlayOver(Sound sound) => Start(sound, loops: false);

    public void Pause()
    {
        if (IsPlaying)
            SetPaused(true);
    }

    public void Stop()
    {
        voices.ForEach(static voice => voice.IsOver = true);
        voices.Clear();
        (quietAt, pausedAt) = (0, -1);
    }

    internal override void PartFromOriginal()
    {
        voices.Clear();
        Stop();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    private void Start(Sound sound, bool loops)
    {
        if (Pitch <= 0)
            return;
        if (!IsPlaying && pausedAt < 0)
            voices.Clear();
        voices.Add(Mixer.Start(new Voice(sound, Pitch, loops) { Volume = Volume }));
        quietAt = loops ? double.PositiveInfinity : Math.Max(quietAt, Time.Real + sound.Length / Pitch);
    }

    private void SetPaused(bool isPaused)
    {
        pausedAt = isPaused ? Time.Real : -1;
        voices.ForEach(voice => voice.IsPaused = isPaused);
    }
}
