using System.Collections.Immutable;

namespace Solitaire.Shell.Utilities;

/// <summary>Makes a tune of sounds that follow each other closely, by walking up and down a scale.</summary>
public sealed class Rhythm : SceneSingleton<Rhythm>
{
    private const float TimeToResetPitch = 1;
    private const float SemitonesPerOctave = 12;

    private static readonly ImmutableArray<int> Notes = [-6, -4, -2, -1, 1, 3, 5, 6];

    private int _step;
    private double _lastSoundAt;

    public float GetCurrentPitch()
    {
        if (Time.Now - _lastSoundAt >= TimeToResetPitch)
            _step = 0;
        _lastSoundAt = Time.Now;

        // Up and down again, with the note at each end played twice.
        var walk = Notes.Length * 2;
        var note = Math.Min(_step, walk - 1 - _step);
        _step = (_step + 1) % walk;
        return MathF.Pow(2, Notes[note] / SemitonesPerOctave);
    }
}
