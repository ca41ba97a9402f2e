/*
 * Answers attribution questions from the settings and writes tracked events and ad revenue to the
 * journal. Start notes the setup and reports the attribution if there is one, while GetAttribution
 * also reports its absence. Answers go through Answer, which defers them to a later frame and
 * drops them when the service is set to hang.
 */
using Solitaire.Platform.Analytics;

namespace Solitaire.Platform.Attribution;

/// <summary>The player is organic, or came through the campaign that services.json names.</summary>
internal sealed class LocalAttributionSdk(Journal journal, ServiceSettings settings) : IAttributionSdk
{
    private ServiceFault Fault => settings.FaultOf("attribution");

    /// <summary>
    /// Worked out afresh at each read. Any fault gives null; a campaign "spring" fills network,
    /// token and campaign with "spring"; an empty one gives the organic record.
    /// </summary>
    private AttributionRecord? Attribution =>
        Fault != ServiceFault.None ? null
        : settings.Attribution.Campaign is { Length: > 0 } name
            ? new()
            {
                Network = name,
                TrackerToken = name,
                Campaign = name,
            }
        : new() { Network = AttributionRecord.Organic };

    public void Start(IAttributionSdk.Setup setup)
    {
        journal.Note("started", new() { { "environment", setup.Environment }, { "user", setup.ExternalDeviceId } });
        // With a fault there is no record, so AttributionChanged is not called.
        if (Attribution is { } known)
            Answer(setup.AttributionChanged, known);
    }

    // Nobody is tracked across apps here, and no message is pushed: there is nothing to ask for or to keep.
    public void RequestTrackingAuthorization() { }

    public void SetPushToken(string? token) { }

    public void SetOffline(bool isOffline) => journal.Note(isOffline ? "offline" : "online");

    public void Track(TrackedEvent tracked)
    {
        EventMap values = [];
        if (tracked.Purchase is { } paid)
            values.Add(
                new()
                {
                    { "revenue", paid.Revenue },
                    { "currency", paid.Currency },
                    { "transactionId", paid.TransactionId },
                }
            );
        // Added after the purchase values, so a callback parameter with the key "currency" would
        // replace the purchase's.
        values.Add(tracked.CallbackParameters);
        // The prefix keeps partner parameters apart from callback parameters of the same name:
        // "level" becomes "partner:level".
        foreach (var (key, value) in tracked.PartnerParameters)
            values["partner:" + key] = value;
        journal.Event(tracked.Token, values);
    }

    public void TrackAdRevenue(IAttributionSdk.AdRevenue ad) =>
        journal.Event(
            "ad_revenue",
            new()
            {
                { "source", ad.Source },
                { "revenue", ad.Revenue },
                { "currency", ad.Currency },
                { "network", ad.Network },
                { "placement", ad.Placement },
                { "unit", ad.Unit },
            }
        );

    public void GetAttribution(Action<AttributionRecord?> answer) => Answer(answer, Attribution);

    public void GetDeviceId(Action<string> answer) => Answer(answer, "local-" + Device.Current.Id);

    public void GetAdvertisingId(Action<string> answer) => Answer(answer, "");

    /// <summary>
    /// Only a hang silences the answer. Under another fault the ids still arrive, and
    /// GetAttribution answers null.
    /// </summary>
    private void Answer<T>(Action<T> answer, T value)
    {
        if (Fault != ServiceFault.Hang)
            Tasks.Later(() => answer(value));
    }
}
