using static Solitaire.Tools.Sounds.Instruments;

namespace Solitaire.Tools.Sounds;

/// <summary>Eight slow bars of broken chords under a sparse tune.</summary>
internal static class Music
{
    private const int Rate = 22050;
    private const double Beat = 1;
    private const double Bar = 4 * Beat;
    private const int Rest = 0;

    /// <summary>For each bar, its chord from the bass up and the tune's note on each beat.</summary>
    private static readonly (int[] Chord, int[] Tune)[] Bars =
    [
        ([48, 55, 59, 64], [76, Rest, 79, Rest]),
        ([45, 55, 60, 64], [72, Rest, Rest, 74]),
        ([41, 53, 57, 64], [76, Rest, 72, 69]),
        ([43, 55, 59, 62], [74, Rest, Rest, Rest]),
        ([40, 55, 59, 62], [79, Rest, 76, 74]),
        ([45, 55, 60, 64], [76, Rest, Rest, 72]),
        ([50, 57, 60, 65], [69, Rest, 72, 76]),
        ([43, 55, 60, 62], [74, Rest, Rest, Rest]),
    ];

    /// <summary>Which note of the chord sounds on each half beat.</summary>
    private static readonly int[] Picking = [0, 1, 2, 3, 1, 2, 3];

    /// <summary>The audio ad: the loop's first four bars at twice the speed, on brighter instruments.</summary>
    public static Track Jingle()
    {
        const int JingleBars = 4;
        var track = new Track(JingleBars * Bar / 2 + Beat, Rate);
        foreach (var (bar, (chord, tune)) in Bars.Take(JingleBars).Index())
        {
            var start = bar * Bar / 2;
            foreach (var (step, voice) in Picking.Index())
                track.Add(start + step * Beat / 4, Marimba(chord[voice] + 12), 0.5);
            foreach (var (beat, note) in tune.Index().Where(entry => entry.Item != Rest))
                track.Add(start + beat * Beat / 2, Chime(note), 0.7);
        }
        return track.Run(JingleBars * Bar / 2, 0.05, Chime, 72, 76, 79, 84).Room(0.2);
    }

    public static Track Loop()
    {
        var track = new Track(Bars.Length * Bar, Rate, loops: true) { Peak = 0.85 };
        foreach (var (bar, (chord, tune)) in Bars.Index())
        {
            var start = bar * Bar;
            foreach (var note in chord)
                track.Add(start, Pad(note, 1.3 * Bar), 0.06);
            foreach (var (step, voice) in Picking.Index())
                track.Add(start + step * Beat / 2, Keys(chord[voice]), step == 0 ? 0.6 : 0.3);
            foreach (var (beat, note) in tune.Index().Where(entry => entry.Item != Rest))
                track.Add(start + beat * Beat, Keys(note), 0.5);
        }
        return track.Room(0.25);
    }
}
