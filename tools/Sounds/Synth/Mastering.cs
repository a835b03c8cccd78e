namespace Pebblerun.Sounds;

/// <summary>Makes sounds ready to ship: equally loud, free of offset, and without a click at their ends.</summary>
internal static class Mastering
{
    public const int LoopRate = Sound.Rate / 2;

    /// <summary>The level of the loudest tenth of a second, -17 dB: it leaves room for several effects at once.</summary>
    private const double Loudness = 0.14;
    // -1.5 dB, so that the peaks between samples stay under -1 dB too.
    private const double Ceiling = 0.84;
    private const double LowestHertz = 40;

    public static double[] Effect(Sound raw)
    {
        var sound = Levelled(raw.InRoom(wetness: 0.22, seconds: 0.5).HighPass(LowestHertz));
        var end = Array.FindLastIndex(sound.Samples, sample => Math.Abs(sample) > 0.001);
        return new Sound(sound.Samples[..end]).Faded(0.001, 0.03).Samples;
    }

    /// <summary>Lays what rings on after the loop's end over its beginning, so that the seam is like any other moment.</summary>
    public static double[] Loop(Sound raw, double seconds)
    {
        var sound = raw.InRoom(wetness: 0.45, seconds: 1.6).HighPass(LowestHertz).LowPass(8000).LowPass(8000);
        var loop = Sound.Mix(sound.Samples.Chunk(Sound.Count(seconds)).Select(lap => new Sound(lap)));
        return [.. Levelled(loop).Samples.Where((_, index) => index % (Sound.Rate / LoopRate) == 0)];
    }

    private static Sound Levelled(Sound sound) =>
        sound * Math.Min(Loudness / LoudestMoment(sound.Samples), Ceiling / sound.Peak);

    private static double LoudestMoment(double[] samples)
    {
        var window = Sound.Count(0.1);
        var (energy, most) = (0.0, 0.0);
        for (var index = 0; index < samples.Length; index++)
        {
            var leaving = index < window ? 0 : samples[index - window];
            energy += samples[index] * samples[index] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
