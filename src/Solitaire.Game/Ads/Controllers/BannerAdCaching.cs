/*
 * Loads the banner units at creation and keeps one of them selected by price. A successful load
 * goes through OnBannerAdLoadedEvent to CompareCPM, which may change the selection, and then to
 * AdsHandler.TriggerMrecOrBanner. Failed units collect in _failedAdUnits until
 * LoadAgainForHiddenAdsAfterDelay schedules their reloads and empties the list.
 */
using Solitaire.Platform.Ads;
using Solitaire.Services.Attribution;

namespace Solitaire.Ads.Controllers;

/// <summary>Keeps both banner units loaded, and shows the one that pays more.</summary>
public sealed class BannerAdCaching() : AdController(TypeOfAd.Banner, AdFormat.Banner)
{
    /// <summary>
    /// Equal ids give one unit. FindUnit returns only the first match, so a duplicate would never
    /// be marked as failed and the failed count could not reach the total.
    /// </summary>
    private readonly List<BannerAdUnit> _adUnits =
    [
        .. UnitIds.Banner.Distinct().Select(id => new BannerAdUnit(Mediation, id)),
    ];

    // Those whose last load failed, until their reloads are scheduled.
    private readonly List<BannerAdUnit> _failedAdUnits = [];

    public BannerAdUnit? SelectedAdUnit { get; private set; }
    public bool IsReady => SelectedAdUnit is { IsReady: true };
    public bool IsAdVisible => SelectedAdUnit is { IsAdVisible: true };

    public void TriggerAdShow() => (IsReady ? SelectedAdUnit : GetRemainingReadyAd())?.ShowAd();

    /// <summary>
    /// TriggerAdShow can show a ready unit that is not the selected one, so visible units are
    /// looked for in the whole list.
    /// </summary>
    public void HideCurrentAdUnit() => _adUnits.FindAll(unit => unit.IsAdVisible).ForEach(unit => unit.HideAd());

    protected override void OnCreate()
    {
        Callbacks.Loaded.Subscribe(this, OnBannerAdLoadedEvent);
        Callbacks.LoadFailed.Subscribe(this, OnBannerAdLoadFailedEvent);
        Callbacks.Clicked.Subscribe(this, AdjustSetup.Instance.RecordAdClick);
        Callbacks.RevenuePaid.Subscribe(this, ReportRevenue);
        Callbacks.Expanded.Subscribe(this, _ => AdsHandler.Instance.onBannerAdVisibilityToggle.Raise());
        Callbacks.Collapsed.Subscribe(this, _ => AdsHandler.Instance.onBannerAdVisibilityToggle.Raise());
        _adUnits.ForEach(unit => unit.LoadAd());
    }

    private BannerAdUnit? FindUnit(string id) => _adUnits.Find(unit => unit.AdUnitId == id);

    private BannerAdUnit? GetRemainingReadyAd() => _adUnits.Find(unit => unit.IsReady);

    private void OnBannerAdLoadedEvent(AdInfo ad)
    {
        if (FindUnit(ad.AdUnitIdentifier) is not { } loaded)
            return;
        loaded.StoreAdInfo(ad);
        _failedAdUnits.Remove(loaded);
        CompareCPM(loaded);
        AdsHandler.Instance.TriggerMrecOrBanner();
    }

    private void CompareCPM(BannerAdUnit newAdUnit)
    {
        // A selection that is not ready loses without a price comparison. On equal CPM the
        // selected unit stays.
        if (SelectedAdUnit is not { IsReady: true } selected)
        {
            Select(newAdUnit);
            return;
        }
        if (newAdUnit.CurrentCPM > selected.CurrentCPM)
            Select(newAdUnit);
        else
            newAdUnit.HideAd();
        LoadAgainForHiddenAdsAfterDelay();
    }

    private void OnBannerAdLoadFailedEvent(string unitId, AdError error)
    {
        if (FindUnit(unitId) is not { } failed)
            return;
        failed.OnLoadFailed();
        if (!_failedAdUnits.Contains(failed))
            _failedAdUnits.Add(failed);

        // With two units, a failure of the one not selected just waits in the list. Its retry is
        // scheduled when the other fails too, or when a load is compared with a ready selection.
        if (_failedAdUnits.Count == _adUnits.Count)
            LoadAgainForHiddenAdsAfterDelay();
        else if (failed == SelectedAdUnit)
        {
            Select(GetRemainingReadyAd());
            if (IsReady)
                LoadAgainForHiddenAdsAfterDelay();
        }
    }

    private void Select(BannerAdUnit? unit)
    {
        // A null unit is allowed, and leaves nothing selected until a later load.
        SelectedAdUnit?.HideAd();
        SelectedAdUnit = unit;
    }

    private void LoadAgainForHiddenAdsAfterDelay()
    {
        // RetryDelay turns a count of 1 into 2 seconds, 3 into 8, and 6 or more into 64. Clearing
        // the list afterwards keeps one failure from being scheduled twice.
        foreach (var unit in Enumerable.Reverse(_failedAdUnits))
            this.After(RetryDelay(unit.CountRetry()), unit.LoadAd);
        _failedAdUnits.Clear();
    }
}
