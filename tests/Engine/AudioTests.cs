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
        Assert.Equal([0.3, 0.3, 0.1, 0.1, 0.1, 0.1], Mix(6));

        for (var i = 0; i < 6; i++)
            quick.PlayOver(sound);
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
        Time.Scale = 0;
        speaker.Play();
        game.Step(59);
        Assert.True(speaker.IsPlaying);
        game.Step(2);
        Assert.False(speaker.IsPlaying);
    });

    [Fact]
    public void A_file_that_is_cut_off_before_its_samples_is_refused() =>
        Assert.All(Enumerable.Range(0, 46), length => Assert.Throws<InvalidDataException>(() => Sound.FromWav("", Wav(0, 4)[..length])));

    private static double[] Mix(int samples)
    {
        var buffer = new float[samples];
        Mixer.Read(buffer);
        return Array.ConvertAll(buffer, sample => Math.Round(sample, 3));
    }

    private static byte[] Wav(float level, int samples)
    {
        int[] format = [16, 0x0001_0001, Mixer.SampleRate, 2 * Mixer.SampleRate, 0x0010_0002];
        var data = Enumerable.Repeat((short)(level * short.MaxValue), samples).ToArray();
        return
        [
            .. "RIFF"u8, .. BitConverter.GetBytes(36 + 2 * samples), .. "WAVEfmt "u8, .. MemoryMarshal.AsBytes(format.AsSpan()),
            .. "data"u8, .. BitConverter.GetBytes(2 * samples), .. MemoryMarshal.AsBytes(data.AsSpan()),
        ];
    }
}
