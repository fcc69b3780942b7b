using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>The default sound device, fed by a <see cref="Mixer"/>. Without one the game is silent and no slower.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public Speaker(ILog log)
    {
        var mixer = new Mixer(log);
        // Native code can't hold a managed reference, so the handle's integer form travels as user
        // data, and the handle keeps the mixer alive meanwhile.
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        // Must come before the audio subsystem starts, as that is when ALSA is searched.
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            nint userData = GCHandle<Mixer>.ToIntPtr(_mixer);
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, userData);
        }

        // SDL opens the device paused, so nothing plays until it is resumed.
        bool isOpen = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!isOpen)
            log.Write(LogLevel.Warning, $"There is no sound device, so the game is silent ({SDL_GetError()}).");
        Output = isOpen ? mixer : new Silence();
    }

    public IAudioOutput Output { get; }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is no longer called, and the handle
        // that Feed reads can be freed.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    /// <summary>On a machine with no sound card ALSA would fill the terminal with its search for one.</summary>
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        Mixer mixer = GCHandle<Mixer>.FromIntPtr(userData).Target;
        float* block = stackalloc float[BlockSamples];
        // Rounds up to whole blocks of 2048 bytes: a request for 3000 puts 4096, and the stream
        // queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }

    /// <summary>
    /// Serves as its own voice, so Play has nothing to create.
    /// </summary>
    private sealed class Silence : IAudioOutput, IVoice
    {
        public float MasterVolume { get; set; }

        public IVoice Play(AudioClip clip, float volume, bool loop) => this;

        public void SetVolume(float volume) { }

        public void Stop() { }
    }
}
