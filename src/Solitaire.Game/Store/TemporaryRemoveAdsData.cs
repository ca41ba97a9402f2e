namespace Solitaire.Store;

/// <summary>Ads removed for some days.</summary>
/// <param name="dateTime">The local time of the purchase, for a record without <paramref name="purchaseTime"/>.</param>
/// <param name="purchaseTime">In Unix seconds.</param>
public sealed record TemporaryRemoveAdsData(string? orderId, DateTime dateTime, long? purchaseTime, int days = 3)
{
    /// <summary>It still holds at 0, and has expired below that.</summary>
    public double SecondsLeft() =>
        (double)days * TimeSpan.SecondsPerDay
        - (purchaseTime is { } bought ? Clock.UnixSeconds - bought : (Clock.Now - dateTime).TotalSeconds);
}
