/*
 * Tells the kinds of ad apart, both in requests and in revenue reports.
 */
namespace Solitaire.Ads;

public enum TypeOfAd
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
    MidGame,
    Mrec,
}
