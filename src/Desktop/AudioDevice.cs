/*
 * Opens an SDL stream on the default playback device and lets SDL pull the sound from it: SDL
 * calls Feed when it wants bytes, and Feed moves the mixer's output into the stream. TryOpen gives
 * a running device or null, and Mixer.HasDevice is true from a successful open until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pebblerun.Desktop;

/// <summary>Feeds the engine's mixer to the system's default output.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* stream;

    private AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>None on a machine without sound, where the game runs silent.</summary>
    public static AudioDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"No audio device, so the game is silent: {SDL_GetError()}");
            return null;
        }
        // SDL opens the device paused, so the mixer knows of it before playback begins.
        Mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    public void Dispose()
    {
        Mixer.HasDevice = false;
        SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks go in, so the last may overshoot: a request for 3000 bytes takes two chunks
        // of 2048, and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            Mixer.Read(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
