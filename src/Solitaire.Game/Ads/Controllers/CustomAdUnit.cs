using Solitaire.Platform.Ads;

namespace Solitaire.Ads.Controllers;

/// <summary>One full-screen unit of the ad account.</summary>
public sealed class CustomAdUnit(IAdMediation mediation, AdFormat format, string id)
{
    private bool _isLoading;

    public string unitId => id;
    public bool IsReady { get; private set; }

    /// <summary>Its last load failed, or it has never loaded. A new request does not change this.</summary>
    public bool HasFailedLoaded { get; private set; } = true;

    /// <summary>What its loaded ad will pay, in US dollars.</summary>
    public double CurrentCPM { get; private set; }

    public void LoadAd()
    {
        if (_isLoading)
            return;
        (_isLoading, IsReady) = (true, false);
        mediation.Load(format, id);
    }

    public void ShowAd(string placement) => mediation.ShowFullScreen(id, placement);

    public bool IsAdAvailable() => mediation.IsReady(id);

    public void OnLoadedSuccessfully(AdInfo ad) =>
        (_isLoading, IsReady, HasFailedLoaded, CurrentCPM) = (false, true, false, ad.Revenue);

    public void OnLoadFailed() => (_isLoading, IsReady, HasFailedLoaded) = (false, false, true);
}
