using Solitaire.Platform.Analytics;
using Solitaire.Shell;

namespace Solitaire.Ads.Audio;

/// <summary>Turns the audio ads' events into analytics events.</summary>
public sealed class AudioAdsEventsListener : Node
{
    public const string Event_Name = "ad_tracking_audio";

    public static Signal<string, EventMap> OnEventsLogged => Run.Instance.EventsLogged;

    protected override void OnCreate()
    {
        var hub = AudioAdsEvents.Instance;
        Report(hub.OnAdInitializationComplete, "init_callback", _ => new() { { "o", "success" } });
        Report(hub.OnAdInitializationFailed, "init_callback", ad => new() { { "o", "fail" }, Reason(ad) });
        Report(hub.OnAdRewarded, "reward", ad => new() { Placement(ad), { "s", ad.reward } });
        Report(
            hub.OnAdFailed,
            "load",
            ad =>
                new()
                {
                    { "o", "fail" },
                    Placement(ad),
                    Reason(ad),
                }
        );
        Report(
            hub.OnAdLoaded,
            "load",
            ad =>
                new()
                {
                    { "o", "success" },
                    Placement(ad),
                    { "s", ad.ecpm },
                }
        );
        Report(hub.OnAdRequested, "request", Placement);
        Report(hub.OnAdPaid, "revenue", ad => new() { Placement(ad), { "s", ad.ecpm } });
    }

    protected override void OnDestroy() => AudioAdsManager.Live?.StopAudioAd();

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

    private void Report(Signal<AudioAdEventData> signal, string category, Func<AudioAdEventData, EventMap> describe) =>
        signal.Subscribe(
            this,
            ad => OnEventsLogged.Raise(Event_Name, new() { CreateCommonParameters(), { "c", category }, describe(ad) })
        );

    private sealed class Run : PerRun<Run>
    {
        public Signal<string, EventMap> EventsLogged { get; } = new();
    }
}
