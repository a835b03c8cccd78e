using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Pebblerun.Engine;

/// <summary>A piece of audio from a 16-bit PCM WAV file, mixed down to one channel and held at the mixer's rate.</summary>
public sealed class Sound
{
    private Sound(string name, short[] samples) => (Name, Samples) = (name, samples);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / Mixer.SampleRate;

    internal short[] Samples { get; }

    /// <exception cref="InvalidDataException">The bytes are no such file.</exception>
    public static Sound FromWav(string name, ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        if (format.Length < 16 || format[0] != 1 || format[2] == 0 || format[14] != 16)
            throw new InvalidDataException("It is not a 16-bit PCM WAV file.");
        var (channels, rate) = (format[2], BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
        var interleaved = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8));
        if (rate <= 0 || interleaved.Length < channels)
            throw new InvalidDataException("It holds no samples.");
        return new(name, Resampler.ToMixerRate(MixedDown(interleaved, channels), rate));
    }

    private static ReadOnlySpan<short> MixedDown(ReadOnlySpan<short> interleaved, int channels)
    {
        if (channels == 1)
            return interleaved;
        var samples = new short[interleaved.Length / channels];
        for (var i = 0; i < samples.Length * channels; i++)
            samples[i / channels] += (short)(interleaved[i] / channels);
        return samples;
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file.Length >= 12 && file.StartsWith("RIFF"u8) ? file[12..] : [];
        while (rest.Length >= 8)
        {
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - 8);
            if (rest.StartsWith(id))
                return rest.Slice(8, length);
            rest = rest[Math.Min(8 + length + length % 2, rest.Length)..];
        }
        return [];
    }
}
