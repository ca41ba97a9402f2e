namespace Solitaire.Ads.Curtain;

/// <summary>The offers that the curtain may make beside its reward.</summary>
public sealed record SolitaireRewardedInterstitialExtraData(
    bool shouldShowVIP = false,
    bool shouldShowDoubleAd = false
);
