using System.Globalization;
using Solitaire.Ads.Audio;
using Solitaire.Platform.Analytics;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Analytics;

/// <summary>
/// Where every feature records its events. Each goes to up to three sinks: app analytics, the social service and product
/// analytics. A sink that is not ready loses its copy. This file is the way out; the others are the catalogue.
/// </summary>
public sealed partial class EventLogger : PerRun<EventLogger>
{
    public EventLogger()
    {
        AudioAdsEventsListener.OnEventsLogged.Subscribe(App.Current.Persistent, LogEventAll);
        AudioAdsEvents.Instance.OnAdPaid.Subscribe(App.Current.Persistent, LogAdRevenue);
    }

    /// <summary>The load times of the run's first game scene. They are kept, and sent nowhere.</summary>
    public EventMap? LoadingTime { get; private set; }

    /// <summary>To app analytics and the social service, each with values of its own.</summary>
    public void LogEvent(string name, IReadOnlyList<EventParameter>? parameters, EventMap? values)
    {
        SendToApp(name, parameters);
        SendToSocial(social => social.LogAppEvent(name, values));
    }

    /// <summary>To app analytics and the social service.</summary>
    public void LogEvent(string name, EventMap values) => LogEvent(name, [.. values.Select(ToParameter)], values);

    /// <summary>To all three sinks.</summary>
    public void LogEventAll(string name, EventMap values)
    {
        LogEvent(name, values);
        AmplitudeSDKHandler.LogEvent(name, values);
    }

    /// <summary>The bare name, to all three sinks.</summary>
    public void LogEventNoParams(string name) => LogEventAll(name, null, null);

    /// <summary>To app analytics alone, as soon as that is ready.</summary>
    public void LogFirebaseEventWihoutInit(string name)
    {
        if (FirebaseInitializer.IsFirebaseInitialized)
            SendToApp(name, null);
        else
            FirebaseInitializer.onFirebaseInitialized.Subscribe(App.Current.Persistent, () => SendToApp(name, null));
    }

    /// <summary>Only the run's first report is kept: each later game scene reports too, and is turned away.</summary>
    public void TriggerLoadingTimeEvent(double totalSeconds, double secondsAfterFirstScene)
    {
        if (LoadingTime is not null)
        {
            Log.Info("Loading Time Event already sent");
            return;
        }
        LoadingTime = new() { { "total_load_time", totalSeconds }, { "load_time", secondsAfterFirstScene } };
    }

    private void LogEventAll(string name, IReadOnlyList<EventParameter>? parameters, EventMap? values)
    {
        LogEvent(name, parameters, values);
        AmplitudeSDKHandler.LogEvent(name, values);
    }

    private static void SendToApp(string name, IReadOnlyList<EventParameter>? parameters)
    {
        if (FirebaseInitializer.IsFirebaseInitialized)
            App.Current.Get<IAppAnalytics>().LogEvent(name, parameters);
    }

    // The callers are in the middle of paying out or ending a game, which a sink must not cut short.
    private static void SendToSocial(Action<ISocialSdk> send)
    {
        if (App.Current.Find<ISocialSdk>() is { IsInitialized: true } social)
            Log.Guard(() => send(social));
    }

    /// <summary>Longs and doubles arrive as text. The reports that read these events expect that.</summary>
    private static EventParameter ToParameter(KeyValuePair<string, object?> entry) =>
        entry.Value switch
        {
            int whole => new(entry.Key, whole),
            float fraction => new(entry.Key, fraction),
            bool flag => new(entry.Key, Flag(flag)),
            var other => new(entry.Key, Convert.ToString(other, CultureInfo.InvariantCulture) ?? ""),
        };

    /// <summary>For events whose doubles, or longs, stay numbers.</summary>
    private static EventParameter[] Typed(EventMap values) =>
        [
            .. values.Select(entry =>
                entry.Value switch
                {
                    long whole => new(entry.Key, whole),
                    double fraction => new(entry.Key, fraction),
                    _ => ToParameter(entry),
                }
            ),
        ];

    private static int Flag(bool isSet) => isSet ? 1 : 0;
}
