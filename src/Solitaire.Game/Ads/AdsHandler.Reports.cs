/*
 * Turns queued ad reports into player statistics, a stored revenue total and the offer to remove
 * ads. OnUpdate empties the impressions first, then the revenue. Impressions raise the displayed
 * counts, and those of interstitials also settle whether the remove-ads popup is shown or voted
 * down. Revenue raises the watched counts and the total, which OnCreate must have read from Prefs
 * before the first report is added.
 */
using Solitaire.Ads.Audio;
using Solitaire.Ads.Revenue;
using Solitaire.Analytics;
using Solitaire.Board;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Menu;
using Solitaire.Store;

namespace Solitaire.Ads;

// The controllers only queue what happened. The counting is done once a frame, outside the service's callbacks.
public sealed partial class AdsHandler
{
    private const int FirstRemoveAdsOffer = 2;
    private const int RemoveAdsOfferInterval = 5;

    private readonly ReportQueue _impressions = new(
        TypeOfAd.Banner,
        TypeOfAd.Rewarded,
        TypeOfAd.Interstitial,
        TypeOfAd.MidGame,
        TypeOfAd.AppOpen
    );
    private readonly ReportQueue _revenue = new(
        TypeOfAd.Banner,
        TypeOfAd.Mrec,
        TypeOfAd.Rewarded,
        TypeOfAd.Interstitial,
        TypeOfAd.MidGame,
        TypeOfAd.AppOpen
    );
    /// <summary>
    /// Summed as a double, so that tiny amounts aren't lost in a run; only the stored copy is
    /// narrowed to a float.
    /// </summary>
    private double _totalAdRevenue;

    /// <summary>The interstitials of this run.</summary>
    public int AdsShownPerSession { get; private set; }

    public void AddIncrementAdDisplayedRequest(string adSource, string adNetwork, string adType, string adPlacement) =>
        _impressions.Add(new AdRevenueData(0, adSource, adNetwork, adType, adPlacement));

    public void AddRevenue(AdRevenueData report) => _revenue.Add(report);

    protected override void OnCreate()
    {
        base.OnCreate();
        _totalAdRevenue = Prefs.GetFloat(PlayerPrefsConstant.TOTAL_ADS_REVENUE);
        // Passed as a function, so a purchase made later in the run is seen when it is next asked.
        AudioAdsConfig.Instance.IsPayerUser = () => StoreHandler.IsRemoveAdsPurchased;
    }

    protected override void OnUpdate()
    {
        // Loops until the queue is empty, so several reports in one frame are all counted in that
        // frame.
        while (_impressions.TryTake(out var type, out _))
            IncrementAdWatched(type, 1);
        while (_revenue.TryTake(out var type, out var report))
        {
            UserProperties.Instance.SetAdsWatched(1, type);
            IncrementAdRevenue(report.revenue);
        }
    }

    private void IncrementAdWatched(TypeOfAd type, int count)
    {
        UserProperties.Instance.SetAdsDisplayed(count, type);
        if (type != TypeOfAd.Interstitial)
            return;

        AdsShownPerSession++;
        // The offer comes at the 2nd, 5th, 10th and 15th interstitial of the run, and so on by
        // fives. Any other count votes, so the popup queue isn't left waiting.
        if (AdsShownPerSession != FirstRemoveAdsOffer && AdsShownPerSession % RemoveAdsOfferInterval != 0)
            VoteRemoveAdsNotNeeded();
        else if (UIManager.Live is { } hub)
        {
            DataHandler.Instance.LastPopupTriggeredTime = Clock.UtcNow;
            hub.ShowRemoveAdsPopup();
        }
    }

    private void IncrementAdRevenue(double dollars)
    {
        _totalAdRevenue += dollars;
        Prefs.SetFloat(PlayerPrefsConstant.TOTAL_ADS_REVENUE, (float)_totalAdRevenue);
        UserProperties.Instance.SetAdsRevenue(_totalAdRevenue);
        // Takes the running total, not the amount of this one report.
        ThresholdBasedRevenue.CalculateAndSendAdEvent(_totalAdRevenue);
    }
}
