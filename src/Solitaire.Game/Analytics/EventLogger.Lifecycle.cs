/*
 * Reports the first start, the stages and outcome of the attribution, and the player's
 * experiments. The two attribution methods use SendToApp with values read at the time of the call,
 * while LogFirebaseABEvent sets user properties instead of logging an event.
 */
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.Services.Attribution;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell;

namespace Solitaire.Analytics;

// The first start, the search for an attribution, and experiments.
public sealed partial class EventLogger
{
    public void RecordFirstOpen() => LogEventAll("FIRST_OPEN", []);

    /// <summary>
    /// Each step repeats the time, the device and the version, so that it can be read without the
    /// others.
    /// </summary>
    public void RecordAttributionStep(string stage) =>
        SendToApp(
            "attribution_step",
            [
                new("stage", stage),
                new("timestamp", Clock.UnixSeconds),
                new("device_model", Device.Current.Model),
                new("os_version", Device.Current.OperatingSystem),
                new("app_version", Device.AppVersion),
            ]
        );

    public void RecordAttributionCompleted(string attributionStatus)
    {
        var hasId = !string.IsNullOrEmpty(AdjustSetup.AdjustAdId);
        // Missing attribution data counts as no network and no campaign.
        var hasNetwork = !string.IsNullOrEmpty(AdjustSetup.AttributionData?.Network);
        var hasCampaign = !string.IsNullOrEmpty(AdjustSetup.AttributionData?.Campaign);
        // The arms are tried in order. Without an id the rate is "0" even if a network is known;
        // an id alone gives "25", an id with just one of network and campaign falls through to
        // "50", and all three give "100".
        var completion = (hasId, hasNetwork, hasCampaign) switch
        {
            (false, _, _) => "0",
            (_, true, true) => "100",
            (_, false, false) => "25",
            _ => "50",
        };
        // The session id joins the user id and the current second: user "u1" at second 1000 gives
        // "u1_1000".
        SendToApp(
            "attribution_final_state",
            [
                new("has_adjust_id", hasId.ToString()),
                new("has_ua_network", hasNetwork.ToString()),
                new("has_ua_campaign", hasCampaign.ToString()),
                new("attribution_status", attributionStatus),
                new("completion_rate", completion),
                new("session_id", $"{GameConfig.UserId}_{Clock.UnixSeconds}"),
            ]
        );
    }

    /// <summary>Marks the player with the experiments that the remote configuration has put them in.</summary>
    public void LogFirebaseABEvent()
    {
        (string Name, string Value)[] properties =
        [
            ("experiment_names", FirebaseInitializer.Service.GetString("ExperimentNames")),
            ("experiment_variant", FirebaseInitializer.Service.GetString("VariantID")),
        ];
        // Both properties go to app analytics before product analytics gets either, so an
        // exception here skips the second loop.
        foreach (var (name, value) in properties)
            App.Current.Get<IAppAnalytics>().SetUserProperty(name, value);
        // Does nothing for a property while no product analytics service is set.
        foreach (var (name, value) in properties)
            Log.Guard(() => AmplitudeSDKHandler.SetUserProperty(name, value));
    }
}
