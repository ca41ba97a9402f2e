namespace Solitaire.Ads;

// Switched off.
public sealed class AdsHandler : PerRun<AdsHandler>
{
    /// <summary>An interstitial may be offered as a rewarded one.</summary>
    public bool isRewardedInterstitial { get; set; }
}
