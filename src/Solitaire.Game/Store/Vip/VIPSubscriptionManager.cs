using Solitaire.PlayerData.Storage;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Store.Vip;

/// <summary>Whether the player is a VIP, as the store last reported it.</summary>
public static class VIPSubscriptionManager
{
    private static readonly SaveMetadata Key = new(SavingConstants.VIPSubscribedData, "-");

    public static bool IsSubscribed => Run.Instance.Current is { SubscriptionType: > SubscriptionType.None };

    public static SubscriptionBenefitBaseData? CurrentSubscriptionBenefits => Run.Instance.Current;

    /// <summary>Carries true for a subscription that has just begun, and false for one that goes on.</summary>
    public static Signal<bool> OnSubscriptionActivated => Run.Instance.Activated;
    public static Signal OnSubscriptionDeactivated => Run.Instance.Deactivated;

    /// <summary>Raised after every report of the store.</summary>
    public static Signal OnInitialized => Run.Instance.Initialized;

    /// <summary>The benefits of the day that the subscription began, which hold until it ends.</summary>
    private static SubscriptionBenefitBaseData? Saved =>
        SaveSystem.GetData<SubscriptionBenefitBaseData>(Key, attemptRecover: true)
            is { SubscriptionType: not SubscriptionType.None, SubscriptionBenefits.Count: > 0 } saved
            ? saved
            : null;

    /// <summary>What a subscriber to this tier would get. It changes nothing.</summary>
    /// <exception cref="ArgumentException">The configuration lacks the tier.</exception>
    /// <exception cref="InvalidOperationException">None of its benefits exists.</exception>
    public static SubscriptionBenefitBaseData BenefitsFor(SubscriptionType tier)
    {
        var offered = RemoteConfigConstants.ConsolidatedVIPConfig.AvailableSubscriptionBenefits;
        var benefits =
            Saved
            ?? offered.FirstOrDefault(offer => offer?.SubscriptionType == tier)
            ?? throw new ArgumentException($"Misconfigured VIP config - Tier {tier} definition is not present");
        return RewardModuleFactory.GetModules(benefits).Any()
            ? benefits
            : throw new InvalidOperationException("No reward modules found for the current subscription benefits.");
    }

    /// <inheritdoc cref="BenefitsFor" path="/exception"/>
    public static void OnSubscribed(SubscriptionType tier)
    {
        var isNewSubscription = Saved is null;
        var benefits = Run.Instance.Current = BenefitsFor(tier);
        if (isNewSubscription)
            SaveSystem.AppendToSave(Key, benefits, forceSave: true);
        OnSubscriptionActivated.Raise(isNewSubscription);
        OnInitialized.Raise();
    }

    public static void IsNoLongerSubscribed()
    {
        if (Saved is { } lapsed)
        {
            Run.Instance.Current = lapsed;
            OnSubscriptionDeactivated.Raise();
            SaveSystem.DeleteOfType(Key.type);
            SaveSystem.DumpToFile();
        }
        Run.Instance.Current = null;
        OnInitialized.Raise();
    }

    private sealed class Run : PerRun<Run>
    {
        public SubscriptionBenefitBaseData? Current { get; set; }
        public Signal<bool> Activated { get; } = new();
        public Signal Deactivated { get; } = new();
        public Signal Initialized { get; } = new();
    }
}
