/*
 * Accepts reward data and drops it; the call has no effect.
 */
namespace Solitaire.Ads;

// Switched off.
public sealed class RewardedInterstitial
{
    public static void SetRewardData(RewardedInterstitialADData[]? rewards, string extraData, int maxTimeToShow) { }
}
