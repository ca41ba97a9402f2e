/*
 * Keeps the load and visibility state of one banner id and passes the work on to the mediation
 * service. The first LoadAd creates and configures the view, and later calls ask for a plain load.
 * The owner must report each outcome through StoreAdInfo or OnLoadFailed, for until then LoadAd
 * ignores further calls.
 */
using System.Globalization;
using Solitaire.Platform.Ads;

namespace Solitaire.Ads.Controllers;

/// <summary>One banner unit of the ad account, with its view.</summary>
public sealed class BannerAdUnit(IAdMediation mediation, string id)
{
    private const int PhoneWidthLimit = 320;
    private const int TabletWidthLimit = 720;

    private bool _isLoading;
    private bool _isInitialized;
    private int _retryCount;

    public string AdUnitId => id;
    public bool IsReady { get; private set; }
    public bool IsAdVisible { get; private set; }

    /// <summary>What its loaded ad will pay, in US dollars.</summary>
    public double CurrentCPM { get; private set; }

    public void LoadAd()
    {
        if (_isLoading)
            return;
        (_isLoading, IsReady) = (true, false);
        // On the first call, creating the view takes the place of the Load request.
        if (_isInitialized)
            mediation.Load(AdFormat.Banner, id);
        else
            InitializeBannerAd();
    }

    /// <summary>
    /// Only a load clears the retry count. A failure leaves it, so CountRetry goes on giving 1, 2,
    /// 3 until an ad arrives.
    /// </summary>
    public void StoreAdInfo(AdInfo ad) => (_isLoading, _retryCount, IsReady, CurrentCPM) = (false, 0, true, ad.Revenue);

    public void OnLoadFailed() => (_isLoading, IsReady, CurrentCPM) = (false, false, 0);

    /// <summary>Counts a retry, and gives the number of them since it last loaded.</summary>
    public int CountRetry() => ++_retryCount;

    public void ShowAd()
    {
        IsAdVisible = true;
        mediation.ShowView(id);
    }

    public void HideAd()
    {
        IsAdVisible = false;
        mediation.HideView(id);
    }

    private void InitializeBannerAd()
    {
        _isInitialized = true;
        var pixels = MathF.Min(mediation.ScreenSize.X, mediation.IsTablet ? TabletWidthLimit : PhoneWidthLimit);
        mediation.CreateView(AdFormat.Banner, id);
        mediation.SetBannerWidth(id, pixels / mediation.ScreenDensity);
        mediation.SetExtraParameter(id, "adaptive_banner", "true");
        // The invariant culture keeps the number's text the same whatever the device's language.
        mediation.SetExtraParameter(
            id,
            "ad_refresh_seconds",
            AdsHelper.bannerRefreshRate.ToString(CultureInfo.InvariantCulture)
        );
    }
}
