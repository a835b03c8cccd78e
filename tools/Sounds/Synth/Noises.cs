namespace Pebblerun.Sounds;

/// <summary>The unpitched sounds, each at a peak of 1. Their randomness is seeded by their own arguments.</summary>
internal static class Noises
{
    /// <summary>Moving air, whose colour slides through the given frequencies.</summary>
    public static Sound Whoosh(double seconds, params double[] hertz) =>
        Band(seconds, hertz, sharpness: 2.5).Faded(seconds * 0.35, seconds * 0.65).Normalised();

    /// <summary>A burst that dies away.</summary>
    public static Sound Puff(double seconds, params double[] hertz) => Band(seconds, hertz, sharpness: 1).Struck(0.004).Normalised();

    /// <summary>Splinters, pebbles or leaves: grains around one frequency, which thin out and grow quieter.</summary>
    public static Sound Scatter(Func<double, Sound> grain, double hertz, int count, double seconds)
    {
        var random = new Random((int)hertz + count);
        return Sound.Mix(Enumerable.Range(0, count).Select(index =>
        {
            var progress = (index + random.NextDouble() * 0.8) / count;
            var piece = grain(hertz * Math.Pow(2, random.NextDouble() - 0.5));
            return piece.At(seconds * Math.Pow(progress, 1.4)) * (1 - 0.8 * progress);
        })).Normalised();
    }

    /// <summary>One dry grain, for <see cref="Scatter"/>.</summary>
    public static Sound Grit(double hertz) => Band(0.05, [hertz], sharpness: 3).Struck().Normalised();

    private static Sound Band(double seconds, double[] hertz, double sharpness)
    {
        var random = new Random((int)hertz.Sum());
        return Sound.Of(seconds, _ => random.NextDouble() * 2 - 1).BandPass(Pitch.Glide(seconds, hertz), sharpness).LowPass(6500);
    }
}
