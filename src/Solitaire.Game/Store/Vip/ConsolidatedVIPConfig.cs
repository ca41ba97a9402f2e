/*
 * Pairs the benefit lists of the subscription tiers with the VIP settings; a fresh instance has an
 * empty list and default settings, not nulls.
 */
namespace Solitaire.Store.Vip;

public sealed record ConsolidatedVIPConfig
{
    public IReadOnlyList<SubscriptionBenefitBaseData> AvailableSubscriptionBenefits { get; set; } = [];
    public VIPConfig VIPConfig { get; set; } = new();
}
