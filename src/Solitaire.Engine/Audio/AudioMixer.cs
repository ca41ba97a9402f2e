namespace Solitaire.Engine.Audio;

/// <summary>Mixes what is playing into one mono stream, which a sound device, or a test, pulls from.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>The level, in decibels, at and below which a channel is silent.</summary>
    public const float Silence = -80;

    private const int MaxVoices = 32;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    public Signal<Voice> Started { get; } = new();

    /// <summary>In decibels: 0 is full volume.</summary>
    public float EffectsLevel { get; set; }

    /// <inheritdoc cref="EffectsLevel"/>
    public float MusicLevel { get; set; }

    /// <summary>The looping track, if one has been started.</summary>
    public Voice? Music { get; private set; }

    internal bool IsSuspended { get; set; }

    public Voice Play(Sound sound, float volume = 1, float pitch = 1, AudioChannel channel = AudioChannel.Effects) =>
        Start(new Voice(sound, channel, volume, pitch, loops: false));

    /// <summary>Loops a track. Asking for the one that is playing lets it play on.</summary>
    public void PlayMusic(Sound track, float volume = 1)
    {
        if (Music is { IsPlaying: true } && Music.Sound == track)
            return;
        Music?.Stop();
        Music = Start(new Voice(track, AudioChannel.Music, volume, pitch: 1, loops: true));
    }

    /// <summary>Fills a buffer with what comes next. It may be called from the sound device's thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsSuspended)
            return;
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(output, GainOf(voice.Channel));
        }
        // Loud sounds that pile up are rounded off rather than clipped.
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    /// <summary>Lets time pass unheard, where there is no device to pull the stream.</summary>
    public void Skip(float seconds)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.Skip(IsSuspended ? 0 : (int)(seconds * SampleRate));
        }
    }

    private Voice Start(Voice voice)
    {
        lock (_lock)
        {
            _voices.RemoveAll(other => !other.IsPlaying);
            if (_voices.Count >= MaxVoices)
                _voices.Find(other => other.Channel == AudioChannel.Effects)?.Stop();
            _voices.Add(voice);
        }
        Started.Raise(voice);
        return voice;
    }

    private float GainOf(AudioChannel channel)
    {
        var level = channel switch
        {
            AudioChannel.Effects => EffectsLevel,
            AudioChannel.Music => MusicLevel,
            _ => 0,
        };
        return level <= Silence ? 0 : MathF.Pow(10, level / 20);
    }
}
