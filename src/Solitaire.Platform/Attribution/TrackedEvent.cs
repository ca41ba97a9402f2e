using Solitaire.Platform.Analytics;

namespace Solitaire.Platform.Attribution;

/// <summary>An event for the attribution service. The values of its parameters are text.</summary>
public sealed record TrackedEvent(string Token)
{
    public EventMap CallbackParameters { get; init; } = [];
    public EventMap PartnerParameters { get; init; } = [];
    public Payment? Purchase { get; init; }

    public sealed record Payment(double Revenue, string Currency, string TransactionId, string PurchaseToken);
}
