using System.Numerics;
using System.Runtime.InteropServices;

namespace Pebblerun.Engine;

/// <summary>
/// Brings a sound to the mixer's rate once, as it is loaded, through a windowed-sinc low-pass filter: going up, it adds no mirror
/// images above the sound's own band; going down, it folds nothing from above the mixer's band into it.
/// </summary>
internal static class Resampler
{
    // The filter is flat up to this share of the lower rate's half, and 80 dB down from that half on.
    private const double PassShare = 0.8, StopDecibels = 80;

    // The phases of the filter between two samples. A ratio of rates that needs more is filtered by the two phases on either side of
    // a position, and the two results are blended, which is off by less than 100 dB down.
    private const int MostPhases = 256;

    // The samples that are turned into floats at a time.
    private const int BlockSamples = 4096;

    /// <summary>
    /// The samples at <see cref="Mixer.SampleRate"/>. The filter runs round the end to the start, as if the sound looped, so that
    /// a loop's seam stays whole; a sound that plays once fades at both ends, so what wraps onto it is silence.
    /// </summary>
    public static short[] ToMixerRate(ReadOnlySpan<short> samples, int rate)
    {
        if (rate == Mixer.SampleRate)
            return samples.ToArray();
        // A whole number of samples, which shifts the pitch by less than a sample over the sound, keeps a loop's length exact.
        var length = (int)Math.Max(1, Math.Round((double)samples.Length * Mixer.SampleRate / rate));
        var divisor = (int)BigInteger.GreatestCommonDivisor(samples.Length, length);
        var (step, phases) = (samples.Length / divisor, length / divisor);
        var filter = new Filter(Math.Min(1, (double)Mixer.SampleRate / rate), Math.Min(phases, MostPhases));

        // Each position is a whole sample and a remainder of a sample, in parts of the phases, kept without dividing.
        var resampled = new short[length];
        var (wholeStep, partStep) = Math.DivRem(step, phases);
        var (block, blockStart) = (new float[BlockSamples + filter.Taps], int.MinValue / 2);
        for (var (index, first, remainder) = (0, 0, 0); index < length; index++)
        {
            if (first + filter.Taps > blockStart + block.Length)
                Fill(block, samples, (blockStart = first) - filter.HalfWidth);
            var around = block.AsSpan(first - blockStart, filter.Taps);
            var value = filter.Phases == phases ? Dot(filter.Phase(remainder), around) : filter.Between(around, (double)remainder / phases);
            resampled[index] = (short)Math.Clamp(MathF.Round(value), short.MinValue, short.MaxValue);
            (first, remainder) = (first + wholeStep, remainder + partStep);
            if (remainder >= phases)
                (first, remainder) = (first + 1, remainder - phases);
        }
        return resampled;
    }

    // The samples from the given one on as floats, going round from the end to the start, so that a tap never has to wrap.
    private static void Fill(Span<float> block, ReadOnlySpan<short> samples, int first)
    {
        var from = (first % samples.Length + samples.Length) % samples.Length;
        for (var index = 0; index < block.Length; index++, from = from + 1 == samples.Length ? 0 : from + 1)
            block[index] = samples[from];
    }

    // The taps are whole vectors.
    private static float Dot(ReadOnlySpan<float> taps, ReadOnlySpan<float> samples)
    {
        var first = MemoryMarshal.Cast<float, Vector<float>>(taps);
        var second = MemoryMarshal.Cast<float, Vector<float>>(samples);
        var sum = Vector<float>.Zero;
        for (var index = 0; index < first.Length && index < second.Length; index++)
            sum += first[index] * second[index];
        return Vector.Sum(sum);
    }

    /// <summary>A Kaiser-windowed sinc, sampled at each phase between two samples, and at the next sample.</summary>
    private sealed class Filter
    {
        private readonly float[] coefficients;

        /// <param name="share">The lower rate over the sound's.</param>
        public Filter(double share, int phases)
        {
            var stop = 0.5 * share;
            var (cutoff, transition) = ((1 + PassShare) / 2 * stop, (1 - PassShare) * stop);
            var beta = 0.1102 * (StopDecibels - 8.7);
            HalfWidth = (int)Math.Ceiling(((StopDecibels - 7.95) / (14.36 * transition) + 1) / 2);
            // Rounded up to whole vectors, and one more than the window for the last phase of all, a whole sample on; the taps past
            // the window are 0.
            Taps = (2 * HalfWidth + 1 + Vector<float>.Count) / Vector<float>.Count * Vector<float>.Count;
            Phases = phases;
            coefficients = new float[(phases + 1) * Taps];
            for (var phase = 0; phase <= phases; phase++)
                Fill(coefficients.AsSpan(phase * Taps, Taps), (double)phase / phases, cutoff, beta);
        }

        /// <summary>How far the window reaches to either side of a position, in samples.</summary>
        public int HalfWidth { get; }

        public int Taps { get; }

        public int Phases { get; }

        public ReadOnlySpan<float> Phase(int phase) => coefficients.AsSpan(phase * Taps, Taps);

        /// <summary>The filtered value at a fraction of a sample that falls between two phases.</summary>
        public float Between(ReadOnlySpan<float> samples, double fraction)
        {
            var phase = (int)(fraction * Phases);
            var (before, after) = (Dot(Phase(phase), samples), Dot(Phase(phase + 1), samples));
            return before + (float)(fraction * Phases - phase) * (after - before);
        }

        private void Fill(Span<float> taps, double fraction, double cutoff, double beta)
        {
            var sum = 0.0;
            var values = new double[taps.Length];
            for (var tap = 0; tap < taps.Length; tap++)
            {
                var distance = tap - HalfWidth - fraction;
                var inWindow = Math.Abs(distance) / HalfWidth;
                if (inWindow > 1)
                    continue;
                var sinc = distance == 0 ? 1 : Math.Sin(2 * Math.PI * cutoff * distance) / (2 * Math.PI * cutoff * distance);
                sum += values[tap] = sinc * Bessel(beta * Math.Sqrt(1 - inWindow * inWindow));
            }
            // Scaled so that each phase passes a steady level exactly, and no phase is louder than the next.
            for (var tap = 0; tap < taps.Length; tap++)
                taps[tap] = (float)(values[tap] / sum);
        }

        // The modified Bessel function of the first kind and order 0, by its series.
        private static double Bessel(double x)
        {
            var (sum, term) = (1.0, 1.0);
            for (var k = 1; term > 1e-12 * sum; k++)
            {
                term *= x * x / (4.0 * k * k);
                sum += term;
            }
            return sum;
        }
    }
}
