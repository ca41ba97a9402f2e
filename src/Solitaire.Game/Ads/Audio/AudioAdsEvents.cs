/*
 * Passes what happens to audio ads from AudioAdsManager to AudioAdsEventsListener. The Dispatch
 * methods pack their arguments into an AudioAdEventData, leaving its other fields at their
 * defaults, and raise the matching signal. ClearAllEvents swaps four of the signals for new ones,
 * so code that must hear those afterwards has to read the property and subscribe again.
 */
using Solitaire.Platform.Ads;

namespace Solitaire.Ads.Audio;

/// <summary>What happens to audio ads, for analytics to hear.</summary>
public sealed class AudioAdsEvents : PerRun<AudioAdsEvents>
{
    public Signal<AudioAdEventData> OnAdInitializationComplete { get; private set; } = new();
    public Signal<AudioAdEventData> OnAdInitializationFailed { get; private set; } = new();
    public Signal<AudioAdEventData> OnAdPaid { get; private set; } = new();
    public Signal<AudioAdEventData> OnAdFailed { get; private set; } = new();
    public Signal<AudioAdEventData> OnAdRewarded { get; } = new();
    public Signal<AudioAdEventData> OnAdRequested { get; } = new();
    public Signal<AudioAdEventData> OnAdLoaded { get; } = new();

    /// <summary>
    /// The record carries only the id, so a failed start is reported with the default
    /// failureReason.
    /// </summary>
    public void DispatchAdInitializationComplete(bool success, string adId) =>
        (success ? OnAdInitializationComplete : OnAdInitializationFailed).Raise(new(adId));

    /// <summary>An ad counts as loaded when it starts. No other status is passed on.</summary>
    public void DispatchAdStatusChanged(PlaybackStatus status, string? placement, string adId)
    {
        // Resumed is left out, so an ad that is started, paused and resumed counts as loaded once.
        // No price is passed, so the record's ecpm is 0.
        if (status == PlaybackStatus.Started)
            DispatchAdLoaded(new(adId, status: status, placement: placement));
    }

    public void DispatchAdLoaded(AudioAdEventData eventData) => OnAdLoaded.Raise(eventData);

    public void DispatchAdRewarded(string adId, string? placement, int numberOfCoinsGranted) =>
        OnAdRewarded.Raise(new(adId, placement: placement, reward: numberOfCoinsGranted));

    public void DispatchAdFailed(string? placement, string adUnitId, FailureReason reason) =>
        OnAdFailed.Raise(new(adUnitId, failureReason: reason, placement: placement));

    public void DispatchAdPaid(string adId, float ecpm) => OnAdPaid.Raise(new(adId, ecpm));

    /// <summary>
    /// AudioAdsManager calls this just before it asks the service to play, so the request is raised
    /// ahead of the ad's outcome.
    /// </summary>
    public void DispatchOnAdRequested(string adId, string placement) =>
        OnAdRequested.Raise(new(adId, placement: placement));

    /// <summary>Drops the listeners of the start-up, failure and payment events.</summary>
    public void ClearAllEvents() =>
        (OnAdInitializationComplete, OnAdInitializationFailed, OnAdFailed, OnAdPaid) = (new(), new(), new(), new());
}
