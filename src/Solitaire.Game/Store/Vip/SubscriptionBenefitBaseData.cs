namespace Solitaire.Store.Vip;

/// <summary>A tier and the names of its benefits.</summary>
public sealed record SubscriptionBenefitBaseData
{
    public SubscriptionType SubscriptionType { get; init; }
    public IReadOnlyList<string>? SubscriptionBenefits { get; init; }
}
