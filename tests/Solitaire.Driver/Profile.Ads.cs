/*
 * Builds ad settings as remote overrides, which are written in call order when the profile's
 * preparations run.
 */
using Solitaire.Ads;
using Solitaire.Ads.Audio;

namespace Solitaire.Driver;

public sealed partial record Profile
{
    /// <summary>Meets no ad that they did not ask for: only rewarded ones.</summary>
    public Profile WithoutAds =>
        WithRemote("insTriggerData", new AdTriggerData(adShown: false))
            .WithRemote("midInsTriggerData", new AdTriggerData(adShown: false))
            .WithRemote("bnTriggerData", new AdTriggerData(adShown: false))
            .WithAdSet(AdsHelper.DefaultData with { idleInterstitialAdTime = 0, isMrecEnabled = false })
            .WithRemote("rewarded_interstitial_data", new { RewardedInterstitialChancePercentage = -1 })
            .WithRemote(AudioAdsConfig.AUDIO_ADS_SWITCH, 0);

    /// <summary>
    /// Replaces the whole value with one entry, the first default carrying this set. Called after
    /// WithoutAds, it therefore discards the idle and mrec settings made there.
    /// </summary>
    public Profile WithAdSet(AdSetsData ads) =>
        WithRemote("adSetsDataWA2", new[] { AdsHelper.DefaultDataWA2[0] with { commonData = ads } });
}
