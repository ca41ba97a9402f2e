using Solitaire.Ads.Controllers;
using Solitaire.Shell.States;

namespace Solitaire.Ads;

// The foot of the screen has either the banner or, on the win panel, the rectangle.
public sealed partial class AdsHandler
{
    private MrecAd? _mrecAd;

    public BannerAdCaching? BannerAd { get; private set; }
    public bool IsBannerAdLoaded => BannerAd is { IsReady: true };

    /// <summary>The rectangle is wanted in place of the banner.</summary>
    public bool IsMrecContext { get; private set; }

    /// <summary>The banner has expanded or collapsed.</summary>
    public Signal onBannerAdVisibilityToggle { get; } = new();

    public void SetMrecContext(bool wantsRectangle)
    {
        IsMrecContext = wantsRectangle && AdsHelper.CanShowMrec();
        // Even where no banner may follow it, the rectangle must not outstay the screen that had room for it.
        if (!IsMrecContext)
            HideMrec();
        TriggerMrecOrBanner();
    }

    /// <summary>Shows whichever of the two is wanted, if it may be shown now.</summary>
    public void TriggerMrecOrBanner()
    {
        if (BannerAd is null || _mrecAd is null || (IsMrecContext ? _mrecAd.IsMrecAdVisible : BannerAd.IsAdVisible))
            return;
        if (
            GameStateManager.CurrentState == GameStates.Loading
            || GameStateManager.CurrentMenuStates.Count > 0
            || AreAdsRemoved
        )
            return;

        if (IsMrecContext)
        {
            _mrecAd.ShowMrec();
            HideBannerAd();
        }
        else if (AdsHelper.CanShowAd(TypeOfAd.Banner))
        {
            BannerAd.TriggerAdShow();
            HideMrec();
        }
    }

    public void HideBannerAd() => BannerAd?.HideCurrentAdUnit();

    public void HideMrec() => _mrecAd?.HideMrec();

    public void OnRemoveAds() => HideBannerAndMrec();

    protected override void OnStart() => GameEvents.Instance.OnMenuStateChanged.Subscribe(this, OnMenuStateChanged);

    private void OnMenuStateChanged(IReadOnlyList<MenuStates> openMenus)
    {
        if (openMenus.Count == 0)
            TriggerMrecOrBanner();
        else
            HideBannerAndMrec();
    }

    private void HideBannerAndMrec()
    {
        HideBannerAd();
        HideMrec();
    }
}
