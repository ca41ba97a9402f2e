namespace Solitaire.Tools.Sounds;

/// <summary>One note or noise, as samples at the given rate.</summary>
internal delegate IEnumerable<double> Voice(int rate);

/// <summary>The voices that all sounds are made of. Notes are numbered in semitones: 60 is middle C.</summary>
internal static class Instruments
{
    /// <summary>After this many decay times a voice is too quiet to hear.</summary>
    private const double DecaysToSilence = 8;

    /// <summary>A wooden bar: round and short.</summary>
    public static Voice Marimba(double note) => Struck(note, decay: 0.09, attack: 0.002, (1, 1), (4, 0.18));

    /// <summary>A music-box tine: clean enough to be pitched up and down a scale.</summary>
    public static Voice Chime(double note) => Struck(note, decay: 0.17, attack: 0.003, (1, 1), (2, 0.25), (3, 0.08));

    /// <summary>A small piece of metal, with overtones that belong to no scale.</summary>
    public static Voice Bell(double note) => Struck(note, decay: 0.1, attack: 0.001, (1, 1), (2.76, 0.25), (5.4, 0.06));

    /// <summary>A soft electric piano.</summary>
    public static Voice Keys(double note) =>
        Struck(note, decay: 0.75, attack: 0.008, (1, 1), (2, 0.3), (3, 0.1), (4, 0.04));

    /// <summary>A slow swell of two slightly detuned tones.</summary>
    public static Voice Pad(double note, double seconds) =>
        Sampled(
            seconds,
            t =>
                Math.Pow(Math.Sin(Math.PI * t / seconds), 2)
                * (Sine(Hertz(note - 0.03) * t) + 0.6 * Sine(Hertz(note + 0.03) * t))
        );

    /// <summary>A tone that glides between two frequencies as it dies: a knock going down, a bubble going up.</summary>
    public static Voice Glide(double from, double to, double decay) =>
        Sampled(
            decay * DecaysToSilence,
            t => Envelope(t, 0.002, decay) * Sine(to * t + (from - to) * decay * (1 - Math.Exp(-t / decay)))
        );

    /// <summary>Card against card: noise through a band that sweeps between two frequencies.</summary>
    public static Voice Swish(double from, double to, double seconds, int seed) =>
        rate =>
        {
            const double Damping = 0.9;
            var noise = new Rng(seed);
            double low = 0;
            double band = 0;
            return Sampled(
                seconds,
                t =>
                {
                    var progress = t / seconds;
                    var tuning = 2 * Math.Sin(Math.PI * double.Lerp(from, to, progress) / rate);
                    low += tuning * band;
                    band += tuning * (noise.Range(-1f, 1f) - low - Damping * band);
                    return band * Math.Pow(Math.Sin(Math.PI * Math.Sqrt(progress)), 2);
                }
            )(rate);
        };

    /// <summary>Higher overtones die sooner, as they do on anything that is struck.</summary>
    private static Voice Struck(double note, double decay, double attack, params (double Ratio, double Gain)[] tones) =>
        Sampled(
            decay * DecaysToSilence,
            t =>
                tones.Sum(tone =>
                    tone.Gain * Envelope(t, attack, decay / tone.Ratio) * Sine(Hertz(note) * tone.Ratio * t)
                )
        );

    private static Voice Sampled(double seconds, Func<double, double> wave) =>
        rate => Enumerable.Range(0, (int)(seconds * rate)).Select(i => wave((double)i / rate));

    private static double Envelope(double t, double attack, double decay) =>
        Math.Min(1, t / attack) * Math.Exp(-t / decay);

    private static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    private static double Hertz(double note) => 440 * Math.Pow(2, (note - 69) / 12);
}
