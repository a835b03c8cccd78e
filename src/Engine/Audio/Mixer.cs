namespace Pebblerun.Engine;

/// <summary>Adds up what the speakers play, for the host's audio device.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    // Up to here the sum is left alone; above, it bends towards 1 instead of clipping.
    private const float Knee = 0.7f;

    private static readonly List<Voice> voices = [];

    /// <summary>Set by a host that calls <see cref="Read"/>. Without one, nothing is kept for mixing.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Fills a buffer with the next samples of one channel. The device's own thread may call this.</summary>
    public static void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (voices)
        {
            voices.RemoveAll(static voice => voice.IsOver);
            foreach (var voice in voices)
                voice.AddTo(buffer);
        }
        foreach (ref var sample in buffer)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal static Voice Start(Voice voice)
    {
        lock (voices)
        {
            if (HasDevice)
                voices.Add(voice);
        }
        return voice;
    }
}
