using Solitaire.Ads.Controllers;
using Solitaire.Ads.Curtain;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.PopupQueue;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Utilities;
using Solitaire.Store;

namespace Solitaire.Ads;

/// <summary>Where the whole game asks for an ad. Until the mediation service has started, every request is refused.</summary>
public sealed partial class AdsHandler : SingletonInstance<AdsHandler>
{
    public const string localizedAdNotAvailableString = "No ad is available right now. Please try again later.";

    private InterstitialAdAlt? _interstitialAd;
    private MidGameAd? _midGameAd;
    private RewardAdAlt? _reward;
    private bool _firstCallFlag;

    public bool IsAdReady { get; private set; }

    /// <summary>Remote configuration has brought rewards for the curtain.</summary>
    public bool isRewardedInterstitial { get; set; }

    /// <summary>An interstitial or a mid-game ad is on screen.</summary>
    public bool IsIntersitialAdVisible => _interstitialAd is { isVisible: true } || _midGameAd is { isVisible: true };

    /// <summary>Any full-screen ad is on screen, a rewarded one included.</summary>
    public bool IsInterstitialVisible => IsIntersitialAdVisible || _reward is { isVisible: true };

    /// <summary>In another window, or at the till. The game runs on meanwhile, but that time brings no ad nearer.</summary>
    public static bool IsPlayerAway => !App.Current.HasFocus || StoreHandler.IsPurchaseUnderWay;

    private static bool AreAdsRemoved => StoreHandler.IsPurchasingInitialized && StoreHandler.IsRemoveAdsPurchased;

    /// <summary>The mediation service has started.</summary>
    public void OnInitialized()
    {
        BannerAd = Attach(new BannerAdCaching());
        _mrecAd = Attach(new MrecAd());
        _interstitialAd = Attach(new InterstitialAdAlt());
        _midGameAd = Attach(new MidGameAd());
        _reward = Attach(new RewardAdAlt());
        IsAdReady = true;
    }

    /// <summary>Shows a full-screen ad that nobody waits for.</summary>
    public void ShowAd(TypeOfAd type, string placementName) => Show(type, placementName, onCompleteCallback: null);

    /// <summary>
    /// Shows a full-screen ad, and answers once: true when it was watched to its end. A refusal is answered at once,
    /// and the refusal of a rewarded ad is explained to the player. The answer belongs to <paramref name="asker"/>, and
    /// does nothing once it is gone.
    /// </summary>
    public void ShowAd(TypeOfAd type, string placementName, SceneObject asker, Action<bool> onCompleteCallback) =>
        Show(type, placementName, asker.Owned(onCompleteCallback));

    private void Show(TypeOfAd type, string placementName, Action<bool>? onCompleteCallback)
    {
        if (type == TypeOfAd.Banner && !AreAdsRemoved && (BannerAd is { IsReady: false } || AdsHelper.CanShowAd(type)))
        {
            onCompleteCallback?.Invoke(false);
            return;
        }

        if (ControllerOf(type) is { } controller && MayShow(type, controller))
        {
            controller.Show(placementName, Answer);
            return;
        }
        if (type == TypeOfAd.Rewarded && !IsInterstitialVisible)
            MessagePop.ShowMessage(localizedAdNotAvailableString);
        Answer(false);

        void Answer(bool wasWatched)
        {
            if (!wasWatched && type != TypeOfAd.Rewarded)
                VoteRemoveAdsNotNeeded();
            onCompleteCallback?.Invoke(wasWatched);
        }
    }

    /// <summary>
    /// A break in the game's flow. By chance it becomes the curtain, which calls neither callback and carries the flow
    /// on by itself.
    /// </summary>
    /// <param name="preventOnFirstCall">Drops this request if it is the first of the run.</param>
    public void ShowInterstitialAd(string placementName, bool preventOnFirstCall = false) =>
        ShowBreak(placementName, null, null, preventOnFirstCall);

    /// <inheritdoc cref="ShowInterstitialAd(string, bool)"/>
    /// <param name="asker">Owns both callbacks: they do nothing once it is gone.</param>
    /// <param name="onFailedToLoadAd">Called in place of the other callback where there are no breaks at all.</param>
    public void ShowInterstitialAd(
        string placementName,
        SceneObject asker,
        Action<bool> onNormalInterstitialCompleteCallback,
        Action onFailedToLoadAd
    ) =>
        ShowBreak(
            placementName,
            asker.Owned(onNormalInterstitialCompleteCallback),
            asker.Owned(onFailedToLoadAd),
            preventOnFirstCall: false
        );

    private void ShowBreak(
        string placementName,
        Action<bool>? onNormalInterstitialCompleteCallback,
        Action? onFailedToLoadAd,
        bool preventOnFirstCall
    )
    {
        var isDropped = preventOnFirstCall && !_firstCallFlag;
        _firstCallFlag = true;
        if (isDropped)
            VoteRemoveAdsNotNeeded();
        else if (
            StoreHandler.IsRemoveAdsPurchased || CurrentSceneHandler.Live is not { CurrentSceneType: SceneTypes.Game }
        )
        {
            VoteRemoveAdsNotNeeded();
            onFailedToLoadAd?.Invoke();
        }
        else if (RollForCurtain())
        {
            SolitatireAdcurtain.placementID = placementName;
            RewardedInterstiatialUiPanelManager.Instance.ShowMenu(PanelType.RewardedInterstitial);
            VoteRemoveAdsNotNeeded();
        }
        else
            Show(TypeOfAd.Interstitial, placementName, onNormalInterstitialCompleteCallback);
    }

    /// <summary>The connection is back.</summary>
    public void LoadAdsAgain()
    {
        _reward?.Load();
        _interstitialAd?.Load();
        _midGameAd?.Load();
    }

    /// <summary>A full-screen ad has loaded, so there must be a connection.</summary>
    public void InterstitialLoaded() => UIManager.Live?.HideInternetConnectionPopup();

    // Only an interstitial's impression can call for that popup, and the queue waits to hear either way.
    private static void VoteRemoveAdsNotNeeded() =>
        QueueBasedPopupHandler.Live?.VoteNotNeeded(QueueBasedPopupType.RemoveAds);

    private FullScreenAdController? ControllerOf(TypeOfAd type) =>
        type switch
        {
            TypeOfAd.Interstitial => _interstitialAd,
            TypeOfAd.MidGame => _midGameAd,
            TypeOfAd.Rewarded => _reward,
            _ => null,
        };

    private bool MayShow(TypeOfAd type, FullScreenAdController controller)
    {
        if (IsInterstitialVisible || (type == TypeOfAd.Interstitial && AreAdsRemoved))
            return false;
        if (controller.IsReady)
            return AdsHelper.CanShowAd(type);
        if (type != TypeOfAd.Rewarded && !MyUtils.IsInternetAvailable())
            UIManager.Live?.ShowInternetConnectionPopup();
        return false;
    }

    private bool RollForCurtain() =>
        isRewardedInterstitial
        && Rng.Shared.NextFloat() < RemoteConfigConstants.DefaultRWDINSData.RewardedInterstitialChancePercentage
        && !IsInterstitialVisible
        && AdsHelper.CanShowAd(TypeOfAd.Rewarded);
}
