namespace Solitaire.Platform.Storage;

/// <summary>
/// Sums and products for what is counted and kept, which stop at the ends of their type rather than wrap round: a
/// stored count or a configured amount can be anything, and a wrapped one would read as its opposite.
/// </summary>
public static class Counts
{
    /// <summary>The amount is wider than the count, so that taking away any count's worth still fits.</summary>
    public static int Add(int count, long amount) => (int)Math.Clamp(count + amount, int.MinValue, int.MaxValue);

    public static int Times(int count, int factor) => (int)Math.Clamp((long)count * factor, int.MinValue, int.MaxValue);
}
