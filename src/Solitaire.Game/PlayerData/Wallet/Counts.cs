namespace Solitaire.PlayerData.Wallet;

/// <summary>Sums for what the player holds, which stop at the ends of their type rather than wrap round.</summary>
public static class Counts
{
    /// <summary>The amount is wider than the count, so that taking away any count's worth still fits.</summary>
    public static int Add(int count, long amount) => (int)Math.Clamp(count + amount, int.MinValue, int.MaxValue);
}
