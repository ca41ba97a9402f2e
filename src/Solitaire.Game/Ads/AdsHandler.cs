namespace Solitaire.Ads;

// Switched off.
public sealed class AdsHandler : PerRun<AdsHandler>
{
    /// <summary>An interstitial may be offered as a rewarded one.</summary>
    public bool isRewardedInterstitial { get; set; }
    public int AdsShownPerSession => 0;
    public bool IsIntersitialAdVisible => false;

    public void ShowAd(TypeOfAd adType, string placementName, Action<bool> onComplete) => onComplete(false);

    public void ShowInterstitialAd(
        string placementName,
        Action<bool>? onComplete = null,
        Action? onFailedToLoadAd = null,
        bool preventOnFirstCall = false
    ) => onFailedToLoadAd?.Invoke();

    public void TriggerMrecOrBanner() { }

    public void SetMrecContext(bool show) { }

    public void HideMrec() { }
}
