/*
 * Runs a group of full-screen units through one cycle: request them all, select the best payer
 * among those ready, show it, and request again. The service's callbacks drive the cycle, and
 * Follow drops those that belong to another controller's units. Show stores the caller's callback,
 * and Answer uses it up. Subclasses decide in OnClosed when a closed ad is answered, and with
 * what. OnCreate makes the subscriptions and starts the first load.
 */
using Solitaire.Platform.Ads;
using Solitaire.Platform.Analytics;
using Solitaire.Shell.Utilities;

namespace Solitaire.Ads.Controllers;

/// <summary>Loads all its units at once and shows the one that pays most. Each request to show gets one answer.</summary>
public abstract class FullScreenAdController(
    TypeOfAd type,
    AdFormat format,
    string trackingName,
    params string[] unitIds
) : AdController(type, format, trackingName)
{
    private const int TrackedErrorLength = 10;

    private readonly List<CustomAdUnit> _adUnits = [.. unitIds.Select(id => new CustomAdUnit(Mediation, format, id))];
    private CustomAdUnit? _selectedAdUnit;
    private Action<bool>? _onAdEndCallback;
    /// <summary>
    /// Turns further Load calls away while it is set. CheckIfAllRequestsResponded clears it, and
    /// Reload drops it by force.
    /// </summary>
    private bool _hasRequestSent;

    public bool IsReady => _selectedAdUnit is not null;
    public bool isVisible { get; private set; }

    protected int retryAttempt { get; set; }
    protected bool IsAnswerPending => _onAdEndCallback is not null;

    /// <summary>Starts a load cycle, unless one is under way. No unit is selected until one has answered.</summary>
    public void Load()
    {
        if (_hasRequestSent)
            return;
        (_selectedAdUnit, _hasRequestSent) = (null, true);
        _adUnits.ForEach(unit => unit.LoadAd());
    }

    public virtual void Show(string placement, Action<bool> onComplete)
    {
        // A refusal answers the new caller directly, so the stored callback of an ad that is still
        // on screen is left alone.
        if (isVisible || _selectedAdUnit is not { IsReady: true } unit)
        {
            onComplete(false);
            return;
        }
        (_onAdEndCallback, isVisible) = (onComplete, true);
        // The callback and the flag are set before this call, so a second Show is refused even
        // before the service reports the display.
        unit.ShowAd(placement);
    }

    protected override void OnCreate()
    {
        Follow(Callbacks.Loaded, OnLoaded);
        Follow(Callbacks.Displayed, OnDisplayed);
        Follow(Callbacks.Clicked, ReportClick);
        Follow(Callbacks.RevenuePaid, ReportRevenue);
        Follow(Callbacks.Hidden, OnHidden);
        Callbacks.LoadFailed.Subscribe(this, OnLoadFailed);
        Callbacks.DisplayFailed.Subscribe(this, OnDisplayFailed);
        // Loading comes last, so that no answer can arrive before its handler is subscribed.
        Load();
    }

    protected virtual void OnDisplayed(AdInfo ad)
    {
        isVisible = true;
        AdsHandler.Instance.AddIncrementAdDisplayedRequest(ad.WaterfallName, ad.NetworkName, Type.Code, ad.Placement);
    }

    /// <summary>The ad has gone, and the cooldowns are stamped: the time to answer.</summary>
    protected abstract void OnClosed();

    protected void Answer(bool wasWatched)
    {
        // The field is emptied before the callback runs. A callback that calls Show again can then
        // store its own, and a second Answer finds nothing to invoke.
        var callback = _onAdEndCallback;
        _onAdEndCallback = null;
        Log.Guard(() => callback?.Invoke(wasWatched));
    }

    // Two controllers share the interstitial callbacks, and each minds only its own units.
    private void Follow(Signal<AdInfo> callback, Action<AdInfo> handler) =>
        callback.Subscribe(
            this,
            ad =>
            {
                if (FindUnit(ad.AdUnitIdentifier) is not null)
                    handler(ad);
            }
        );

    private CustomAdUnit? FindUnit(string id) => _adUnits.Find(unit => unit.unitId == id);

    private void OnLoaded(AdInfo ad)
    {
        retryAttempt = 0;
        // Follow has already matched the id to a unit, so the lookup cannot give null here.
        FindUnit(ad.AdUnitIdentifier)!.OnLoadedSuccessfully(ad);
        AdsHandler.Instance.InterstitialLoaded();
        // The choice is made again at each load, so a better payer replaces an earlier one: with
        // 0.002 and 0.005 both ready, the second is selected.
        _selectedAdUnit = _adUnits.Where(unit => unit.IsReady).MaxBy(unit => unit.CurrentCPM);
        CheckIfAllRequestsResponded();
    }

    private void OnLoadFailed(string unitId, AdError error)
    {
        if (FindUnit(unitId) is not { } failed)
            return;
        failed.OnLoadFailed();
        // One loaded unit is enough to do without a retry. When all have failed, the check below
        // also clears the request flag, so the delayed Load is not turned away.
        if (_adUnits.TrueForAll(unit => unit.HasFailedLoaded))
            this.After(RetryDelay(++retryAttempt), Load);
        CheckIfAllRequestsResponded();
    }

    private void CheckIfAllRequestsResponded()
    {
        if (_adUnits.TrueForAll(unit => unit.IsReady || unit.HasFailedLoaded))
            _hasRequestSent = false;
    }

    private void OnDisplayFailed(AdInfo ad, AdError error)
    {
        if (FindUnit(ad.AdUnitIdentifier) is null)
            return;
        // Cleared before the answer, so that a callback which shows another ad is not refused on
        // account of this one.
        isVisible = false;
        Answer(false);

        var unit = new EventMap { { "ad_unit_id", ad.AdUnitIdentifier }, { "ad_unit_wf", ad.WaterfallName } };
        // The cut never reaches past the end of a short message: "No fill" stays whole, and
        // "Network timeout" becomes "Network ti".
        var message = error.Message[..Math.Min(error.Message.Length, TrackedErrorLength)];
        Track("view_fail", ad.Placement, [], new() { { "n", ad.NetworkName }, { "e", message } }, unit);
        Track("view_error", ad.Placement, null, new() { { "online_status", MyUtils.IsInternetAvailable() } }, unit);
        Reload();
    }

    private void OnHidden(AdInfo ad)
    {
        isVisible = false;
        AdsHelper.RecordLastAdShownTime(Type);
        // A unit stays marked as ready after it has been shown, so the service is asked too
        // whether it still holds an ad.
        if (_selectedAdUnit is not { IsReady: true } unit || !unit.IsAdAvailable())
            Reload();
        OnClosed();
    }

    private void Reload()
    {
        // Lets Load through even if a cycle counts as under way. Units that are still loading
        // ignore the repeated request.
        _hasRequestSent = false;
        Load();
    }
}
