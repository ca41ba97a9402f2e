/*
 * Keeps one rectangle view, created in OnCreate and from then on only shown or hidden. The
 * callbacks are subscribed before the view exists, so its first load is not missed. Each load is
 * tracked with its timing and passed on to AdsHandler, while a failure is only tracked.
 * IsMrecAdVisible tells what was last asked for, not whether an ad has filled the view.
 */
using Solitaire.Platform.Ads;

namespace Solitaire.Ads.Controllers;

/// <summary>The rectangle. The service loads and refreshes it by itself.</summary>
public sealed class MrecAd() : AdController(TypeOfAd.Mrec, AdFormat.Rectangle, "MREC")
{
    private const float TallScreenAspect = 1.9f;
    private const int AdaptiveHeight = 150;

    private readonly string _adUnitId = UnitIds.Rectangle;

    public bool IsMrecAdVisible { get; private set; }

    public void ShowMrec()
    {
        // The flag lets only a change through, so repeated calls do not reach the service.
        if (!IsMrecAdVisible)
            Mediation.ShowView(_adUnitId);
        IsMrecAdVisible = true;
    }

    public void HideMrec()
    {
        if (IsMrecAdVisible)
            Mediation.HideView(_adUnitId);
        IsMrecAdVisible = false;
    }

    protected override void OnCreate()
    {
        Callbacks.Loaded.Subscribe(this, OnMrecAdLoadedEvent);
        Callbacks.LoadFailed.Subscribe(this, OnMrecAdLoadFailedEvent);
        Callbacks.Clicked.Subscribe(this, ReportClick);
        Callbacks.RevenuePaid.Subscribe(this, ReportRevenue);

        // Only a tall screen has room for the full rectangle.
        if (Mediation.ScreenSize.Y / Mediation.ScreenSize.X <= TallScreenAspect)
        {
            // A 1080 by 1920 screen has an aspect of 1.78 and gets the height limit. One of 1080
            // by 2400 has 2.22 and skips this block.
            Mediation.SetExtraParameter(_adUnitId, "adaptive_banner", "true");
            Mediation.SetLocalExtraParameter(_adUnitId, "adaptive_banner_type", "inline");
            Mediation.SetLocalExtraParameter(_adUnitId, "inline_adaptive_banner_max_height", AdaptiveHeight);
        }
        Mediation.CreateView(Format, _adUnitId);
        // This class stamps the request only here, so the request times it tracks for later
        // refreshes also count from this moment.
        TimerParams.GetAdDetails(Type).timeOfLastRequest = Clock.UtcNow;
    }

    private void OnMrecAdLoadedEvent(AdInfo ad)
    {
        Track("load", ad, TimerParams.RecordOnAdLoaded(Type));
        AdsHandler.Instance.TriggerMrecOrBanner();
    }

    private void OnMrecAdLoadFailedEvent(string unitId, AdError error) =>
        Track(
            "load_fail",
            "",
            TimerParams.SecondsSince("request_time_diff", TimerParams.GetAdDetails(Type).timeOfLastRequest),
            new() { { "error_message", error.Message } },
            new() { { "ad_unit_id", unitId }, { "ad_unit_wf", error.WaterfallName } }
        );
}
