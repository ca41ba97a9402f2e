/*
 * Lists the curtain's stages in order, which the curtain compares with greater-than.
 */
namespace Solitaire.Ads.Curtain;

public enum REWARDED_INTERSTITIAL_STATE
{
    BEFORE_AD_SHOWN,
    AFTER_AD_SHOWN,
    REWARD_BEING_GIVEN,
    REWARD_GIVEN,
}
