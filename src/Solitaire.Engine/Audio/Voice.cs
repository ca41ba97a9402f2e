/*
 * Plays a Sound once or in a loop by stepping a fractional position through its samples.
 * AudioMixer calls AddTo to be given output, or Skip to let time pass unheard; AddTo advances
 * through Skip too, so both end or wrap alike.
 */
namespace Solitaire.Engine.Audio;

public enum AudioChannel
{
    Effects,
    Music,

    /// <summary>Heard whatever the levels of the other two are.</summary>
    Direct,
}

/// <summary>One playing of a sound.</summary>
public sealed class Voice
{
    private readonly short[] _samples;
    private readonly double _step;
    private readonly float _volume;
    private readonly bool _loops;
    private double _position;

    internal Voice(Sound sound, AudioChannel channel, float volume, float pitch, bool loops)
    {
        (Sound, Channel, Pitch, _samples, _volume, _loops) = (sound, channel, pitch, sound.Samples, volume, loops);
        // Source samples per output sample: a 22050 Hz clip steps by 0.5 at pitch 1, and by 1 at
        // pitch 2.
        _step = (double)pitch * sound.SampleRate / AudioMixer.SampleRate;
    }

    public Sound Sound { get; }
    public AudioChannel Channel { get; }
    public float Pitch { get; }
    public bool IsPlaying { get; private set; } = true;

    public void Stop() => IsPlaying = false;

    internal void AddTo(Span<float> output, float level)
    {
        var gain = level * _volume / short.MaxValue;
        for (var i = 0; i < output.Length && IsPlaying; i++)
        {
            var index = (int)_position;
            // After the last sample, a loop blends towards its first and a single play towards 0.
            var next =
                index + 1 < _samples.Length ? _samples[index + 1]
                : _loops ? _samples[0]
                : 0;
            output[i] += gain * float.Lerp(_samples[index], next, (float)(_position - index));
            Skip(1);
        }
    }

    internal void Skip(int outputSamples)
    {
        _position += _step * outputSamples;
        if (_position < _samples.Length)
            return;
        // Keeping the remainder holds a loop in time: 10.5 in 10 samples becomes 0.5.
        _position %= _samples.Length;
        IsPlaying &= _loops;
    }
}
