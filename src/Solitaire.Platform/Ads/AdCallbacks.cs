namespace Solitaire.Platform.Ads;

/// <summary>What happens to the ads of one format. Every listener hears of every unit.</summary>
public sealed class AdCallbacks
{
    /// <summary>The revenue is what the ad will pay if it is shown.</summary>
    public Signal<AdInfo> Loaded { get; } = new();

    /// <summary>Carries the unit's identifier.</summary>
    public Signal<string, AdError> LoadFailed { get; } = new();
    public Signal<AdInfo> Displayed { get; } = new();
    public Signal<AdInfo, AdError> DisplayFailed { get; } = new();
    public Signal<AdInfo> Clicked { get; } = new();
    public Signal<AdInfo> RevenuePaid { get; } = new();

    /// <summary>Carries the reward's label and amount. It may come just before or just after <see cref="Hidden"/>.</summary>
    public Signal<AdInfo, string, int> RewardReceived { get; } = new();
    public Signal<AdInfo> Hidden { get; } = new();
    public Signal<AdInfo> Expanded { get; } = new();
    public Signal<AdInfo> Collapsed { get; } = new();
}
