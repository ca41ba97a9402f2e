/*
 * Reports ad impressions, ad revenue and ad tracking by building a map of values and handing it to
 * the logging methods. RecordAdImpression does more: it raises the stored impression counters and
 * then lets RepeatedMultipleEvents and ThresholdBasedRevenue act, so its order of steps matters.
 * Describe is the shared form of an ad's revenue, used here and by AmplitudeSDKHandler.
 */
using Solitaire.Ads;
using Solitaire.Ads.Audio;
using Solitaire.Ads.Revenue;
using Solitaire.Platform;
using Solitaire.Platform.Ads;
using Solitaire.Platform.Analytics;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Analytics;

// Ads and what they earn. All ad revenue is in US dollars.
public sealed partial class EventLogger
{
    public const string AdCurrency = "USD";

    /// <summary>Also counts interstitials and rewarded ads toward their milestones.</summary>
    public void RecordAdImpression(double value, string adSource, string adNetwork, string adType, string placement)
    {
        // Read once, so that the block and the seed and id below come from the same moment.
        var basic = GetBasicData();
        var values = new EventMap
        {
            { "value", value },
            { "currency", AdCurrency },
            { "ad_source", adSource },
            { "ad_network", adNetwork },
            { "ad_type", adType },
            { "placement", placement },
            basic.Block,
            basic.SeedAndId,
        };
        LogEventAll("AD_IMPRESSION", Typed(values), values);

        var (interstitials, rewarded) = (
            PlayerPrefsConstant.ISLImpressionCounter,
            PlayerPrefsConstant.RVImpressionCounter
        );
        // An ad of another type is logged above but moves neither counter.
        if (adType == TypeOfAd.Interstitial.Code || adType == TypeOfAd.Rewarded.Code)
        {
            (adType == TypeOfAd.Interstitial.Code ? interstitials : rewarded).IncrementValue();
            // Comes after the increment, so that counters read from here on include this ad.
            RepeatedMultipleEvents.CalculateAndSendEvent();
        }
        // Runs for every ad type with the sum of both counters: at 4 interstitials and 2 rewarded
        // ads, one more rewarded ad passes on 7, while an ad of another type passes on 6 again.
        ThresholdBasedRevenue.CalculateAndSendImpressionEvent(interstitials.GetValue() + rewarded.GetValue());
    }

    public void LogAdRevenue(AdInfo ad)
    {
        var values = Describe(ad);
        LogEventAll("ad_impression", Typed(values), values);
    }

    /// <summary>
    /// Shares its event name with the overload above but has its own keys: the value is the ad's
    /// ecpm figure, and the status and both reasons go out as text.
    /// </summary>
    public void LogAdRevenue(AudioAdEventData ad) =>
        LogEventAll(
            "ad_impression",
            new()
            {
                { "ad_platform", "AudioMob" },
                { "ad_unit_name", ad.adId },
                { "ad_format", "skippable_300x250" },
                { "value", ad.ecpm },
                { "currency", AdCurrency },
                { "status", ad.status.ToString() },
                { "failure_reason", ad.failureReason.ToString() },
                { "pause_reason", ad.pauseReason.ToString() },
                { "timestamp", ad.timestamp },
                { "placement", ad.placement },
            }
        );

    /// <summary>
    /// The three maps are optional, yet their keys are always sent, each holding the map as JSON
    /// text.
    /// </summary>
    public void RecordAdTrackingMaxEvent(
        string adType,
        string category,
        string placement,
        EventMap? loadInfo = null,
        EventMap? networkInfo = null,
        EventMap? adInfo = null
    )
    {
        LogEvent(
            "ad_tracking_max",
            new()
            {
                { "ad_type", adType },
                { "c", category },
                { "o", placement },
                { "f", Text(loadInfo) },
                { "g", Text(networkInfo) },
                { "s", Text(adInfo) },
            }
        );

        // A missing map becomes empty text, while a map that is there but empty still goes through
        // the JSON writer.
        static string Text(EventMap? info) => info is null ? "" : Json.Write(info);
    }

    /// <summary>
    /// Value and currency travel together as one JSON text under "revenue"; the currency is the
    /// caller's, not AdCurrency.
    /// </summary>
    public void RecordAdImpressionRevenue(
        string adType,
        string category,
        string network,
        string networkPlacement,
        double value,
        string currency
    ) =>
        LogEvent(
            "max_ilrd",
            new()
            {
                { "ad_type", adType },
                { "c", category },
                { "network", network },
                { "network_placement", networkPlacement },
                { "revenue", Json.Write(new Revenue(value, currency)) },
            }
        );

    public void RecordRewardedInterstitial(int rewardType, int rewardAmount) =>
        LogEventAll("rvint_ad_load", new() { { "reward_type", rewardType }, { "reward_amount", rewardAmount } });

    /// <summary>
    /// A key changed here changes both the ad_impression event and the properties of the revenue
    /// sent to product analytics.
    /// </summary>
    internal static EventMap Describe(AdInfo ad) =>
        new()
        {
            { "ad_platform", "AppLovin" },
            { "ad_source", ad.NetworkName },
            { "ad_unit_name", ad.AdUnitIdentifier },
            { "ad_format", ad.AdFormat },
            { "value", ad.Revenue },
            { "currency", AdCurrency },
        };

    internal sealed record Revenue(double value, string currency);
}
