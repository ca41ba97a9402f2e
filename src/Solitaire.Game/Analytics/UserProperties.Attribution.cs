/*
 * Turns the attribution that AdjustSetup holds into user properties and a JSON copy in Prefs.
 * SyncAdjustWithFirebase asks the service, hands a non-null answer to AdjustSetup and then runs
 * SyncAttributionDirectly, which announces, reports and saves it. SetFailedAttributionProperties
 * is the way out when there is no attribution to wait for. The service answers through callbacks,
 * so a caller must not count on the result when a method returns.
 */
using Solitaire.Platform;
using Solitaire.Platform.Attribution;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.Attribution;

namespace Solitaire.Analytics;

public sealed partial class UserProperties
{
    /// <summary>The attribution service has been asked, and has not answered yet.</summary>
    public bool IsAttributionProcessOngoing { get; private set; }

    private static IAttributionSdk AttributionSdk => App.Current.Get<IAttributionSdk>();

    /// <summary>
    /// Line breaks go first, then the outer blanks: " spring\nsale " becomes "springsale". Null, or
    /// a text with nothing left, becomes "unknown".
    /// </summary>
    public static string SanitizeAttributionValue(string? text) =>
        text?.Replace("\n", "").Replace("\r", "").Trim() is { Length: > 0 } clean ? clean : "unknown";

    /// <summary>
    /// A null record gives "organic" in all four fields. A record with blank fields still counts as
    /// "attributed", with "unknown" in place of the blanks.
    /// </summary>
    public static (string Network, string Campaign, string TrackerToken, string Status) SanitizeAttrib(
        AttributionRecord? record
    ) =>
        record is null
            ? ("organic", "organic", "organic", "organic")
            : (
                SanitizeAttributionValue(record.Network),
                SanitizeAttributionValue(record.Campaign),
                SanitizeAttributionValue(record.TrackerToken),
                "attributed"
            );

    /// <summary>Announces, reports and stores the attribution that is already known.</summary>
    public void SyncAttributionDirectly()
    {
        if (AdjustSetup.AttributionData is not { } record)
            return;
        AdjustSetup.OnAttributionReceived.Raise(record);
        SetAttributionUserProperties(record);
        GetGoogleAdid();
        SaveAttributionData(record);
    }

    /// <summary>Asks for the attribution again, and goes on with the answer.</summary>
    public void SyncAdjustWithFirebase()
    {
        IsAttributionProcessOngoing = true;
        AttributionSdk.GetAttribution(record =>
        {
            if (record is not null)
            {
                // SyncAttributionDirectly takes no record but reads AdjustSetup.AttributionData,
                // so the answer has to go to AdjustSetup first.
                AdjustSetup.Instance.ManualAttributionChange(record);
                SyncAttributionDirectly();
            }
            // Reached after a null answer too, so an answer without attribution also ends the
            // wait.
            IsAttributionProcessOngoing = false;
        });
    }

    public void SetAttributionUserProperties(AttributionRecord? record)
    {
        var (network, campaign, _, status) = SanitizeAttrib(record);
        SetAcquisition(network, campaign, status);
    }

    public void SaveAttributionData(AttributionRecord record) =>
        Prefs.SetString(PlayerPrefsConstant.ATTRIBUTION_DATA, Json.Write(record));

    /// <summary>Gives up, and announces an empty attribution so that nobody goes on waiting for one.</summary>
    public void SetFailedAttributionProperties()
    {
        // Only the properties change: nothing is saved, so an attribution stored earlier stays in
        // Prefs.
        SetAcquisition("attribution_failed", "attribution_failed", "failed");
        AdjustSetup.OnAttributionReceived.Raise(new AttributionRecord());
    }

    public void SetAdjustID() =>
        AttributionSdk.GetDeviceId(id =>
        {
            // Goes through SetUserProperty, so an id that arrives before Firebase is ready waits
            // in the queue.
            SetUserProperty("ADJUST_ID", id);
            AdjustSetup.AdjustAdId = id;
        });

    /// <summary>No event carries the advertising id, so the answer is dropped.</summary>
    public void GetGoogleAdid() => AttributionSdk.GetAdvertisingId(_ => { });

    private static void SetAcquisition(string network, string campaign, string status)
    {
        AppAnalytics.SetUserProperty("UA_network", network);
        AppAnalytics.SetUserProperty("UA_campaign", campaign);
        AppAnalytics.SetUserProperty("attribution_status", status);
    }
}
