/*
 * Measures the shipped .wav files, so that a new or changed sound fits in with the rest. Read
 * checks the header and turns the samples into numbers from -1 to 1, and Levels gives their
 * loudness over short stretches. The tests then check loudness, clean starts and ends, the seam of
 * the music loop and the rising pitch of the cascade. The audio table is compared with the folder
 * as well.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Pebblerun.Tests;

public sealed class SoundFileTests
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    private static readonly string[] Names =
        [.. Directory.GetFiles(Path.Combine(Content, "sounds"), "*.wav").Select(path => Path.GetFileNameWithoutExtension(path))];

    [Fact]
    public void TheAudioTableAndTheFilesNameEachOther()
    {
        var table = JsonNode.Parse(File.ReadAllText(Path.Combine(Content, "settings", "AudioSpace.json")))!["m_eliminateClips"]!.AsArray();

        Assert.Distinct(table.Select(entry => (string)entry!["m_key"]!));
        // Several keys may share one file, hence Distinct. A file without an entry fails just as
        // an entry without a file does.
        Assert.Equal(Names.Select(name => $"sounds/{name}").Order(), table.Select(entry => (string)entry!["m_clip"]!).Distinct().Order());
    }

    [Fact]
    public void EveryFileIsEquallyLoudWithoutClippingOrOffset() => Assert.All(Names, name =>
    {
        var (samples, rate) = Read(name);

        // The loudest tenth of a second counts, not the mean, so a long fade does not make a sound
        // seem quiet.
        Assert.InRange(Levels(samples, rate / 10).Max(), -19, -16);
        Assert.InRange(samples.Max(Math.Abs), 0, 0.85);
        Assert.InRange(samples.Average(), -0.001, 0.001);
    });

    [Fact]
    public void EffectsStartPromptlyAndHaveNoClickAtEitherEnd() => Assert.All(Names.Except(["BGM"]), name =>
    {
        var (samples, rate) = Read(name);

        // A sound that passes 0.01 within its first 4 samples starts with a click. One that never
        // does gives -1 and fails as well.
        Assert.InRange(Array.FindIndex(samples, sample => Math.Abs(sample) > 0.01), 4, rate / 10);
        Assert.InRange(samples[^(rate / 200)..].Max(Math.Abs), 0, 0.001);
    });

    [Fact]
    public void TheMusicLoopsWithoutAClickOrAGap()
    {
        var (samples, rate) = Read("BGM");
        // The last second followed by the first, as a player hears it: index rate - 1 is the last
        // sample and index rate the first.
        double[] seam = [.. samples[^rate..], .. samples[..rate]];
        // How far a sample lies off the line through its neighbours, which is large at a jump.
        double Bend(int index) => Math.Abs(seam[index - 1] - 2 * seam[index] + seam[index + 1]);

        Assert.InRange(samples.Length / rate, 45, 120);
        // The seam may bend at most twice as much as the music does in 190 samples shortly before
        // it.
        Assert.InRange(Math.Max(Bend(rate - 1), Bend(rate)), 0, 2 * Enumerable.Range(rate - 200, 190).Max(Bend));
        Assert.InRange(Levels(seam, rate / 50).Min(), -45, 0);
    }

    [Fact]
    public void TheCascadeRisesAtEveryStep()
    {
        var pitches = Enumerable.Range(1, 12).Select(step =>
        {
            var (samples, rate) = Read($"remove_{step}");
            var note = samples[(rate / 20)..(rate / 5)];
            // Counts the upward zero crossings in 0.15 seconds, so a plain tone of 440 Hz gives
            // about 66.
            return note.Zip(note.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        }).ToArray();

        // Holds only if the counts strictly rise: 66, 66, 70 would become 66, 70 and differ.
        Assert.Equal(pitches.Distinct().Order(), pitches);
    }

    /// <summary>The level in decibels of each stretch of the given length, the stretches overlapping.</summary>
    private static IEnumerable<double> Levels(double[] samples, int length)
    {
        // Each stretch starts a tenth of its length after the last, so the length must be at least
        // 10 for the loop to move on.
        for (var start = 0; start + length <= samples.Length; start += length / 10)
        {
            yield return 10 * Math.Log10(samples[start..(start + length)].Average(sample => sample * sample));
        }
    }

    private static (double[] Samples, int Rate) Read(string name)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Content, "sounds", $"{name}.wav"));
        var (format, channels, bits) = (bytes[20], bytes[22], bytes[34]);
        Assert.Equal((1, 1, 16), (format, channels, bits));
        // The samples must fill the file from byte 44 to its end, so a file with further chunks is
        // refused.
        Assert.Equal(bytes.Length - 44, BitConverter.ToInt32(bytes, 40));

        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(44)).ToArray();
        return ([.. samples.Select(sample => sample / 32768.0)], BitConverter.ToInt32(bytes, 24));
    }
}
