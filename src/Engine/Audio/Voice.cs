namespace Pebblerun.Engine;

/// <summary>One sound on its way through the mixer.</summary>
internal sealed class Voice(Sound sound, float pitch, bool loops)
{
    private double position;

    public Sound Sound => sound;

    public float Volume { get; set; }

    public bool IsPaused { get; set; }

    public bool IsOver { get; set; }

    public void AddTo(Span<float> buffer)
    {
        var (samples, step, gain) = (sound.Samples, (double)pitch, Volume / short.MaxValue);
        for (var i = 0; i < buffer.Length && !IsPaused && !IsOver; i++)
        {
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            buffer[i] += gain * Maths.Lerp(samples[index], next, (float)(position - index));
            position += step;
            if (position < samples.Length)
                continue;
            position %= samples.Length;
            // Never written back as false: the game's thread may just have stopped this voice.
            if (!loops)
                IsOver = true;
        }
    }
}
