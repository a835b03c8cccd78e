using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Pebblerun.Engine;

/// <summary>A piece of audio from a 16-bit PCM WAV file, mixed down to one channel and held at the mixer's rate.</summary>
public sealed class Sound
{
    // From the telephone's rate to the studio's. A rate far below says that the header is wrong, and bringing such a sound to the
    // mixer's rate would make it thousands of times as long.
    private const int LowestRate = 8000, HighestRate = 192000;

    // Up to 7.1 surround.
    private const int MostChannels = 8;

    // Many times the longest of the game's sounds, the music; at the mixer's rate it is some 50 MB.
    private const int LongestSeconds = 600;

    private Sound(string name, short[] samples) => (Name, Samples) = (name, samples);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / Mixer.SampleRate;

    internal short[] Samples { get; }

    /// <exception cref="InvalidDataException">The bytes are no such file, or one that no sound is.</exception>
    public static Sound FromWav(string name, ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        if (format.Length < 16 || Word(format, 0) != 1 || Word(format, 14) != 16)
            throw new InvalidDataException("It is not a 16-bit PCM WAV file.");
        var (channels, rate) = (Word(format, 2), BinaryPrimitives.ReadUInt32LittleEndian(format[4..]));
        if (channels is 0 or > MostChannels)
            throw new InvalidDataException($"It has {channels} channels.");
        if (rate is < LowestRate or > HighestRate)
            throw new InvalidDataException($"Its rate of {rate} Hz is outside what audio uses.");
        var interleaved = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8));
        if (interleaved.Length < channels)
            throw new InvalidDataException("It holds no samples.");
        if (interleaved.Length / channels > (long)LongestSeconds * rate)
            throw new InvalidDataException($"It lasts more than {LongestSeconds} s.");
        return new(name, Resampler.ToMixerRate(MixedDown(interleaved, channels), (int)rate));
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

    private static ushort Word(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    /// <summary>The first chunk of an id. The chunks up to it must each lie within the file; those after it are not read.</summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file.Length >= 12 && file.StartsWith("RIFF"u8) ? file[12..] : [];
        while (rest.Length >= 8)
        {
            var length = BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]);
            if (length > rest.Length - 8)
                throw new InvalidDataException("A chunk of it runs past the end of the file.");
            if (rest.StartsWith(id))
                return rest.Slice(8, (int)length);
            // The pad byte after a chunk of odd length may be missing at the end.
            rest = rest[Math.Min(8 + (int)length + (int)length % 2, rest.Length)..];
        }
        return [];
    }
}
