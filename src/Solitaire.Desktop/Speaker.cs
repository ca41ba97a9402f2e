/*
 * Opens a mono stream of floats whose callback, Feed, takes samples from the mixer when SDL asks
 * for more, apart from the game loop. The mixer reaches that callback as a GC handle, which must
 * outlive the stream. If the audio system or the device cannot be opened, the stream stays null
 * and KeepTime moves the mixer on instead.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Solitaire.Desktop;

/// <summary>Plays a mixer's stream on the default sound device. Without one, the game plays on in silence.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtATime = 1024;

    private readonly AudioMixer _mixer;
    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _handle;

    public Speaker(AudioMixer mixer)
    {
        _mixer = mixer;
        _handle = new GCHandle<AudioMixer>(mixer);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioMixer.SampleRate,
        };
        var userData = GCHandle<AudioMixer>.ToIntPtr(_handle);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, userData);
        // A stream opened this way starts paused.
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Lets sounds run their course when no device is pulling them.</summary>
    public void KeepTime(float seconds)
    {
        if (_stream is null)
            _mixer.Skip(seconds);
    }

    public void Dispose()
    {
        // The stream goes first, which ends its callbacks, so Feed cannot meet a freed handle. SDL
        // ignores a null stream.
        SDL_DestroyAudioStream(_stream);
        _handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtATime];
        // A request for 10000 bytes is 2500 samples, mixed in turns of 1024, 1024 and 452.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtATime)
        {
            var count = Math.Min(left, SamplesAtATime);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
