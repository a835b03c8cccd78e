/*
 * Tests how sounds are read from .wav bytes and mixed into output samples. The files are built in
 * memory by Wav and Tone, and Patched damages single header fields. The mixing tests set
 * Mixer.HasDevice and then pull samples through Mixed, which stands where a device would read.
 * Each pull goes on from where the last one stopped, so the order of the calls matters. For sounds
 * at other rates, the output is judged by its spectrum or against the exact sine.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Pebblerun.Tests;

public class AudioTests
{
    [Fact]
    public void Speakers_add_up_at_their_volume_and_pitch_without_clipping() => Sandbox.Run(game =>
    {
        Mixer.HasDevice = true;
        var sound = Sound.FromWav("steady", Wav(0.2f, samples: 4));
        var (quick, looping) = (new Speaker { Sound = sound, Pitch = 2 }.Live(), new Speaker { Sound = sound, Loops = true }.Live());
        quick.Play();
        looping.Play();
        looping.Volume = 0.5f;
        // At pitch 2 the 4 samples last for 2, so the quick speaker adds 0.2 to the loop's 0.1
        // twice, and then the loop is left alone.
        Assert.Equal([0.3, 0.3, 0.1, 0.1, 0.1, 0.1], Mix(6));

        for (var i = 0; i < 6; i++)
            quick.PlayOver(sound);
        // Six copies and the loop add up to 6 * 0.2 + 0.1 = 1.3, which must be held at 1 or just
        // below. Reading 2 samples also plays the copies to their end, so the steps below hear the
        // loop alone.
        Assert.InRange(Mix(2)[0], 0.9, 1);

        looping.Pause();
        Assert.Equal([0], Mix(1));
        looping.Play();
        Assert.Equal([0.1], Mix(1));
        looping.SetActive(false);
        Assert.Equal([0], Mix(1));
    });

    [Fact]
    public void Without_a_device_and_in_a_pause_a_sound_still_lasts_its_length() => Sandbox.Run(game =>
    {
        var speaker = new Speaker { Sound = Sound.FromWav("second", Wav(0.2f, Mixer.SampleRate)) }.Live();
        // Stops the game's time, which must not hold up the sound.
        Time.Scale = 0;
        speaker.Play();
        // The sound lasts one second, or 60 steps: it still plays after 59 and has ended after 61.
        game.Step(59);
        Assert.True(speaker.IsPlaying);
        game.Step(2);
        Assert.False(speaker.IsPlaying);
    });

    /// <summary>
    /// The header takes 44 bytes and the first sample 2, so each length from 0 to 45 lacks at least
    /// part of that sample.
    /// </summary>
    [Fact]
    public void A_file_that_is_cut_off_before_its_samples_is_refused() =>
        Assert.All(Enumerable.Range(0, 46), length => Assert.Throws<InvalidDataException>(() => Sound.FromWav("", Wav(0, 4)[..length])));

    [Fact]
    public void A_header_that_no_sound_has_is_refused_at_once_and_logged() => Sandbox.Run(game =>
    {
        var sound = Wav(0.2f, samples: 100);
        // The patched places are the length of the format chunk at 16, the format at 20, the
        // channels at 22, the rate at 24, the bits at 34 and the length of the samples at 40.
        // Values such as 257 and 272 have the low bytes 1 and 16, which would pass if one byte of
        // the field were read. The file has 200 bytes of samples, so 202 is one sample too many.
        var cases = new Dictionary<string, byte[]>
        {
            ["a rate of 0 Hz"] = Patched(sound, at: 24, 0u),
            ["a rate of 1 Hz"] = Patched(sound, at: 24, 1u),
            ["a rate of 22 Hz"] = Patched(sound, at: 24, 22u),
            ["a rate just below audio's"] = Patched(sound, at: 24, 7999u),
            ["a rate just above audio's"] = Patched(sound, at: 24, 192_001u),
            ["the largest rate"] = Patched(sound, at: 24, uint.MaxValue),
            ["no channels"] = Patched(sound, at: 22, (ushort)0),
            ["nine channels"] = Patched(sound, at: 22, (ushort)9),
            ["257 channels"] = Patched(sound, at: 22, (ushort)257),
            ["samples of 8 bits"] = Patched(sound, at: 34, (ushort)8),
            ["samples of 272 bits"] = Patched(sound, at: 34, (ushort)272),
            ["samples in floats"] = Patched(sound, at: 20, (ushort)3),
            ["a format of 257"] = Patched(sound, at: 20, (ushort)257),
            ["a format chunk past the end"] = Patched(sound, at: 16, 0xFFFF_FFF0u),
            ["samples past the end"] = Patched(sound, at: 40, 202u),
            ["the most samples"] = Patched(sound, at: 40, uint.MaxValue),
            ["a chunk past the end before the samples"] = [.. sound[..36], .. "LIST"u8, .. BitConverter.GetBytes(1 << 30), .. sound[36..]],
            ["eleven minutes"] = Wav(8000, new short[8000 * 660]),
        };
        game.ExpectError("can't be read");

        var watch = System.Diagnostics.Stopwatch.StartNew();
        foreach (var (what, file) in cases)
            Assets.Register($"sounds/{what}.wav", () => Sound.FromWav(what, file));
        var loaded = cases.Keys.Where(what => Assets.Load<Sound>($"sounds/{what}") is not null).ToList();

        Assert.Empty(loaded);
        // All the files together get one second, so a huge length or rate in a header must be
        // turned down before any work is done in proportion to it.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 1);
        Assert.All(cases.Keys, what =>
            Assert.Contains(game.Logged, entry => entry.Message.StartsWith($"sounds/{what}.wav can't be read: ", StringComparison.Ordinal)));
        // The edges of what is taken.
        Assert.All([Patched(sound, at: 24, 8000u), Patched(sound, at: 24, 192_000u), Patched(sound, at: 22, (ushort)8)],
            file => Sound.FromWav("at an edge", file));
    });

    [Theory]
    [InlineData(22050, 5000)]
    [InlineData(11025, 4000)]
    [InlineData(48000, 9000)]
    [InlineData(30011, 11000)]
    [InlineData(48000, 23000)]
    public void A_tone_at_another_rate_is_mixed_without_images_or_folds(int rate, int hertz) => Sandbox.Run(game =>
    {
        Mixer.HasDevice = true;
        new Speaker { Sound = Sound.FromWav("tone", Tone(rate, hertz, rate)) }.Live().Play();
        // Skips the start of the tone, whose sudden onset would spread over the spectrum. The tone
        // lasts one second, so it still sounds throughout the samples taken next.
        Mix(4096);
        // The length must be a power of 2 for Transform.
        var mixed = Mixed(8192);

        // The loudest bin away from the tone. The 100 Hz around it are left out because the window
        // widens the tone's own peak, and so are the lowest 100 Hz.
        var strayest = Spectrum(mixed).Where(bin => bin.Hertz > 100 && Math.Abs(bin.Hertz - hertz) > 100).Max(bin => bin.Decibels);
        // A full-scale sine would be 0 dB, and the tone is at half of that; above the mixer's band, it is not heard at all.
        const double Level = -6.02;
        // Strays must lie 60 dB below the tone, at -66.02 dB or less. Complete silence comes out
        // as -240 dB and fails at the lower bound.
        Assert.InRange(strayest, -200, Level - 60);
        if (hertz < Mixer.SampleRate / 2)
            Assert.InRange(Decibels(mixed, hertz), Level - 0.05, Level + 0.05);
    });

    [Fact]
    public void A_loop_at_another_rate_goes_round_its_seam_as_one_tone() => Sandbox.Run(game =>
    {
        Mixer.HasDevice = true;
        // 20 whole cycles, so that the loop is one unbroken tone.
        var sound = Sound.FromWav("loop", Tone(22050, 2100, 210));
        new Speaker { Sound = sound, Loops = true }.Live().Play();

        // Goes three times round the loop and so crosses the seam. Nothing is skipped first, so
        // the sine below must match in phase from the very first sample.
        var mixed = Mixed(3 * 420);
        var errors = mixed.Select((sample, index) => Math.Abs(sample - 0.5 * Math.Sin(2 * Math.PI * 2100 * index / Mixer.SampleRate)));
        Assert.Equal(210 / 22050f, sound.Length, 6);
        Assert.InRange(errors.Max(), 0, 0.0005);
    });

    /// <summary>
    /// Rounds away the error of 16-bit samples: 0.2 is stored as 6553, which is slightly less than
    /// 0.2 of full scale.
    /// </summary>
    private static double[] Mix(int samples) => Array.ConvertAll(Mixed(samples), sample => Math.Round(sample, 3));

    private static double[] Mixed(int samples)
    {
        var buffer = new float[samples];
        Mixer.Read(buffer);
        return Array.ConvertAll(buffer, sample => (double)sample);
    }

    // The level of one frequency against a full-scale sine, through a Blackman-Harris window, whose side lobes lie 92 dB down.
    private static double Decibels(double[] samples, double hertz)
    {
        // Turning the samples back by the frequency makes that tone stand still, so it adds up
        // while others cancel out. Unlike a bin of Spectrum, this works for a frequency between
        // two bins.
        var turns = Enumerable.Range(0, samples.Length)
            .Select(index => Complex.FromPolarCoordinates(1, -2 * Math.PI * hertz * index / Mixer.SampleRate));
        return Level(Windowed(samples).Zip(turns, (sample, turn) => sample * turn).Aggregate(Complex.Add), samples.Length);
    }

    /// <summary>
    /// Bin i stands for i * SampleRate / length Hz. The upper half mirrors the lower for real
    /// samples and is dropped.
    /// </summary>
    private static IEnumerable<(double Hertz, double Decibels)> Spectrum(double[] samples) =>
        Transform([.. Windowed(samples).Select(sample => (Complex)sample)]).Take(samples.Length / 2)
            .Select((bin, index) => ((double)index * Mixer.SampleRate / samples.Length, Level(bin, samples.Length)));

    private static IEnumerable<double> Windowed(double[] samples) => samples.Select((sample, index) =>
    {
        // Runs from 0 to a full turn, where the factor below is about 0.00006, so the cut ends of
        // the samples hardly count.
        var turn = 2 * Math.PI * index / (samples.Length - 1);
        return sample * (0.35875 - 0.48829 * Math.Cos(turn) + 0.14128 * Math.Cos(2 * turn) - 0.01168 * Math.Cos(3 * turn));
    });

    // The window's mean is its first term.
    private static double Level(Complex sum, int samples) => 20 * Math.Log10(2 * sum.Magnitude / (0.35875 * samples) + 1e-12);

    // A fast Fourier transform, of a length that is a power of 2.
    private static Complex[] Transform(Complex[] samples)
    {
        if (samples.Length == 1)
            return samples;
        // Splits into even and odd places until single samples are left, which is why the length
        // must halve evenly each time.
        var even = Transform([.. samples.Where((_, index) => index % 2 == 0)]);
        var odd = Transform([.. samples.Where((_, index) => index % 2 == 1)]);
        var bins = new Complex[samples.Length];
        for (var index = 0; index < samples.Length / 2; index++)
        {
            // The odd half lies one sample later, which turns its bin by index / length of a
            // circle. Half the length further on, the turn has the opposite sign, so one product
            // serves two bins.
            var turned = Complex.FromPolarCoordinates(1, -2 * Math.PI * index / samples.Length) * odd[index];
            (bins[index], bins[index + samples.Length / 2]) = (even[index] + turned, even[index] - turned);
        }
        return bins;
    }

    // At half of full scale.
    private static byte[] Tone(int rate, double hertz, int samples)
    {
        double At(int index) => Math.Sin(2 * Math.PI * hertz * index / rate);
        return Wav(rate, [.. Enumerable.Range(0, samples).Select(index => (short)Math.Round(short.MaxValue / 2.0 * At(index)))]);
    }

    /// <summary>
    /// Works on a copy, so the cases can share one file. The type of the value decides how many
    /// bytes are overwritten, hence the casts to ushort for fields of 2 bytes.
    /// </summary>
    private static byte[] Patched<T>(byte[] file, int at, T value) where T : unmanaged
    {
        byte[] patched = [.. file];
        MemoryMarshal.Write(patched.AsSpan(at), value);
        return patched;
    }

    private static byte[] Wav(float level, int samples) =>
        Wav(Mixer.SampleRate, Enumerable.Repeat((short)(level * short.MaxValue), samples).ToArray());

    private static byte[] Wav(int rate, short[] data)
    {
        // The numbers 0x0001_0001 and 0x0010_0002 each hold two fields of 16 bits, the low half
        // first: format 1 and 1 channel, then 2 bytes for each sample and 16 bits. The 16 in front
        // is the length of the chunk, and 2 * rate is the bytes per second.
        int[] format = [16, 0x0001_0001, rate, 2 * rate, 0x0010_0002];
        return
        [
            .. "RIFF"u8, .. BitConverter.GetBytes(36 + 2 * data.Length), .. "WAVEfmt "u8, .. MemoryMarshal.AsBytes(format.AsSpan()),
            .. "data"u8, .. BitConverter.GetBytes(2 * data.Length), .. MemoryMarshal.AsBytes(data.AsSpan()),
        ];
    }
}
