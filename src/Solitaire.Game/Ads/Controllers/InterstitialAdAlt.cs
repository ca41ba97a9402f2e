/*
 * Runs the interstitial units through the shared full-screen cycle, answering true once the ad has
 * closed and then reporting the action to IdleCheck.
 */
using Solitaire.Gameplay.Moves;
using Solitaire.Platform.Ads;

namespace Solitaire.Ads.Controllers;

public sealed class InterstitialAdAlt()
    : FullScreenAdController(TypeOfAd.Interstitial, AdFormat.Interstitial, "IT", UnitIds.Interstitial)
{
    protected override void OnClosed()
    {
        Answer(true);
        IdleCheck.ReportActionForInterstitial();
    }
}
