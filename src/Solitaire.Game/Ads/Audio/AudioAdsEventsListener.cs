/*
 * Subscribes to the signals of AudioAdsEvents when the node is created, with a handler for each
 * that picks the fields to report. Report joins those fields to the common parameters and a
 * category, then raises OnEventsLogged. The subscriptions are to the signal objects held at
 * creation, so after AudioAdsEvents.ClearAllEvents the replaced signals no longer reach this node.
 */
using Solitaire.Platform.Analytics;
using Solitaire.Shell;

namespace Solitaire.Ads.Audio;

/// <summary>Turns the audio ads' events into analytics events.</summary>
public sealed class AudioAdsEventsListener : Node
{
    public const string Event_Name = "ad_tracking_audio";

    /// <summary>
    /// The signal belongs to Run and not to the node, so subscribing needs no reference to a node.
    /// </summary>
    public static Signal<string, EventMap> OnEventsLogged => Run.Instance.EventsLogged;

    protected override void OnCreate()
    {
        var hub = AudioAdsEvents.Instance;
        hub.OnAdInitializationComplete.Subscribe(this, HandleOnAdInitializationComplete);
        hub.OnAdInitializationFailed.Subscribe(this, HandleOnAdInitializationFailed);
        hub.OnAdRewarded.Subscribe(this, HandleOnAdRewarded);
        hub.OnAdFailed.Subscribe(this, HandleOnAdFailed);
        hub.OnAdLoaded.Subscribe(this, HandleOnAdLoaded);
        hub.OnAdRequested.Subscribe(this, HandleOnAdRequested);
        hub.OnAdPaid.Subscribe(this, HandleOnAdPaid);
    }

    /// <summary>
    /// This cancels an ad that is still waiting as well as one that is playing. Without a live
    /// manager it does nothing.
    /// </summary>
    protected override void OnDestroy() => AudioAdsManager.Live?.StopAudioAd();

    private static void HandleOnAdInitializationComplete(AudioAdEventData ad) => Report("init_callback", Outcome(true));

    private static void HandleOnAdInitializationFailed(AudioAdEventData ad) =>
        Report("init_callback", new() { Outcome(false), Reason(ad) });

    /// <summary>
    /// Here s is the reward count, whereas Price puts the ecpm under the same key. The category
    /// tells them apart.
    /// </summary>
    private static void HandleOnAdRewarded(AudioAdEventData ad) =>
        Report("reward", new() { Placement(ad), { "s", ad.reward } });

    private static void HandleOnAdFailed(AudioAdEventData ad) =>
        Report("load", new() { Outcome(false), Placement(ad), Reason(ad) });

    private static void HandleOnAdLoaded(AudioAdEventData ad) =>
        Report("load", new() { Outcome(true), Placement(ad), Price(ad) });

    private static void HandleOnAdRequested(AudioAdEventData ad) => Report("request", Placement(ad));

    private static void HandleOnAdPaid(AudioAdEventData ad) => Report("revenue", new() { Placement(ad), Price(ad) });

    private static EventMap Outcome(bool isSuccess) => new() { { "o", isSuccess ? "success" : "fail" } };

    private static EventMap Price(AudioAdEventData ad) => new() { { "s", ad.ecpm } };

    private static EventMap Placement(AudioAdEventData ad) => new() { { "f_placement", ad.placement } };

    private static EventMap Reason(AudioAdEventData ad) => new() { { "g", ad.failureReason.ToString() } };

    private static EventMap CreateCommonParameters() =>
        new()
        {
            { "date_field", GameConfig.GetCurrentDate() },
            { "cc", GameConfig.GetEpoch() },
            { "game_id", 0 },
            { "client", GameConfig.ClientId },
            { "user_id", GameConfig.UserId },
            { "p", "AUDIO" },
            { "f", "audiomob" },
        };

    /// <summary>
    /// The handlers use only o, s, f_placement and g for details, none of which is a common key or
    /// c. A new detail key has to keep clear of those too.
    /// </summary>
    private static void Report(string category, EventMap details) =>
        OnEventsLogged.Raise(Event_Name, new() { CreateCommonParameters(), { "c", category }, details });

    private sealed class Run : PerRun<Run>
    {
        public Signal<string, EventMap> EventsLogged { get; } = new();
    }
}
