using Solitaire.Ads.Revenue;
using Solitaire.Analytics;
using Solitaire.Platform;
using Solitaire.Platform.Ads;
using Solitaire.Platform.Analytics;
using Solitaire.Services.Attribution;

namespace Solitaire.Ads.Controllers;

/// <summary>Drives the units of one ad type, and reports what they do. It starts to load as it is created.</summary>
/// <param name="trackingName">What the tracking events call the type.</param>
public abstract class AdController(TypeOfAd type, AdFormat format, string trackingName = "") : Component
{
    private const int LongestRetryExponent = 6;

    protected static IAdMediation Mediation => App.Current.Get<IAdMediation>();
    protected static AdUnits UnitIds => ServiceSettings.Current.AdUnits;
    protected TypeOfAd Type => type;
    protected AdFormat Format => format;
    protected AdCallbacks Callbacks => Mediation.CallbacksOf(format);

    /// <summary>2 seconds after the first failure, and twice as long after each further one, up to 64.</summary>
    protected static float RetryDelay(int failures) => 1 << Math.Min(failures, LongestRetryExponent);

    protected void Track(string category, string placement, EventMap? load, EventMap network, EventMap ad) =>
        EventLogger.Instance.RecordAdTrackingMaxEvent(trackingName, category, placement, load, network, ad);

    /// <summary>The usual tracking event, which says who served the ad and where it was shown.</summary>
    protected void Track(string category, AdInfo ad, EventMap? load = null) =>
        Track(category, ad.Placement, load, NetworkOf(ad), new() { PlaceOf(ad), { "ad_unit_wf", ad.WaterfallName } });

    protected void ReportClick(AdInfo ad)
    {
        Track("click", ad.Placement, null, NetworkOf(ad), PlaceOf(ad));
        AdjustSetup.Instance.RecordAdClick(ad);
    }

    protected void ReportRevenue(AdInfo ad)
    {
        var logger = EventLogger.Instance;
        if (type != TypeOfAd.MidGame)
            GameFlowEvents.Instance.OnAdImpression.Raise(
                new(
                    ad.NetworkName,
                    ad.NetworkPlacement,
                    ad.AdUnitIdentifier,
                    ad.AdFormat,
                    ad.Revenue,
                    EventLogger.AdCurrency
                )
            );
        logger.LogAdRevenue(ad);
        logger.RecordAdImpression(ad.Revenue, ad.WaterfallName, ad.NetworkName, type.Code, ad.Placement);
        if (type == TypeOfAd.Rewarded)
            logger.RecordAdImpressionRevenue(
                trackingName,
                "creative_ID",
                ad.NetworkName,
                ad.NetworkPlacement,
                ad.Revenue,
                EventLogger.AdCurrency
            );
        AdsHandler.Instance.AddRevenue(
            new AdRevenueData(ad.Revenue, ad.WaterfallName, ad.NetworkName, type.Code, ad.Placement)
        );
        AdjustSetup.Instance.RecordAdRevenue(ad);
        if (type != TypeOfAd.Banner)
            AmplitudeSDKHandler.LogAdRevenue(ad);
    }

    private static EventMap NetworkOf(AdInfo ad) => new() { { "network", ad.NetworkName } };

    private static EventMap PlaceOf(AdInfo ad) =>
        new() { { "ad_unit_id", ad.AdUnitIdentifier }, { "placement_id", ad.Placement } };
}
