namespace Pebblerun.Sounds;

/// <summary>Changes the colour of a sound, or the space around it.</summary>
internal static class Filters
{
    private const double Flat = 0.707;

    public static Sound LowPass(this Sound sound, double hertz) => Split(sound, _ => hertz, Flat, (low, _, _) => low);

    public static Sound HighPass(this Sound sound, double hertz) => Split(sound, _ => hertz, Flat, (_, _, high) => high);

    public static Sound BandPass(this Sound sound, Func<double, double> hertzAt, double sharpness) =>
        Split(sound, hertzAt, sharpness, (_, band, _) => band / sharpness);

    /// <summary>Adds the reverberation of a soft room, which rings on for <paramref name="seconds"/>.</summary>
    public static Sound InRoom(this Sound dry, double wetness, double seconds)
    {
        int[] echoDelays = [1117, 1277, 1423, 1559, 1693, 1871];
        int[] diffusionDelays = [557, 223, 79];
        var source = new Sound([.. dry.Samples, .. new double[Sound.Count(seconds)]]).HighPass(250).LowPass(4000);
        var echoes = Sound.Mix(echoDelays.Select(delay => Echo(source, delay, Math.Pow(0.001, delay / (seconds * Sound.Rate)))));
        return dry + diffusionDelays.Aggregate(echoes, Diffuse) * (wetness / echoDelays.Length);
    }

    // A state-variable filter, which stays stable while its frequency moves.
    private static Sound Split(Sound sound, Func<double, double> hertzAt, double sharpness, Func<double, double, double, double> pick)
    {
        var (bandState, lowState, index) = (0.0, 0.0, 0);
        return Sound.Of(sound.Seconds, time =>
        {
            var gain = Math.Tan(Math.PI * hertzAt(time) / Sound.Rate);
            var feedback = 1 / sharpness + gain;
            var high = (sound.Samples[index++] - feedback * bandState - lowState) / (1 + gain * feedback);
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (band + gain * high, low + gain * band);
            return pick(low, band, high);
        });
    }

    private static Sound Echo(Sound sound, int delay, double feedback)
    {
        var echoes = new double[sound.Samples.Length];
        for (var index = delay; index < echoes.Length; index++)
        {
            echoes[index] = sound.Samples[index - delay] + feedback * echoes[index - delay];
        }

        return new Sound(echoes);
    }

    // An all-pass filter: it smears single echoes into a wash, and leaves their colour alone.
    private static Sound Diffuse(Sound sound, int delay)
    {
        const double Amount = 0.6;
        return sound * -Amount + Echo(sound, delay, Amount) * (1 - Amount * Amount);
    }
}
