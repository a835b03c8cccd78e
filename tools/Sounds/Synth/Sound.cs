namespace Pebblerun.Sounds;

/// <summary>A sound and the key under which the game plays it.</summary>
internal sealed record Recipe(string Key, Sound Sound);

/// <summary>A stretch of mono audio. Sounds are values: <c>+</c> mixes, <c>*</c> scales, and no operation changes its source.</summary>
internal sealed class Sound(double[] samples)
{
    public const int Rate = 44100;

    public double[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    public static Sound operator +(Sound first, Sound second) => Mix([first, second]);

    public static Sound operator *(Sound sound, double gain) => sound.Shaped(_ => gain);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Calls <paramref name="wave"/> with the time of each sample, in order.</summary>
    public static Sound Of(double seconds, Func<double, double> wave) =>
        new([.. Enumerable.Range(0, Count(seconds)).Select(index => wave((double)index / Rate))]);

    public static Sound Mix(IEnumerable<Sound> sounds) => Series(0, sounds);

    /// <summary>Starts each sound <paramref name="step"/> seconds after the one before it.</summary>
    public static Sound Series(double step, IEnumerable<Sound> sounds)
    {
        var parts = sounds.Select((sound, index) => (Start: Count(index * step), sound.Samples)).ToArray();
        var mix = new double[parts.Max(part => part.Start + part.Samples.Length)];
        foreach (var (start, part) in parts)
        {
            for (var index = 0; index < part.Length; index++)
            {
                mix[start + index] += part[index];
            }
        }

        return new Sound(mix);
    }

    /// <summary>The same sound, starting later.</summary>
    public Sound At(double seconds) => new([.. new double[Count(seconds)], .. samples]);

    public Sound Normalised() => this * (1 / Peak);

    public Sound Shaped(Func<double, double> gainAt) => new([.. samples.Select((sample, index) => sample * gainAt((double)index / Rate))]);

    /// <summary>Fades in from silence and out to silence, so that neither end clicks.</summary>
    public Sound Faded(double attack, double release) => Shaped(time => Ease(time / attack) * Ease((Seconds - time) / release));

    /// <summary>Dies away by 60 dB over its length.</summary>
    public Sound Struck(double attack = 0.002) => Shaped(time => Math.Pow(0.001, time / Seconds)).Faded(attack, Seconds / 5);

    private static double Ease(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);
}
