namespace Solitaire.Tools.Sounds;

/// <summary>A mono recording that voices are mixed into.</summary>
/// <param name="loops">Whatever rings past the end comes round to the start, so that a loop has no seam.</param>
internal sealed class Track(double seconds, int rate = 44100, bool loops = false)
{
    private const double EdgeFadeSeconds = 0.012;

    private readonly double[] _samples = new double[(int)(seconds * rate)];

    /// <summary>The loudest sample of the finished file, as a share of full scale.</summary>
    public double Peak { get; init; } = 0.8;

    public Track Add(double at, Voice voice, double gain = 1)
    {
        var index = (int)(at * rate);
        foreach (var sample in voice(rate))
            Mix(index++, sample * gain);
        return this;
    }

    /// <summary>Plays the notes one after another, <paramref name="step"/> seconds apart.</summary>
    public Track Run(double at, double step, Func<double, Voice> instrument, params int[] notes)
    {
        foreach (var (index, note) in notes.Index())
            Add(at + index * step, instrument(note));
        return this;
    }

    /// <summary>Adds a few fading echoes at uneven distances, which sound like a small room.</summary>
    public Track Room(double amount)
    {
        var dry = _samples.ToArray();
        foreach (var delay in (double[])[0.043, 0.071, 0.113, 0.167, 0.239, 0.331])
        {
            var gain = amount * Math.Exp(-4 * delay);
            for (var i = 0; i < dry.Length; i++)
                Mix(i + (int)(delay * rate), dry[i] * gain);
        }
        return this;
    }

    /// <summary>Writes the track as 16-bit PCM.</summary>
    public void Save(string path)
    {
        const short Pcm = 1;
        const short Channels = 1;
        const short SampleBytes = sizeof(short);
        var dataBytes = _samples.Length * SampleBytes;
        var scale = Peak * short.MaxValue / _samples.Max(Math.Abs);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(rate);
        file.Write(rate * SampleBytes);
        file.Write(SampleBytes);
        file.Write((short)(SampleBytes * 8));
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var (index, sample) in _samples.Index())
            file.Write((short)Math.Round(sample * scale * FadeOut(index)));
    }

    private double FadeOut(int index) =>
        loops ? 1 : Math.Min(1, (_samples.Length - 1 - index) / (EdgeFadeSeconds * rate));

    private void Mix(int index, double sample)
    {
        if (loops || index < _samples.Length)
            _samples[index % _samples.Length] += sample;
    }
}
