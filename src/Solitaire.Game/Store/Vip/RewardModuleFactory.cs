/*
 * Turns the benefit names listed for a subscription tier into module objects; the sequence is
 * lazy, so going through it twice builds the modules twice.
 */
namespace Solitaire.Store.Vip;

public static class RewardModuleFactory
{
    /// <summary>
    /// Names must match exactly, case included. An unknown one gives null, which GetModules drops:
    /// "NoAds" and "noads" together yield a single module.
    /// </summary>
    public static RewardModuleBase? GetModule(string name) =>
        name switch
        {
            "NoAds" => new NoAdsModule(),
            "DailyRewards" => new DailyBonusModule(),
            "Cosmetics" => new CosmeticContentModule(),
            "CosmeticPopup" => new CosmeticMonthlyPopupModule(),
            "Progression" => new ProgressionModule(),
            "Status" => new StatusModule(),
            _ => null,
        };

    /// <summary>A new module for each benefit that has one.</summary>
    public static IEnumerable<RewardModuleBase> GetModules(SubscriptionBenefitBaseData? tier) =>
        (tier?.SubscriptionBenefits ?? []).Select(GetModule).OfType<RewardModuleBase>();
}
