namespace Pebblerun.Sounds;

/// <summary>The pitched instruments. Each plays one note, given in hertz, at a peak of about 1.</summary>
internal static class Instruments
{
    /// <summary>Nothing is made above this: it would only sound sharp, and the music's sample rate can't hold much more.</summary>
    private const double HighestOvertone = 9000;

    public static Sound Marimba(double hertz) => Ring(hertz, 0.6, (1, 1, 1), (4, 0.3, 0.3), (10, 0.08, 0.1));

    public static Sound Bell(double hertz) =>
        Ring(hertz, 1.1, (1, 1, 1), (1.003, 0.3, 0.9), (2, 0.3, 0.6), (3.01, 0.12, 0.35), (5.4, 0.08, 0.12));

    /// <summary>A short, bright tick of glass or of a coin.</summary>
    public static Sound Chink(double hertz) => Ring(hertz, 0.28, (1, 1, 1), (2.76, 0.35, 0.5), (5.4, 0.15, 0.25));

    public static Sound Wood(double hertz) => Ring(hertz, 0.13, (1, 1, 1), (2.3, 0.55, 0.6), (3.9, 0.35, 0.35), (6.1, 0.15, 0.2));

    public static Sound Pluck(double hertz) => PluckedString(hertz, 1.2, brightness: 0.62);

    public static Sound Bass(double hertz) => PluckedString(hertz, 2.4, brightness: 0.42);

    /// <summary>A bubble that pops up to its note.</summary>
    public static Sound Pop(double hertz) => Tone(0.17, Pitch.Glide(0.025, hertz * 0.55, hertz), 1, 0.12).Struck(0.003);

    /// <summary>A soft drum that falls to its note. The overtones let small speakers carry it.</summary>
    public static Sound Thump(double hertz) => Tone(0.4, Pitch.Glide(0.07, hertz * 2.6, hertz), 0.7, 0.3, 0.12).Struck(0.003);

    public static Sound Flute(double hertz, double seconds) =>
        Tone(seconds + 0.08, time => hertz * Pitch.Vibrato(time, 5, 0.005 * Math.Min(time * 2, 1)), 0.8, 0.16, 0.07, 0.02)
            .Shaped(time => Math.Pow(0.6, time))
            .Faded(0.04, 0.14);

    /// <summary>A quiet bed for a chord: two slightly detuned tones that swell and fade.</summary>
    public static Sound Pad(double hertz, double seconds) =>
        (Tone(seconds + 0.6, _ => hertz * 0.998, 0.5, 0.15, 0.05) + Tone(seconds + 0.6, _ => hertz * 1.002, 0.25, 0.1)).Faded(0.5, 0.8);

    /// <summary>A slide whistle through the given notes.</summary>
    public static Sound Whistle(string notes, double seconds, double wobble = 0.01)
    {
        var glide = Pitch.Glide(seconds, Pitch.All(notes));
        return Tone(seconds, time => glide(time) * Pitch.Vibrato(time, 16, wobble), 0.8, 0.15, 0.05).Faded(0.02, seconds * 0.6);
    }

    /// <summary>Plays notes on one instrument, <paramref name="step"/> seconds apart.</summary>
    public static Sound Run(Func<double, Sound> instrument, string notes, double step = 0) =>
        Sound.Series(step, Pitch.All(notes).Select(instrument));

    /// <summary>A steady tone with the given strengths of its harmonics, from the first on.</summary>
    public static Sound Tone(double seconds, Func<double, double> hertzAt, params double[] harmonics)
    {
        var phase = 0.0;
        return Sound.Of(seconds, time =>
        {
            var hertz = hertzAt(time);
            var sample = 0.0;
            for (var number = 1; number <= harmonics.Length && number * hertz < HighestOvertone; number++)
            {
                sample += harmonics[number - 1] * Math.Sin(number * phase);
            }

            phase += Math.Tau * hertz / Sound.Rate;
            return sample;
        });
    }

    private static Sound PluckedString(double hertz, double seconds, double brightness) =>
        Ring(hertz, seconds, [.. Enumerable.Range(0, 8).Select(mode => (mode + 1.0, Math.Pow(brightness, mode), 1 / (1 + mode * 0.5)))]);

    /// <summary>A struck body. Each of its modes has a pitch, a strength and a life, all relative to the note's.</summary>
    private static Sound Ring(double hertz, double seconds, params (double Ratio, double Gain, double Life)[] modes) =>
        Sound.Mix(modes.Select(mode => Tone(seconds * mode.Life, _ => hertz * mode.Ratio, mode.Gain).Struck())).Normalised();
}
