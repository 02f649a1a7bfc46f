/*
 * Opens SDL's default playback device and feeds it float samples from a Mixer. TryOpen pins down
 * the mixer's identity in a GCHandle and gives SDL the handle's pointer, which comes back to Feed
 * whenever the stream wants data. The AudioDevice then owns both stream and handle until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tumbleway.Desktop;

/// <summary>The default sound output, which pulls from a mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesPerBlock = 256 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private AudioDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        // SDL opens a device stream paused, so Feed gets no requests from the device until this
        // call.
        SDL_ResumeAudioStreamDevice(stream);
    }

    public Mixer Mixer => mixer.Target;

    public bool IsPaused
    {
        get;
        set
        {
            // The property starts out false, which matches the stream resumed in the constructor.
            // The game loop sets it on every turn, and SDL is called only on a change.
            if (field != value)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    }

    /// <summary>Null on a machine that has no sound output.</summary>
    public static AudioDevice? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var mixer = new GCHandle<Mixer>(new Mixer());
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream != null)
            return new AudioDevice(stream, mixer);

        // No AudioDevice took the handle over, so it is freed here; otherwise it would keep the
        // mixer alive.
        mixer.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, because Feed looks its mixer up through the handle and must not
        // run once that is freed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        var block = stackalloc float[SamplesPerBlock];
        // Only whole blocks are written, so a request one byte over a block queues two, and the
        // stream keeps the surplus. A request of zero writes nothing.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesPerBlock * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
        }
    }
}
