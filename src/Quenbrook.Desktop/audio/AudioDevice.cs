/*
 * Opens the default playback device as an SDL stream and fills it from a mixer on demand. TryOpen
 * makes the stream, the constructor registers Supply as its callback, and Connect joins the mixer
 * to the game's AudioSystem and starts the device, which SDL opens paused. The mixer is shared by
 * the game and SDL's audio thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quenbrook.Desktop;

/// <summary>The system's default speakers, which pull from a <see cref="Mixer"/> on SDL's audio thread.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// Counts floats over all channels, so one chunk is 512 moments of sound.
    /// </summary>
    private const int ChunkSamples = 512 * Waveform.Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer alive while native code refers to it, and gives SDL a pointer-sized value to
    /// hand back to Supply.
    /// </summary>
    private GCHandle<Mixer> mixer = new(new Mixer());

    private AudioDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        SDL_SetAudioStreamGetCallback(stream, &Supply, GCHandle<Mixer>.ToIntPtr(mixer));
    }

    /// <summary>Null where there is nothing to play on; the game then runs silently.</summary>
    public static AudioDevice? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Waveform.Channels, freq = Waveform.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream is null ? null : new AudioDevice(stream);
    }

    /// <summary>Plays the game's sound, which stands still while the game is paused.</summary>
    public void Connect(GameHost host)
    {
        AudioSystem.Of(host).Connect(mixer.Target, renderAhead: false);
        host.PauseChanged += paused => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed SDL no longer calls Supply, which would
        // otherwise use a freed handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are written, so a request for one byte more than a chunk gets two; the
        // surplus stays queued in the stream. A request of zero writes nothing.
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
