namespace Solitaire.Store.Vip;

public sealed record ConsolidatedVIPConfig
{
    public IReadOnlyList<SubscriptionBenefitBaseData> AvailableSubscriptionBenefits { get; init; } = [];
    public VIPConfig VIPConfig { get; init; } = new();
}
