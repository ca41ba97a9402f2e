using System.Text.Json;

namespace Solitaire.Ads.Curtain;

/// <summary>The rewarded variant of the interstitial. The chance is a fraction, and -1 is never.</summary>
public sealed record SolitaireRewardedInsData(
    RewardedInterstitialADDataWrapper? InterstitialAdData = null,
    float RewardedInterstitialChancePercentage = -1
);

/// <summary>The rewards to draw from, the curtain's extras, and its countdown in milliseconds.</summary>
public sealed record RewardedInterstitialADDataWrapper(
    RewardedInterstitialADData[]? data,
    JsonElement? extraData,
    int maxTimeToShow
);

/// <summary>A reward and its weight in the draw. Types 0 to 3 are the boosters, and any other is coins.</summary>
public sealed record RewardedInterstitialADData(int rewardType = 0, int rewardAmount = 9, float rewardProbability = 1);
