namespace Solitaire.Engine;

/// <summary>A seedable generator (SplitMix64) whose sequence is the same on every machine and runtime.</summary>
public sealed class Rng(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>The run's generator, for everything that need not repeat from a seed of its own.</summary>
    public static Rng Shared => App.Current.Random;

    public void Seed(long seed) => _state = (ulong)seed;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)Math.BigMul(Next(), (ulong)((long)max - min), out _));

    public float Range(float min, float max) => min + (max - min) * NextFloat();

    /// <summary>A fraction from 0 up to, but not including, 1.</summary>
    public float NextFloat() => (Next() >> 40) / (float)(1 << 24);

    public Guid NextGuid() => new([.. BitConverter.GetBytes(Next()), .. BitConverter.GetBytes(Next())]);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    private ulong Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
