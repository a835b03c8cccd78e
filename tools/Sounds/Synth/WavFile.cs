/*
 * Writes a 44-byte RIFF header and then each sample as a 16-bit integer, all little-endian, as
 * BinaryWriter does it.
 */
namespace Pebblerun.Sounds;

/// <summary>Writes 16-bit mono PCM.</summary>
internal static class WavFile
{
    public static void Write(string path, double[] samples, int rate)
    {
        // These are shorts so that Write picks its two-byte overload; an int would shift every
        // header field after it.
        const short Pcm = 1, Channels = 1, SampleBytes = 2;
        const int FormatBytes = 16, HeaderBytesAfterSize = 36;

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + samples.Length * SampleBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(rate);
        writer.Write(rate * SampleBytes);
        writer.Write(SampleBytes);
        writer.Write((short)(SampleBytes * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * SampleBytes);
        foreach (var sample in samples)
        {
            // A sample of 1 becomes 32767. One that rounds to a value outside the range of a short
            // throws an OverflowException instead of wrapping round.
            writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
        }
    }
}
